/*
 * Builds the popup's node tree and, through out parameters, fills the fields that the rest of the
 * class works with. Those fields are null until Layout has run, so nothing may touch them earlier.
 * Both pages lie in the same inset over the scenery, and OnTabClicked decides which one is
 * visible. The ticket panels are all built here, and ShowTickets later leaves at most one of them
 * on.
 */
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Embark;

public sealed partial class EmbarkUI
{
    /// <summary>
    /// Filled by Tickets and indexed by ShowTickets with the battle's ticket, so a kind that Ticket
    /// can return needs a panel in Layout, or that lookup throws.
    /// </summary>
    private readonly Dictionary<SKU, TicketPanel> ticketPanels = [];
    private Label battleHeader = null!;
    /// <summary>
    /// The order of its labels matters: index 0 is taken for the enemies and 1 for the rewards.
    /// </summary>
    private TabBar tabs = null!;
    private UiNode raidWarning = null!;
    private Button moreTicketsButton = null!;
    private Image scenery = null!;
    private UiNode enemyPage = null!;
    private UiNode rewardPage = null!;
    private UiNode enemyItemsRoot = null!;
    private UiNode rewardItemsRoot = null!;
    /// <summary>
    /// Takes the place of the cards when AddRewardCards has added none.
    /// </summary>
    private UiNode noRewardsText = null!;
    private RosterPickerComponent rosterPicker = null!;
    private StartBattleButtonComponent startBattleButton = null!;

    /// <summary>
    /// Arguments are evaluated from left to right, and this relies on it:
    /// RosterPickerComponent.Build assigns rosterPicker before the tutorial components receive it,
    /// and gives heroList before it is used as the last child. That list is a sibling of the dialog
    /// and not part of the row, so it can cover the whole popup.
    /// </summary>
    protected override UiNode Layout() =>
        Overlay(
            Dialog(out battleHeader, out closeButton,
                    Row(
                        Tabs(out tabs, "id_embark_enemies", "id_embark_rewards"),
                        Spacer(),
                        Text("id_embark_raid_warning", Style.Small with { Color = Theme.Warning, Wraps = false }).Out(out raidWarning),
                        Tickets(SKU.DungeonTicket,
                                IconButton(Glyphs.Plus, out moreTicketsButton, ButtonKind.Confirm, 64)
                                    .Taught(TutorialComponentType.DungeonsTicketsPanelStoreButton))
                            .Taught(TutorialComponentType.TicketsPanel),
                        Tickets(SKU.MirrorTowerTickets),
                        Tickets(SKU.ArenaTickets)),
                    Inset(
                            Scenery(),
                            Stack(Row(Space.Wide).Named("Enemies").Hug().Out(out enemyItemsRoot)).Out(out enemyPage),
                            Stack(
                                    Row(20).Named("Rewards").Hug().Out(out rewardItemsRoot),
                                    Text("id_embark_no_rewards", Style.Caption).Out(out noRewardsText))
                                .Out(out rewardPage))
                        .Aligned(Anchor.Center).Tall(244),
                    Row(Space.Wide,
                        RosterPickerComponent.Build(out rosterPicker, out var heroList).With(
                            new RosterPickerTutorialComponent(rosterPicker),
                            new CharacterPortraitPickerTutorialComponent(rosterPicker.PickerList)),
                        Spacer(),
                        StartBattleButtonComponent.Build(out startBattleButton)))
                .Spaced(Space.Normal).Wide(1440),
            heroList);

    // The skyline of the battlefield's backdrop, darkened so that the cards stand out.
    private UiNode Scenery() =>
        Box(Art(out scenery).Sized(1336, 753).At(Anchor.Top), Swatch(Theme.Night.WithAlpha(0.5f)).Fill()).Fill(4).Masked(16);

    private UiNode Tickets(SKU ticket, params IEnumerable<Node> extras)
    {
        UiNode node = TicketPanel.Build(ticket, out var panel, extras);
        // One panel per ticket: a second call with the same one would replace the first panel
        // here, and ShowTickets would no longer reach that.
        ticketPanels[ticket] = panel;
        return node;
    }
}
