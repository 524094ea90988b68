using Hearthmarch.Core;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Legacy.Screens;
using Hearthmarch.Legacy.Screens.GlobalMap;
using Hearthmarch.Legacy.Screens.Loading;
using Hearthmarch.Legacy.Screens.Menu;
using Hearthmarch.Legacy.Services;
using Hearthmarch.Legacy.Worlds;

namespace Hearthmarch.Legacy.Startup;

/// <summary>Starts the older path in place of the game.</summary>
public static class LegacyBoot
{
    private const string SceneName = "Legacy";

    /// <summary>The main configuration names the older path's templates and must hold what it needs, so this runs whichever path starts.</summary>
    public static void Register()
    {
        Templates.Register("legacy/Map", GlobalMapWorldObject.Build);
        ConfigListSO.AddPathRule(OlderPathData.Check);
    }

    public static void Start()
    {
        GameTemplates.Register();
        Scenes.Register(SceneName, BuildScene);
        Scenes.Load(SceneName);
    }

    /// <summary>The scene of the older path: its camera rig, world root, screens and start-up object.</summary>
    public static Node BuildScene()
    {
        List<ABaseScreen> screens = [new GlobalMapScreen(), new MenuScreen(), new LoadingScreen()];
        var guiController = new GUIController(screens);
        var updateAgregator = new UpdateAgregator();
        var camera = new Camera { OrthographicSize = 8, Background = Color.Hex("#2c8cc0") };
        return new Node().Containing(
            new Node("Operator") { LocalPosition = new Vector3(-9, 10, 0) }.Containing(new Node("Camera").With(camera)),
            new Node("World").With(new WorldBuilderComponent()),
            new UiNode("Screens").Fill().With(new UiCanvas(), guiController).Containing(screens.Select(screen => screen.Build())),
            new Node("App").With(updateAgregator, new App(new AppContext(updateAgregator, guiController, camera))));
    }
}
