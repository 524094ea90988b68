/*
 * Runs the arena popup: Show fills the table, the rivals and the reward track from the arena
 * controller, and Tick keeps the timer going. The table is cached because each rival's place is
 * looked up in it, so UpdateLeaderboard must run before UpdateCompetitorsToChallange. A rival
 * missing from the table causes one new draw per showing, guarded by a flag. Picking a rival
 * passes the entry to the controller and, if that yields a battle, opens the embark screen and
 * closes this one.
 */
using Hearthmarch.BattleModes.Lobby;
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Tutorial;

namespace Hearthmarch.BattleModes.Arena.Screens;

/// <summary>The arena: the league's table, the three rivals on offer and the track of win rewards, as they stood when it opened.</summary>
public sealed partial class ArenaUI : AUIPopup
{
    private const float UpdateFrequency = 0.5f;
    private const string LeagueHeaderTemplateLocId = "id_battle_lobby_arena_content_text";

    /// <summary>
    /// The table as last read, in order of place: an entry's index is its rank counted from 0.
    /// </summary>
    private List<CompetitorRecordData> cachedLeaderboard = [];

    // An offer that does not match the table is drawn again, but only once for each showing.
    private bool competitororsSessionGenerationHealthcheck;

    // It fills the screen, so scaling it would bare its edges.
    public ArenaUI() => overScale = underScale = 1;

    private static pArenaSubController Arena => pApp.BattlesController.ArenaController;

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        // Gives this showing its one redraw back; without the reset, a redraw used in an earlier
        // showing would block it.
        competitororsSessionGenerationHealthcheck = false;
        refreshClicks.Reset();
        tickets.Refresh(adHoc: false);
        gems.Refresh(adHoc: true);
        // Called directly so that the label is right at once and not only from the first tick.
        ShowSeasonTimer();
        leagueHeaderText.Text = Localization.Format(LeagueHeaderTemplateLocId, Arena.CurrentLeagueLocalizedText);
        if (pApp.InventoryController.TryGetSKUTextIcon(Arena.GetGemsRefreshPrice.sku, out string? icon))
        {
            refreshGemsPriceText.Text = $"{icon} {Arena.GetGemsRefreshPrice.value}";
        }

        refreshCompetitorsButtonAds.Init(OnAdsRefreshButtonClicked, true);
        refreshCompetitorsButtonGems.Init(OnGemsRefreshButtonClicked, true);
        // This order matters: the cards take their ranks from the list that the table update
        // caches.
        UpdateLeaderboard();
        UpdateCompetitorsToChallange();
        if (Arena.TryGetRuntimeRewardsData(out var rewards, out int wins))
        {
            rewardTrack.Show(rewards, wins);
        }

        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.ArenaButtonClicked);
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.ArenaUIOpened);
        Arena.OnGameLoadedActions();
    }

    public override void Hide()
    {
        base.Hide();
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.ArenaUIClosed);
    }

    /// <summary>
    /// Subscribed here and not in Show, which would add another handler at every opening. Spending
    /// or gaining tickets thus updates the fight buttons without redrawing the cards.
    /// </summary>
    protected override void OnCreated() =>
        tickets.BalanceChangedEvent += () => Array.ForEach(competitorsList, card => card.RefreshButtonAvailability());

    private void Tick()
    {
        ShowSeasonTimer();
        Arena.OnGameLoadedActions();
    }

    /// <summary>
    /// No formatted time gives an empty label.
    /// </summary>
    private void ShowSeasonTimer() => seasonTimerText.Text = Arena.GetFormatedTimeToNextSeason() ?? "";

    private void UpdateLeaderboard()
    {
        // Old rows go before the data is asked for, so a failed read leaves the list empty and not
        // out of date.
        leaderboard.Content.DestroyChildren();
        if (!Arena.TryGetArenaLeaderboard(out cachedLeaderboard, out var player))
        {
            return;
        }

        int playerRank = 0;
        foreach (var (rank, member) in cachedLeaderboard.Index())
        {
            // Compared by id, as the player comes back separately from the list. The match both
            // colours the row and gives the rank for the fixed row below.
            bool isPlayer = member.competitorId == player.competitorId;
            playerRank = isPlayer ? rank : playerRank;
            leaderboard.Content.AddChild(LeaderboardRecordComponent.Build(out var row, isPlayer));
            row.Init(member, rank);
        }

        leaderboard.ScrollToStart();
        currentPlayerHighlightedRecord.Init(player, playerRank);
        playerPowerText.Text = ModeTexts.Power(player.rosterPower);
    }

    private void UpdateCompetitorsToChallange()
    {
        // Without an offer the cards keep what they show.
        if (!Arena.TryGetArenaCompetitorsToChallange(out var offer))
        {
            return;
        }

        if (offer.Count > competitorsList.Length)
        {
            Log.Error($"Too much competitors for visual setup! Current is {competitorsList.Length}");
            return;
        }

        foreach (var (entry, card) in offer.Zip(competitorsList))
        {
            // The return matters after a redraw: the nested update has already filled the cards
            // from the new offer, and going on would overwrite them with entries of the old one.
            if (!GetPlayerRank(entry.competitor.competitorId, out int rank))
            {
                RedrawOnce();
                return;
            }

            card.Init(entry, rank, OnCompetitorPickedHandler);
        }
    }

    /// <summary>
    /// Calls back into UpdateCompetitorsToChallange, so the flag is set before anything else. A
    /// first missing rival redraws the offer and reloads the table; if the new offer also has one,
    /// the nested call finds the flag set and stops, which bounds the recursion at one level.
    /// </summary>
    private void RedrawOnce()
    {
        if (!competitororsSessionGenerationHealthcheck)
        {
            competitororsSessionGenerationHealthcheck = true;
            Arena.ForceRefreshCompetitors();
            UpdateLeaderboard();
            UpdateCompetitorsToChallange();
        }
    }

    private bool GetPlayerRank(string competitorId, out int rank)
    {
        // FindIndex gives -1 for an unknown id, so callers must use the rank only when the method
        // returns true.
        rank = cachedLeaderboard.FindIndex(member => member.competitorId == competitorId);
        if (rank < 0)
        {
            Log.Error($"No such player with id {competitorId} in leaderboard");
        }

        return rank >= 0;
    }

    private void OnCompetitorPickedHandler(CompetitorToChallangeData entry)
    {
        Arena.OnCompetitorPicked(entry);
        // The controller decides whether the pick leads to a battle. If it doesn't, the arena
        // stays open and nothing is logged.
        if (Arena.PickedArenaBattle is not { } battle)
        {
            return;
        }

        pApp.UIController.ShowUI(UIItem.EmbarkUI, [battle]);
        Close();
        BattleLobbyUI.HideIfOpen();
        pApp.AnalyticsService.LogEvent(
            AnalyticsEventNames.ArenaCompetitorPicked,
            (AnalyticsParamNames.CompetitorType, $"{entry.competitor.playerType}"),
            (AnalyticsParamNames.PlayerRosterPower, $"{Arena.PlayerRosterPower}"),
            (AnalyticsParamNames.CompetitorRosterPower, $"{entry.competitor.rosterPower}"));
    }
}
