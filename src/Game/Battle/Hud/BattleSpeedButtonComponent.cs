/*
 * Steps the battle speed on a button press and shows the matching caption. On creation the caption
 * comes from BattlefieldControl; after that each accepted press works out the next speed from
 * currentSpeed, hands it to BattlefieldControl and redraws. currentSpeed is this widget's own
 * copy, so SetSpeedVisual has to run whenever the speed changes.
 */
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Battle.Hud;

/// <summary>Steps through the battle speeds. Until its first use it carries a hint.</summary>
public sealed partial class BattleSpeedButtonComponent : Component
{
    private Label speedText = null!;
    private UiNode battleSpeedNotifierGO = null!;
    private BattleSpeedEnum currentSpeed;

    protected override void OnCreated()
    {
        SetSpeedVisual(BattlefieldControl.BattleSpeed);
        battleSpeedNotifierGO.SetActive(!pApp.BattlesController.IsSpeedButtonClicked);
    }

    private void SetSpeedVisual(BattleSpeedEnum speed)
    {
        currentSpeed = speed;
        if (pApp.BattlesController.TryGetBattleSpeedConfig(speed, out var config))
        {
            speedText.Text = config.speedText;
        }
    }

    private void OnSpeedChangedButtonClicked()
    {
        // The result screen runs at normal speed.
        if (!BattlefieldControl.IsBattleActive)
        {
            return;
        }

        // The maximum is compared with the enum's integer value: with a maximum of 2, speed 1
        // steps to 2 and speed 2 wraps round to Normal.
        bool isFastest = (int)currentSpeed >= pApp.BattlesController.GetBattleSpeedMaxIndex();
        BattleSpeedEnum next = isFastest ? BattleSpeedEnum.Normal : currentSpeed + 1;
        BattlefieldControl.OnBattleSpeedChanged(next);
        SetSpeedVisual(next);
        battleSpeedNotifierGO.SetActive(false);
    }
}
