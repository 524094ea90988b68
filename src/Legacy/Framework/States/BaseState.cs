/*
 * Defines the steps of a state's life and a BaseState that forwards each step to an optional
 * handler, doing nothing where the handler is null.
 */
namespace Hearthmarch.Legacy.Framework.States;

public interface IState
{
    /// <summary>
    /// StateMachine calls this on every entry, so one instance may run it many times.
    /// </summary>
    void Init();

    void Update();

    void Close();
}

/// <summary>A state made of up to three handlers, or a base to override.</summary>
public class BaseState(
    BaseState.StateHandler? initCallback = null, BaseState.StateHandler? updateCallback = null, BaseState.StateHandler? closeCallback = null)
    : IState
{
    public delegate void StateHandler();

    public virtual void Init() => initCallback?.Invoke();

    public virtual void Update() => updateCallback?.Invoke();

    public virtual void Close() => closeCallback?.Invoke();

    /// <summary>
    /// With only a method Foo for Init, this gives "[State]: InitFoo, Closenull, Updatenull".
    /// </summary>
    public override string ToString() => $"[State]: Init{NameOf(initCallback)}, Close{NameOf(closeCallback)}, Update{NameOf(updateCallback)}";

    private static string NameOf(StateHandler? handler) => handler?.Method.Name ?? "null";
}
