/*
 * Shows the player's tower tickets on the tower card and opens the tower above the lobby on a tap.
 * CheckIsActiveMirrorTower must run after Build, which creates the balance label, and writes that
 * label only while the feature is enabled. The count is read then and stays until the next check.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Text;
using Hearthmarch.Heroes;
using Hearthmarch.Tutorial;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Lobby;

/// <summary>The tower's card, which opens the tower over the lobby.</summary>
public sealed class MirrorTowerBattleElement() : BaseBattleLobbyElement("Tower", FeaturesList.MirrorTower)
{
    private readonly TapLock clicks = new();
    private Label ticketsBalanceText = null!;

    public void CheckIsActiveMirrorTower()
    {
        // Clears the lock left by an earlier tap, even when the card turns out to be closed.
        clicks.Reset();
        SetOpen(IsFeatureEnabled, SKU.MirrorTowerTickets);
        if (!IsActive)
        {
            return;
        }

        var tutorials = pApp.ComplexTutorialController;
        ticketsBalanceText.Text = $"{pApp.InventoryController.AmountOfSKU(SKU.MirrorTowerTickets)}";
        // Both earlier lessons must be finished, so this never competes with the arena card's
        // trigger.
        if (tutorials.IsTutorialFinished(TutorialType.RepeatableBattles)
            && tutorials.IsTutorialFinished(TutorialType.Arena)
            && !tutorials.IsTutorialFinished(TutorialType.MirrorTower))
        {
            tutorials.TriggerTutorial(TutorialTrigger.MirrorTowerTrigger, false);
        }
    }

    protected override IEnumerable<Node> News() =>
    [
        Text("id_battle_lobby_Tower_text", Style.Small),
        Chip(Icon("icons/sku/MirrorTowerTickets", 40), Text(out ticketsBalanceText, Style.Label)),
    ];

    protected override void OnItemButtonClicked()
    {
        if (IsActive && clicks.TryPass() && !pApp.UIController.IsUIOpened(UIItem.MirrorTowerUI))
        {
            pApp.UIController.ShowUI(UIItem.MirrorTowerUI, null);
        }
    }
}
