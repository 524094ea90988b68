/*
 * Fills the arena card with the player's league and the time to the next season, and opens the
 * arena on a tap. CheckIsActiveArena sets the card open or locked by its feature flag and must run
 * after Build, since News creates the labels it writes to. A ticker then keeps the countdown
 * fresh.
 */
using Hearthmarch.BattleModes.Arena;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Tutorial;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Lobby;

/// <summary>The arena's card, which opens the arena over the lobby.</summary>
public sealed class ArenaBattleElement() : BaseBattleLobbyElement("Arena", FeaturesList.Arena)
{
    private const float UpdateSeasonFrequency = 0.5f;
    private const string ArenaContentTextLocId = "id_battle_lobby_arena_content_text";

    private readonly TapLock clicks = new();
    private Label leagueText = null!;
    private Label seasonTimerText = null!;

    private static pArenaSubController Arena => pApp.BattlesController.ArenaController;

    public void CheckIsActiveArena()
    {
        SetOpen(IsFeatureEnabled, SKU.ArenaTickets);
        if (!IsActive)
        {
            return;
        }

        var tutorials = pApp.ComplexTutorialController;
        leagueText.Text = Localization.Format(ArenaContentTextLocId, Arena.CurrentLeagueLocalizedText);
        ShowSeasonTimer();
        // The arena lesson waits for the RepeatableBattles one. The tower's card waits for the
        // arena lesson in turn, so the two cards' conditions exclude each other.
        if (tutorials.IsTutorialFinished(TutorialType.RepeatableBattles) && !tutorials.IsTutorialFinished(TutorialType.Arena))
        {
            tutorials.TriggerTutorial(TutorialTrigger.ArenaTrigger, false);
        }
    }

    protected override IEnumerable<Node> News() =>
    [
        Text(out leagueText, Style.Label with { Color = Theme.Gold }),
        Chip(Icon("icons/misc/Clock", 34), Text(out seasonTimerText, Style.Small with { Wraps = false }).AtLeast(108))
            .With(new Ticker(UpdateSeasonFrequency, ShowSeasonTimer)),
    ];

    protected override void OnItemButtonClicked()
    {
        // The checks run left to right, so a tap on a locked card never reaches the tap lock.
        if (IsActive && clicks.TryPass() && !pApp.UIController.IsUIOpened(UIItem.ArenaUI))
        {
            pApp.UIController.ShowUI(UIItem.ArenaUI, null);
        }
    }

    /// <summary>
    /// A null time is shown as empty text.
    /// </summary>
    private void ShowSeasonTimer() => seasonTimerText.Text = Arena.GetFormatedTimeToNextSeason() ?? "";
}
