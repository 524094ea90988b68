using Hearthmarch.Battle.Cameras;
using Hearthmarch.Battle.Hud;
using Hearthmarch.Battle.Units;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Core.Services.Stage;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Widgets.Cameras;
using Hearthmarch.Screens.World.Tooltips;

namespace Hearthmarch.Battle;

/// <summary>Registers the battle scene and the screens that lie over it.</summary>
public static class BattleTemplates
{
    public static void Register()
    {
        Scenes.Register(nameof(pSceneType.Battle), Scene);
        UnitTemplates.Register();
        ScreenTemplates.Register<BattleHUD>(UIItem.BattleHUD);
        ScreenTemplates.Register<TooltipUI>(UIItem.TooltipUI);
        ScreenTemplates.Register<TooltipUI>(UIItem.BattleTooltipUI);
    }

    private static Node Scene()
    {
        var camera = new Camera();
        var cameraNode = new Node("BattleCamera");
        cameraNode.With(
            camera,
            new BattleCamScaler(camera),
            new BattleCamControl(camera),
            new CameraEffectsComponent(cameraNode),
            new MainCamSetter(camera, isBattleCamera: true),
            new CameraSoundListener());

        // The control comes last: it builds the battlefield as soon as it is created, under a root that must be alive by then.
        var battlefieldRoot = new Node("Battlefield");
        return new Node().Containing(
            cameraNode,
            battlefieldRoot,
            new Node("Screens").With(new UIRootComponent(UIHostScene.Battle)),
            new Node("BattlefieldControl").With(new BattlefieldControl(battlefieldRoot)));
    }
}
