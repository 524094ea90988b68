using Hearthmarch.Engine.Ui;
using Hearthmarch.Legacy.Framework;
using Hearthmarch.Legacy.Framework.Events;
using Hearthmarch.Legacy.Framework.Runners;
using Hearthmarch.Legacy.Screens;
using Hearthmarch.Legacy.Services;
using Hearthmarch.Legacy.Services.Sequencer;
using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Legacy;

public sealed class FrameworkTests : IDisposable
{
    private readonly BareRun run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    [Fact]
    public void Nested_members_wait_for_their_parent_and_a_complete_tree_signals_for_both_last_reports()
    {
        // The parent refuses its first set-up, which holds back the child and the whole tree. Once
        // it is ready, its own Init is enough to finish the tree.
        var parent = new Member("parent", calls) { IsReady = false, NestedInitables = [new Member("child", calls)] };
        var tree = new InitService([parent]);
        tree.InitedEvent += () => calls.Add("complete");
        tree.Init();
        Assert.False(tree.IsInited);

        parent.IsReady = true;
        parent.Init();

        // The round comes twice, for the last two reports, the parent's and the child's.
        // InitedEvent precedes the members' handlers each time, so subscribers must bear being
        // called again.
        Assert.Equal(["complete", "parent", "child", "complete", "parent", "child"], calls);
    }

    [Fact]
    public void Sequencers_nest_and_a_stop_reports_once_and_leaves_the_rest_queued()
    {
        var (first, second) = (new Item("first", calls), new Item("second", calls));
        var (inner, outer) = (new BaseSequencer(), new BaseSequencer());
        inner.AddAction(first);
        outer.AddAction(inner);
        outer.AddAction(second);
        outer.AddAction(new Item("third", calls));
        outer.CompletedEvent += () => calls.Add("end");

        outer.Run();
        // Finishing first completes inner, and that moves outer on to second. The stop then
        // reports the end at once, so the later finish of second adds nothing, and only third is
        // still queued.
        first.Finish();
        outer.StopSequence();
        second.Finish();

        Assert.Equal(["first", "second", "end"], calls);
        Assert.Same(outer, inner.Parent);
        Assert.Single(outer.Actions);
    }

    [Fact]
    public void A_typed_run_drops_the_values_and_a_gap_in_the_queue_ends_it()
    {
        var (typed, item) = (new ActionTSequencer<int>(), new ValueItem());
        typed.AddAction(item);
        // The null entry ends the run when it is reached: the completion event fires with
        // IsCompleted still false, and the item behind the gap stays in the queue.
        typed.AddAction(null);
        typed.AddAction(new ValueItem());
        typed.CompletedEvent += () => calls.Add($"end {typed.IsCompleted}");

        typed.Run();
        item.CompletedEvent?.Invoke(7);

        Assert.Equal(["end False"], calls);
        Assert.Single(typed.Actions);
        // The name is written in full because the IActionItem used by the classes below is a
        // different type.
        Assert.False(typeof(Hearthmarch.Legacy.Framework.Sequencers.IActionItem).IsAssignableFrom(typeof(BaseSequencer)));
    }

    [Fact]
    public void The_service_runs_a_late_low_order_next_without_interrupting()
    {
        var service = new ActionSequencerService();
        service.SequenceFinishedEvent += () => calls.Add("idle");
        Item[] items = [new("running", calls), new("urgent", calls), new("patient", calls)];
        // The first item starts at once and keeps running, although both later ones have a lower
        // order. After it the lowest order goes next, so the item added last overtakes the one
        // with order 3.
        service.AddToSequence(items[0], 5, null);
        service.AddToSequence(items[2], 3, null);
        service.AddToSequence(items[1], SequenceOrderConstants.BASE_ORDER, () => calls.Add("called back"));

        // The array order matches the order in which the service starts the items, so each one is
        // running when it is finished.
        Array.ForEach(items, item => item.Finish());

        Assert.Equal(["running", "urgent", "called back", "patient", "idle"], calls);
    }

    [Fact]
    public void A_stop_ends_a_parallel_run_but_a_sequential_one_walks_on()
    {
        var gate = new TaskCompletionSource();
        var (sequential, parallel) = (new BaseAsyncSequencer(), new BaseAsyncParallelSequencer());
        sequential.AddAction(new AsyncItem(() => gate.Task));
        sequential.AddAction(new AsyncItem(() => Task.Run(() => calls.Add("walked on"))));
        parallel.AddAction(new AsyncItem(() => gate.Task));
        var (sequentialRun, parallelRun) = (sequential.Run(), parallel.Run());

        // Both runs are held at the gate. Stopping marks both sequencers completed, but only the
        // parallel task ends; the sequential one still awaits the gate and, once that opens, goes
        // on to its second action.
        sequential.StopSequence();
        parallel.StopSequence();
        WaitFor(() => parallelRun.IsCompleted);
        Assert.True(parallel.IsCompleted && sequential.IsCompleted && !sequentialRun.IsCompleted);

        gate.SetResult();
        WaitFor(() => sequentialRun.IsCompleted);
        Assert.Equal(["walked on"], calls);
    }

    [Fact]
    public void An_observer_delivers_to_a_copy_of_its_handlers_and_refuses_foreign_keys()
    {
        var observer = new EventObserver<DayOfWeek>();
        // The first handler removes all subscriptions during delivery. The second still receives
        // the 7 because delivery walks a copy, and the next notification finds nobody. The key of
        // another enum type is refused with the single logged error.
        observer.SubscribeRange<DayOfWeek>((_, _) => observer.UnsubscribeAll());
        observer.Subscribe(DayOfWeek.Sunday, (_, args) => calls.Add($"{args.intParam}"));

        observer.NotifyT(null, ConsoleColor.Black);
        observer.Notify(null, new GameEventArgs<DayOfWeek>(DayOfWeek.Sunday, intParam: 7));
        observer.Notify(null, DayOfWeek.Sunday);

        Assert.Equal(["7"], calls);
        Assert.Single(run.Errors);
    }

    [Fact]
    public void The_weighted_pick_follows_the_weights()
    {
        // Weights 1, 0 and 3 give index 2 a share of 3/4, about 3000 of 4000 picks. The spread is
        // roughly 27, so a margin of 150 makes a chance failure very unlikely. Index 1 has no
        // weight and must not appear.
        var picks = Enumerable.Range(0, 4000).CountBy(_ => WeightedRandom.PickRandom([1, 0, 3], -1)).ToDictionary();
        Assert.Equal([0, 2], picks.Keys.Order());
        Assert.InRange(picks[2], 2850, 3150);
        // The fallback is returned for a null list, whereas a list of zero weights yields index 0.
        Assert.Equal((-1, 0), (WeightedRandom.PickRandom(null, -1), WeightedRandom.PickRandom([0, 0, 0], -1)));
        Assert.Equal((null, "b"), (new Names([]).GetRandomItem(), new Names([new("a", 0), new("b", 1)]).GetRandomItem()));
    }

    [Fact]
    public void Hiding_all_screens_gets_past_several_slow_ones()
    {
        var gui = new GUIController([run.Host(new SlowScreen())]);
        gui.ShowScreen<SlowScreen>();
        gui.ShowScreen<SlowScreen>();
        gui.HideAllActiveScreens(() => calls.Add("hidden"));
        // Three seconds cover two hides of one second each, even when one waits for the other.
        run.Wait(3);
        Assert.Equal(["hidden"], calls);
    }

    /// <summary>
    /// Besides moving engine time, the spinning gives tasks on pool threads real time to finish.
    /// </summary>
    private void WaitFor(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            run.Wait(0.01f);
            return condition();
        },
        TimeSpan.FromSeconds(20)));

    private sealed class Named(string name, float weight) : WeightedItem<string>
    {
        public override float Weight => weight;

        public override string Item => name;
    }

    private sealed class Names(List<Named> entries) : WeightedRandomCollection<Named, string>
    {
        public override List<Named> WeightedItems => entries;
    }

    private sealed class Member(string name, List<string> calls) : AInitable
    {
        public bool IsReady { get; set; } = true;

        public override void OnInitedAllHandler() => calls.Add(name);

        /// <summary>
        /// Returning false keeps the member uninitialised; a test sets IsReady and calls Init again
        /// to retry.
        /// </summary>
        protected override bool TrySetUp() => IsReady;
    }

    private sealed class Item(string name, List<string> calls) : IActionItem
    {
        public event Action? CompletedEvent;

        public bool IsCompleted { get; private set; }

        public IActionParent? Parent { get; set; }

        /// <summary>
        /// Records the start and does not complete; the item counts as running until the test calls
        /// Finish.
        /// </summary>
        public void Run() => calls.Add(name);

        public void Finish()
        {
            // Set before the event is raised, so that handlers already see the item as completed.
            IsCompleted = true;
            CompletedEvent?.Invoke();
        }
    }

    private sealed class ValueItem : IActionItem<int>
    {
        /// <summary>
        /// A plain field behind the interface's event, because an event could not be raised from
        /// the test outside this class.
        /// </summary>
        public Action<int>? CompletedEvent;

        event Action<int>? ICompletionSignal<int>.CompletedEvent
        {
            add => CompletedEvent += value;
            remove => CompletedEvent -= value;
        }

        public bool IsCompleted => false;

        public IActionParent? Parent { get; set; }

        public void Run()
        {
        }
    }

    private sealed class AsyncItem(Func<Task> work) : BaseAsyncSequencer
    {
        public override Task Run() => work();
    }

    private sealed class SlowScreen : ABaseScreen
    {
        /// <summary>
        /// Calls back after one second of engine time, so a caller that expects an immediate answer
        /// is caught.
        /// </summary>
        public override void Hide(Action<ABaseScreen>? callback) => Tween.After(1, () => callback?.Invoke(this));

        protected override UiNode Layout() => new();
    }
}
