/*
 * Exercises small services directly in a BareRun. The class acts as its own IConfigService,
 * offering one JSON table for the text test and no scriptable config. The nested helpers count or
 * record what reaches them, and the tests compare the calls list, which is fresh for each test.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Legacy.Missions;
using Hearthmarch.Legacy.Saves;
using Hearthmarch.Legacy.Services;
using Hearthmarch.Legacy.Texts;
using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Legacy;

/// <summary>The older path's small services: the pool, the frame loop, the clock, the messages and the texts.</summary>
public sealed class ServicesTests : IDisposable, IConfigService
{
    private static readonly Template pooled = Template.Of("test/Pooled", () => new Node().With(new Pooled()));

    private readonly BareRun run = new();
    private readonly List<string> calls = [];

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Assigning null and then testing for it yields false for any T, while the out parameter is
    /// still set.
    /// </summary>
    public bool TryGetScriptableConfig<T>([NotNullWhen(true)] out T? result) where T : class => (result = null) is not null;

    /// <summary>
    /// Text a has two cells for language 0, so the test can tell which one wins. The json is filled
    /// in for other config types too, but the result is then false.
    /// </summary>
    public bool TryGetJsonConfig(string configType, out string json)
    {
        json = """{"texts": [{"textId": "a", "localizations": [{"languageType": 0, "languageText": "one"}, {"languageType": 0, "languageText": "two"}]}]}""";
        return configType == "Localization";
    }

    [Fact]
    public void The_pool_skips_destroyed_items_and_keeps_each_kind_apart()
    {
        var (pool, parent) = (new ObjectPoolService(), run.Host(new Pooled()).Node);
        var items = Enumerable.Range(0, 3).Select(_ => (Pooled)pool.GetObjectFromPool("A", pooled, parent)!).ToList();
        // Of the three returned items, the third is now of kind B and the first gets destroyed.
        // That leaves the second as the one item a request for "A" may reuse.
        items[2].kind = "B";
        items.ForEach(pool.ReturnToPool);
        items[0].Node.Destroy();
        run.Wait(0.02f);

        Assert.Same(items[1], pool.GetObjectFromPool("A", pooled, parent));
        // With the reusable item handed out, the next request has to make a new one.
        Assert.DoesNotContain(pool.GetObjectFromPool("A", pooled, parent), items);
        // GetFromPool runs on the first handing out as well as on the reuse, which makes two.
        Assert.Equal(2, items[1].taken);
    }

    [Fact]
    public void The_frame_loop_ticks_each_once_and_the_clock_complains_when_set_back()
    {
        var loop = run.Host(new UpdateAgregator());
        var ticker = new Ticker(calls);
        loop.AddUpdatable(ticker);
        loop.AddUpdatable(ticker);
        // Two frames at 60 a second give two ticks. Had the second registration counted, there
        // would be four.
        run.Wait(2f / 60);
        Assert.Equal(["tick", "tick"], calls);
        Assert.Equal(["updator duplicaton detected"], run.Errors);

        // The service is created before the clock goes back an hour, so the current time falls
        // before its session start. It still returns the changed time and reports the problem as
        // an error.
        var clock = new TimeService();
        run.Clock.AdjustTime(run.Clock.GetUtcNow().AddHours(-1));
        Assert.Equal(run.Clock.GetUtcNow().UtcDateTime, clock.CurrentTime);
        Assert.Equal("Session time problem! Current time less than session start time!", run.Errors[^1]);
    }

    [Fact]
    public void A_message_reaches_the_listeners_of_its_own_type_once_each()
    {
        var events = new EventService();
        var listener = new Listener(calls);
        events.AddListener<Message>(listener);
        // Neither the repeated registration nor the one for the interface may add a second call
        // for the same message.
        events.AddListener<Message>(listener);
        events.AddListener<IEventMessage>(listener);

        events.NotifyByMessage(new Message());
        // A derived message does not reach listeners of its base type.
        events.NotifyByMessage(new LaterMessage());
        // Clearing through another EventService silences this one too, so the last message adds
        // nothing and the list holds the first call alone.
        new EventService().Clear();
        events.NotifyByMessage(new Message());

        Assert.Equal([nameof(Message)], calls);
    }

    [Fact]
    public void A_text_waits_for_its_table_and_the_last_cell_of_its_language_wins()
    {
        Label[] labels = [new(Style.Label), new(Style.Label)];
        Runtime.Current.Root.AddChild(new UiNode().With(labels[0], new LocalizationTextComponent("a")));
        Runtime.Current.Root.AddChild(new UiNode().With(labels[1], new LocalizationTextComponent("b")));
        var missions = new MissionsSystem(this);
        var texts = new LocalizationService(this, new SaveService([missions], new TimeService(), missions));
        // The table has not been loaded yet, so the label stays empty instead of showing an id.
        run.Wait(0.05f);
        Assert.Equal("", labels[0].Text);

        new InitService([texts]).Init();
        run.Wait(0.11f);

        Assert.Equal(["two", ""], labels.Select(label => label.Text));
        // Distinct is there because the complaint about text b may be logged more than once while
        // its component waits.
        Assert.Equal(["Localization config does not contain configuration for text id b"], run.Errors.Distinct());
    }

    private sealed class Pooled : Component, IObjectPoolItem
    {
        public string kind = "A";
        public int taken;

        public string PoolObjectType => kind;

        public void GetFromPool() => taken++;

        public void ReturnToPool()
        {
        }
    }

    private sealed class Ticker(List<string> calls) : IUpdatable
    {
        public void Updater() => calls.Add("tick");
    }

    private class Message : IEventMessage;

    private sealed class LaterMessage : Message;

    private sealed class Listener(List<string> calls) : IEventListener
    {
        public void Notify(IEventMessage message) => calls.Add(message.GetType().Name);
    }
}
