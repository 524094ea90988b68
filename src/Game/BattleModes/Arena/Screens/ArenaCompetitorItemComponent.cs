/*
 * Shows one rival as a card with avatar, place, power, heroes, stakes and a fight button. Build
 * creates the node tree and fills the fields, so it has to run before Init, which binds the card
 * to one entry of the offer. Init keeps the click handler in a field, and
 * RefreshButtonAvailability hands that handler to the button again whenever the ticket balance may
 * have changed. The owner is told of a pick through the callback given to Init.
 */
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Arena.Screens;

/// <summary>One rival on offer: who it is, its heroes and the trophies at stake.</summary>
public sealed class ArenaCompetitorItemComponent : UiComponent
{
    /// <summary>
    /// The length sets how many heroes fit: Build makes a slot for each element, and ShowHeroes
    /// refuses a longer roster.
    /// </summary>
    private readonly ArenaCompetitorCharacterInfoComponent[] competitorCharactersList = new ArenaCompetitorCharacterInfoComponent[4];
    private RankInfoVisualComponent rankInfo = null!;
    private CompetitorAvatar avatar = null!;
    private Label competitorNameText = null!;
    private Label competitorPowerText = null!;
    private Label victoryResultText = null!;
    private Label defeatResultText = null!;
    private ArenaActiveButtonComponent fightButton = null!;
    /// <summary>
    /// Starts as an empty delegate so that a refresh before Init hands the button a handler that
    /// does nothing, not null.
    /// </summary>
    private Action onFight = delegate { };

    public static UiNode Build(out ArenaCompetitorItemComponent card)
    {
        // The local is needed because a lambda can't capture an out parameter, and the hero slots
        // below are built inside one.
        var view = card = new ArenaCompetitorItemComponent();
        return Plate(
                Row(12,
                    CompetitorAvatar.Build(out view.avatar, 132)
                        .Containing(RankInfoVisualComponent.Build(out view.rankInfo, 58).CenteredAt(Anchor.BottomLeft, 20, 18)),
                    Column(2,
                            Text(out view.competitorNameText, Style.Label with { Wraps = false }).Aligned(Anchor.Left),
                            Text(out view.competitorPowerText, Style.Label with { Wraps = false }).Aligned(Anchor.Left))
                        .Wide(190).Hug(),
                    Row(8, Enumerable.Range(0, view.competitorCharactersList.Length)
                        .Select(i => ArenaCompetitorCharacterInfoComponent.Build(out view.competitorCharactersList[i]))),
                    Column(4,
                            Stake(Text(out view.victoryResultText, Style.Label with { Color = Theme.Good })),
                            Stake(Text(out view.defeatResultText, Style.Label with { Color = Theme.Bad })))
                        .Hug().Grow(),
                    Button(out var fight, ButtonKind.Confirm, Text(out var caption, Style.Heading with { Size = 30, Wraps = false }))
                        .Named("fightButton").Wide(180)
                        .With(view.fightButton = new ArenaActiveButtonComponent(fight, ButtonKind.Confirm) { ButtonText = caption })))
            .Padded(26, 18)
            .Aligned(Anchor.Center)
            .With(view);
    }

    public void Init(CompetitorToChallangeData entry, int rank, Action<CompetitorToChallangeData> onPicked)
    {
        var rival = entry.competitor;
        // The closure holds this entry, so a click reports the rival that the card was last given.
        onFight = () => onPicked(entry);
        avatar.Show(rival);
        rankInfo.SetRank(rank);
        competitorNameText.Text = rival.competitorNickname;
        competitorPowerText.Text = ModeTexts.Power(rival.rosterPower);
        // The signs are added here, so stakes of 30 and 20 read "+30" and "-20".
        victoryResultText.Text = $"+{entry.winResult}";
        defeatResultText.Text = $"-{entry.defeatResult}";
        // A rival without a roster counts as having an empty one, which fills no slot.
        ShowHeroes(rival.arenaRoster ?? []);
        RefreshButtonAvailability();
    }

    /// <summary>
    /// Needs only the stored handler and the current balance, so it can run without a new offer.
    /// One ticket is enough to make the flag true.
    /// </summary>
    public void RefreshButtonAvailability() => fightButton.Init(onFight, pApp.InventoryController.AmountOfSKU(SKU.ArenaTickets) > 0);

    private static UiNode Stake(UiNode amount) => Row(4, amount.Wide(44), Icon("icons/misc/Trophy", 40));

    private void ShowHeroes(List<PlayableCharacterEnemyRosterItem> roster)
    {
        // A roster of five is logged and not shown at all, instead of being cut to the first four.
        if (roster.Count > competitorCharactersList.Length)
        {
            Log.Error("Competitor have too many characters for visual setup!");
            return;
        }

        // Zip pairs by position and stops at the shorter side, so a roster of three fills slots 0
        // to 2.
        foreach (var (hero, slot) in roster.Zip(competitorCharactersList))
        {
            slot.Init(hero);
        }
    }
}
