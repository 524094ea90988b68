/*
 * Checks that App still reaches the main menu when its scene is built first and enabled only a
 * second later, after the configuration has loaded, so startup must not depend on seeing the
 * loading finish.
 */
using Hearthmarch.Core;
using Hearthmarch.Legacy.Startup;
using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Legacy;

public sealed class AppStartTests : IDisposable
{
    private readonly BareRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_tree_that_is_complete_before_the_start_still_leads_to_the_menu()
    {
        GameTemplates.Register();
        LegacyBoot.Register();
        var scene = LegacyBoot.BuildScene();
        var app = scene.GetInChildren<App>()!;

        // Created now, started only once the configuration has long been loaded.
        app.Enabled = false;
        Runtime.Current.Root.AddChild(scene);
        run.Wait(1);
        app.Enabled = true;
        run.Wait(0.1f);

        Assert.Equal(AppSubstate.MainMenu, app.CurrentStateIndex);
        Assert.Empty(run.Errors);
    }
}
