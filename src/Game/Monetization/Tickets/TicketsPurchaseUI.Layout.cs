/*
 * Builds the ticket popup's node tree and fills the fields that the popup's logic works with. The
 * dialog holds two alternative columns, the offer with its two buttons and the sold-out countdown,
 * and ShowNextPack activates one of them. The layer for flying rewards lies beside the dialog, not
 * inside it.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.Tickets;

public sealed partial class TicketsPurchaseUI
{
    /// <summary>
    /// The fields down to the timer label are assigned through out arguments while Layout runs, so
    /// nothing may use them before that.
    /// </summary>
    private Button gemsPurchaseButton = null!;
    private Button adsPurchaseButton = null!;
    private TicketsRewardItemComponent ticketsRewardItem = null!;
    private UiNode rewardAnimationRoot = null!;
    private Label priceText = null!;
    private UiNode activeRoot = null!;
    private UiNode notActiveRoot = null!;
    private Label notActiveTimerText = null!;

    /// <summary>
    /// The ticker is attached to the countdown column, and calls WatchForNextDay to refresh the
    /// time and to notice the new day.
    /// </summary>
    protected override UiNode Layout() =>
        Overlay(
            Dialog("id_tickets_title", out closeButton,
                Column(Space.Wide,
                        Row(Space.Wide,
                            TicketsRewardItemComponent.Build(out ticketsRewardItem),
                            Parchment(Text("id_tickets_text", Style.Ink)).Wide(560).Hug()),
                        Row(Space.Wide,
                            VideoButton.Build(out adsPurchaseButton, UpdateFrequency).Named(nameof(adsPurchaseButton)),
                            Button(out gemsPurchaseButton, ButtonKind.Price, Text(out priceText, Style.Heading))
                                .Named(nameof(gemsPurchaseButton))))
                    .Out(out activeRoot),
                Column(
                        Icon("icons/misc/Hourglass", 170),
                        Parchment(Text("id_tickets_sold_out", Style.Ink)).Wide(680),
                        Text(out notActiveTimerText, Style.Banner))
                    .With(new Ticker(UpdateFrequency, WatchForNextDay))
                    .Out(out notActiveRoot)),
            Overlay().Named("Flights").Out(out rewardAnimationRoot));
}
