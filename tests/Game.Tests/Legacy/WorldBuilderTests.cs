/*
 * Checks how WorldBuilderSystem shows and hides a world by way of a hosted WorldBuilderComponent.
 * The class is its own IConfigService and offers a single Map world, built from a template. The
 * nested World lets a test choose the moment its start is reported, and the calls list records
 * which callbacks ran and in what order.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Legacy.Worlds;
using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Legacy;

public sealed class WorldBuilderTests : IDisposable, IConfigService
{
    private readonly BareRun run = new();
    private readonly List<string> calls = [];
    private readonly WorldBuilderConfiguration config = new()
    {
        worldStatesDataList = [new() { worldObjectType = WorldObjectEnum.Map, worldObjectPrefab = Template.Of("test/World", () => new Node().With(new World())) }],
    };

    public void Dispose() => run.Dispose();

    public bool TryGetScriptableConfig<T>([NotNullWhen(true)] out T? result) where T : class => (result = config as T) is not null;

    public bool TryGetJsonConfig(string configType, out string json) => (json = "") is not "";

    [Fact]
    public void One_world_is_built_at_a_time_and_ends_before_its_hide_reports()
    {
        // Here the component exists before the system does; the other test takes the opposite
        // order.
        var root = run.Host(new WorldBuilderComponent());
        run.Wait(0.3f);
        var worlds = new WorldBuilderSystem(this);
        worlds.Init();
        // Loading is still under way right after Init, so the hide is refused with an error and
        // its callback is dropped.
        worlds.HideCurrentWorldObject(() => calls.Add("hidden too soon"));
        run.Wait(0.1f);

        worlds.ShowWorldState(WorldObjectEnum.Map, () => calls.Add("shown"));
        // The first request has not finished, so this one is refused as well and "shown twice"
        // must not turn up.
        worlds.ShowWorldState(WorldObjectEnum.Map, () => calls.Add("shown twice"));
        run.Wait(0.1f);
        var world = root.Node.GetInChildren<World>()!;
        // Reporting the start ends the loading; until then a hide would be refused.
        world.Report();
        // The world is kept in a local so that the callback can ask whether it was already
        // destroyed, which "hidden True" confirms.
        worlds.HideCurrentWorldObject(() => calls.Add($"hidden {world.IsDestroyed}"));
        run.Wait(0.1f);

        Assert.Equal(["shown", "hidden True"], calls);
        Assert.Equal(
            ["Loading not finished! Operation to hide current state not allowed", "Loading not finished! Operation to show Map not allowed"],
            run.Errors);
    }

    /// <summary>
    /// The second system logs an error, yet it takes over: the world can appear only if the
    /// component registered with it.
    /// </summary>
    [Fact]
    public void A_second_system_is_the_one_that_components_register_with()
    {
        _ = new WorldBuilderSystem(this);
        var second = new WorldBuilderSystem(this);
        second.Init();
        run.Host(new WorldBuilderComponent());
        run.Wait(0.1f);

        second.ShowWorldState(WorldObjectEnum.Map, null);
        run.Wait(0.1f);

        Assert.Equal(["Instance of WorldBuilderSystem alreeady was created!"], run.Errors);
        Assert.NotNull(Runtime.Current.Root.GetInChildren<World>());
    }

    private sealed class World() : AWorldObject(WorldObjectEnum.Map)
    {
        public void Report() => OnWorldObjectStarted();

        /// <summary>
        /// The base call comes first, so that it has the callback before the end is reported.
        /// </summary>
        public override void EndWorldObject(Action? callback)
        {
            base.EndWorldObject(callback);
            OnWorldObjectEnded();
        }
    }
}
