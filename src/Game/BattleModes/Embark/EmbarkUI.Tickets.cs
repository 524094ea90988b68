/*
 * Handles the ticket side of the popup, driven by the Ticket property, which is null for a free
 * battle. ShowTickets sets up the display when the popup opens, and TryPay takes one ticket when
 * the battle starts. While the shop is open isControlBlocked stops payment, until OnComplete or
 * the next Show lowers it.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Tutorial;

namespace Hearthmarch.BattleModes.Embark;

// The ticket that a battle costs: showing it, paying it, and buying more.
public sealed partial class EmbarkUI
{
    /// <summary>What the battle costs one of; story and raid battles are free.</summary>
    private SKU? Ticket => battleData switch
    {
        { IsRepeatableBattle: true } => SKU.DungeonTicket,
        { IsMirrorTowerBattle: true } => SKU.MirrorTowerTickets,
        { IsArenaBattle: true } => SKU.ArenaTickets,
        _ => null,
    };

    private void ShowTickets()
    {
        foreach (var (ticket, panel) in ticketPanels)
        {
            // With a null Ticket no panel matches, so a free battle hides them all.
            panel.Node.SetActive(ticket == Ticket);
        }

        startBattleButton.ShowPrice(Ticket);
        if (Ticket is not { } price)
        {
            return;
        }

        ticketPanels[price].Refresh(adHoc: true);
        var tutorials = pApp.ComplexTutorialController;
        if (price == SKU.DungeonTicket && !ticketPanels[price].HasTicket && !tutorials.IsTutorialFinished(TutorialType.DungeonTickets))
        {
            tutorials.TriggerTutorial(TutorialTrigger.DungeonTicketsTrigger, false);
        }
    }

    /// <summary>
    /// Returns true only once a ticket has been consumed, so the caller must start the battle after
    /// that.
    /// </summary>
    private bool TryPay(SKU ticket)
    {
        if (isControlBlocked)
        {
            Log.Warning("Control is blocked!");
            return false;
        }

        if (pApp.InventoryController.TryConsumeSKU(new SKUItem { sku = ticket, value = 1 }))
        {
            return true;
        }

        // Only dungeon tickets lead to the shop; a shortage of the others is answered with a
        // vibration.
        if (ticket == SKU.DungeonTicket)
        {
            OpenTicketShop();
        }
        else
        {
            pApp.HapticsService.PlayVibration(VibrationType.ActionFailed);
        }

        return false;
    }

    private void OnMoreTicketsButtonClicked()
    {
        var tutorials = pApp.ComplexTutorialController;
        // A running tutorial holds this button back, except the one about dungeon tickets.
        if ((!isControlBlocked && !tutorials.IsTutorialActive) || tutorials.IsExactTutorialActive(TutorialType.DungeonTickets))
        {
            OpenTicketShop();
        }
    }

    private void OpenTicketShop()
    {
        // Set before the shop is shown, so that a completion during that call would not be
        // overwritten.
        isControlBlocked = true;
        pApp.UIController.ShowUI(UIItem.TicketsPurchaseUI, [this]);
    }
}
