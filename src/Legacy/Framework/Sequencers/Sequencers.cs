using Hearthmarch.Legacy.Framework.Runners;

namespace Hearthmarch.Legacy.Framework.Sequencers;

// The framework's own set of sequencer types; its items do not fit the services' set. The behaviour is in Framework/Runners; these are only the names.

public interface ICompletion : ICompletionSignal;

public interface ICompletion<out T> : ICompletionSignal<T>;

/// <summary>Marks an object that runs items.</summary>
public interface IActionParent;

public interface IActionItem : ICompletion, IStep<IActionParent>;

public interface IActionItem<out T> : ICompletion<T>, IStep<IActionParent>;

public interface IAsyncActionItem : ICompletion, IAsyncStep<IActionParent>;

public abstract class AActionSequencer<T>(Queue<T?>? actions = null) : CallbackRunner<T, IActionParent>(actions), IActionItem, IActionParent
    where T : class, IStep<IActionParent>;

public class ActionSequencer<T> : AActionSequencer<T>
    where T : class, IActionItem;

/// <summary>Runs items that complete with a value, and drops the values.</summary>
public class ActionTSequencer<T> : AActionSequencer<IActionItem<T>>
{
    protected override void Follow(IActionItem<T> item) => FollowDroppingValue(item);
}

public class BaseSequencer : ActionSequencer<IActionItem>;

public abstract class AAsyncActionSequencer<T>(Queue<T?>? actions = null)
    : SequentialRunner<T, IActionParent>(actions), IAsyncActionItem, IActionParent
    where T : class, IAsyncActionItem;

public class BaseAsyncSequencer : AAsyncActionSequencer<IAsyncActionItem>;

public abstract class AAsyncActionParallelSequencer<T>(Queue<T?>? actions = null)
    : ParallelRunner<T, IActionParent>(actions), IAsyncActionItem, IActionParent
    where T : class, IAsyncActionItem;

public class BaseAsyncParallelSequencer : AAsyncActionParallelSequencer<IAsyncActionItem>;
