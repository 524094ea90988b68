/*
 * Ties scene names and screen ids to the code that builds them, and lays out the game scene.
 * Register has to run before the first scene is loaded, since GameBoot asks for the loading scene
 * by the name given here.
 */
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Core.Services.Stage;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Ui.Prompts;
using Hearthmarch.Core.Ui.Startup;
using Hearthmarch.Core.Widgets.Cameras;
using Hearthmarch.Tutorial.Guidance;

namespace Hearthmarch.Core;

/// <summary>Registers the loading and game scenes, and the screens that belong to no feature.</summary>
public static class CoreTemplates
{
    public static void Register()
    {
        Scenes.Register(nameof(pSceneType.Loading), LoadingScene.Build);
        Scenes.Register(nameof(pSceneType.Game), GameScene);
        ScreenTemplates.Register<pMenuScreen>(UIItem.MainMenu);
        ScreenTemplates.Register<LoadingUI>(UIItem.Loader);
        // One screen class serves both ids, so a change to ConfirmationUI shows in and out of
        // battle.
        ScreenTemplates.Register<ConfirmationUI>(UIItem.ConfirmationUI);
        ScreenTemplates.Register<ConfirmationUI>(UIItem.ConfirmationUIBattle);
        ScreenTemplates.Register<ComingSoonUI>(UIItem.ComingSoonUI);
        ScreenTemplates.Register<ForceUpdateUI>(UIItem.ForceUpdateUI);
    }

    // The screens directly under the root stay on in battle, because the story and its lessons go on there.
    private static Node GameScene()
    {
        // Created ahead of the tree because the node, MainCamSetter and MapCamController must all
        // share this one camera.
        var camera = new Camera { OrthographicSize = 5.4f, Background = Theme.Night };
        // Arguments are evaluated in order, so the MetaGame branch fills mapScreens and topScreens
        // before UIRootComponent reads them. The Screens node must stay after that branch.
        return new Node().Containing(
            new Node("MetaGame").With(new MetaGameSceneContentComponent()).Containing(
                new Node("MapCamera").With(camera, new MainCamSetter(camera), new MapCamController(camera), new CameraSoundListener()),
                new Node("World").With(new WorldBuilderRootComponent()),
                MapTutorialBlocker.Build(),
                new Node("MapScreens").Out(out var mapScreens),
                new Node("TopScreens").Out(out var topScreens)),
            new Node("Screens").With(
                new UIRootComponent(UIHostScene.Game, new() { [UIParentType.Bottom] = mapScreens, [UIParentType.Top] = topScreens })));
    }
}
