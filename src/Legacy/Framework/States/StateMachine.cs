namespace Hearthmarch.Legacy.Framework.States;

/// <summary>One state for each value of an enumeration. A machine is a state too, so machines nest.</summary>
public abstract class StateMachine<T> : Component, IState
    where T : struct, Enum
{
    private Dictionary<T, IState> states = [];

    public T CurrentStateIndex { get; private set; }

    protected IState? CurrentState { get; private set; }

    public virtual void Init() => CreateStates();

    public virtual void Update() => CurrentState?.Update();

    public virtual void Close()
    {
    }

    protected override void OnUpdate() => Update();

    protected void CreateStates() => states = [];

    protected void InitializeState(T value, IState state) => states[value] = state;

    /// <summary>Closes the current state and enters that of the value, even when they are the same.</summary>
    protected virtual void SetState(T value)
    {
        CurrentState?.Close();
        CurrentStateIndex = value;
        CurrentState = states.GetValueOrDefault(value);
        if (CurrentState is null)
        {
            Log.Warning($"ObjectIsNullNotCritical, [{GetType().Name}] New state is null");
        }

        CurrentState?.Init();
    }
}
