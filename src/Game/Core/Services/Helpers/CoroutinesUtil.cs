/*
 * Runs actions after a delay, after some frames, or once a condition changes, using routines
 * started on a host component. Init supplies the shared executor and must run before any call that
 * passes no host. The public methods choose the host and then start one of two private routines:
 * After counts waits, and While polls a condition.
 */
namespace Hearthmarch.Core.Services.Helpers;

/// <summary>Delayed calls and waits. Each ends with its host; without a host it runs on the application's shared executor.</summary>
public static class CoroutinesUtil
{
    private static readonly PerRun<Component?> coroutinesExecutor = new(() => null);

    public delegate bool Condition();

    public static void Init(Component executor) => coroutinesExecutor.Value = executor;

    public static void CallAfter(float duration, Action action, Component? host = null)
    {
        if (RequireHost(host) is not { } holder)
        {
            return;
        }

        if (!holder.Node.ActiveInHierarchy)
        {
            Log.Error("Holder object is inactive. Coroutine will not be started.");
            return;
        }

        holder.StartRoutine(After(Wait.Seconds(duration), 1, action));
    }

    public static void CallAfter<T>(float duration, Action<T> action, T argument, Component? host = null) =>
        RequireHost(host)?.StartRoutine(After(Wait.Seconds(duration), 1, () => action(argument)));

    /// <summary>With no frames to wait, the action runs inside this call.</summary>
    public static void CallAfterFrames(int frames, Action action, Component? host = null) =>
        RequireHost(host)?.StartRoutine(After(Wait.Frame, frames, action));

    /// <summary>Calls the action as soon as the condition is false: inside this call, with no routine, if it already is.</summary>
    public static void WaitWhileConditionIsTrue(Condition condition, Action? action, out Routine? routine, Component? host = null) =>
        WaitWhileConditionIsTrue(condition, action, Wait.Frame, out routine, host);

    /// <summary>
    /// The routine is null on return if there is no host, in which case the action is not called,
    /// or if the condition was already false and the action has run. Callers that keep the routine
    /// to stop it later must allow for null.
    /// </summary>
    public static void WaitWhileConditionIsTrue(
        Condition condition, Action? action, Wait tickFrequencyTimer, out Routine? routine, Component? host = null)
    {
        routine = null;
        if ((host ?? coroutinesExecutor.Value) is not { } holder)
        {
            return;
        }

        if (condition())
        {
            routine = holder.StartRoutine(While(condition, tickFrequencyTimer, action));
        }
        else
        {
            action?.Invoke();
        }
    }

    /// <summary>
    /// Waits on the negated condition, so the action runs inside this call if the condition already
    /// holds.
    /// </summary>
    public static void WaitUntilConditionIsTrue(Func<bool> condition, Action? action, out Routine? routine, Component? host = null) =>
        WaitWhileConditionIsTrue(() => !condition(), action, out routine, host);

    private static Component? RequireHost(Component? host)
    {
        var holder = host ?? coroutinesExecutor.Value;
        if (holder is null)
        {
            Log.Error("No holder for coroutine execution");
        }

        return holder;
    }

    /// <summary>
    /// Yields the same wait the given number of times, then acts: 3 with Wait.Frame means three
    /// frame waits before the action.
    /// </summary>
    private static IEnumerable<Wait> After(Wait wait, int times, Action action)
    {
        for (var count = 0; count < times; count++)
        {
            yield return wait;
        }

        action();
    }

    /// <summary>
    /// Waits before the first test because the caller has just tested the condition. With a tick of
    /// one second and a condition that turns false after 2.5 seconds, the action runs at about the
    /// third second.
    /// </summary>
    private static IEnumerable<Wait> While(Condition condition, Wait tick, Action? action)
    {
        do
        {
            yield return tick;
        }
        while (condition());

        action?.Invoke();
    }
}
