/*
 * Moves the arena's league through its seasons. UpdateLeague closes a season whose end has passed,
 * starts the next one, and then has UpdateLeagueData refresh the offer, move the bots, sort the
 * league and set the place rewards. A finished battle changes the player's counters and then goes
 * down the same path. A season reward stays in the save model until the inventory reports it as
 * pending, so it can be asked for again after a restart.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.BattleModes.Arena;

// Seasons, standings and their rewards.
public partial class pArenaSubController
{
    // The season reward that this run has asked the reward screen to show.
    private RewardData? requestedSeasonReward;

    /// <summary>
    /// Groups the same record objects that leagueLeaderboard holds, so sorting the league leaves it
    /// valid. When the records themselves are replaced, as in Load and StartSeason, it must be set
    /// to null so that it is built again.
    /// </summary>
    private ILookup<ArenaPlayerTypeEnum, CompetitorRecordData>? sortedCompetitors;

    /// <summary>
    /// Checked when a season ends; if it is false, the reward stays in the model and
    /// OnGameLoadedActions asks for it later.
    /// </summary>
    private static bool CanShowRewardNow =>
        pApp.GameStateManager.CurrentState == GameStateEnum.Map
        && !pApp.ComplexTutorialController.IsTutorialActive
        && !pApp.UIController.IsUIOpened(UIItem.GeneralRewardUI)
        && !pApp.UIController.IsUIOpened(UIItem.SpeechUI);

    public bool IsArenaBattle(string battleId) => battleId == arenaConfig.TemplateBattleData.BattleId;

    /// <summary>Ends the season when it is over, then moves the bots and works out the places.</summary>
    public void UpdateLeague(bool isForcedNewSeason, bool forceUpdateCompetitors)
    {
        if (ArenaSaveModel is not { } model)
        {
            return;
        }

        var now = Now;
        bool isSeasonOver = now >= model.seasonEnds;
        if (isSeasonOver)
        {
            // Must run before StartSeason, which clears the trophies, place reward and standings
            // that this reads. A forced new season that is not yet over skips it and so grants
            // nothing.
            EndSeason(model);
        }

        bool isNewSeason = isSeasonOver || isForcedNewSeason;
        if (isNewSeason)
        {
            StartSeason(model, now);
        }

        // A new season forces a new offer, because the old one names rivals from the replaced
        // league.
        UpdateLeagueData(model, now, forceUpdateCompetitors || isNewSeason);
        if (pApp.SaveService.IsLoaded)
        {
            pApp.SaveService.Save(false);
        }
    }

    public void OnBattleFinished(bool isPlayerWon)
    {
        if (IsArenaActive && ArenaSaveModel is { } model && pickedCompetitor is { } rival)
        {
            var player = model.currentPlayerData;
            if (isPlayerWon)
            {
                player.trophiesCount += rival.winResult;
                player.victoriesCount++;
                model.runtimeRewardsCounter++;
                // The counter has already been raised, so the first win of a season looks up its
                // reward with 1.
                if (arenaConfig.TryGetRewardForBattleWon(model.runtimeRewardsCounter, out var reward))
                {
                    ShowReward(new RewardData(reward), arenaConfig.ArenaRuntimeRewardHeaderId);
                }
            }
            else
            {
                player.defeatCount++;
                // Trophies stop at zero: with 10 trophies and a defeatResult of 15 the player
                // keeps 0, not -5.
                player.trophiesCount = Math.Max(0, player.trophiesCount - rival.defeatResult);
            }

            // The league is sorted by its own rows, and after a load the player's row is a
            // separate object, so the new counts must be copied into it before UpdateLeague ranks
            // anyone.
            if (PlayerInLeague(model) is { } row)
            {
                row.trophiesCount = player.trophiesCount;
                row.victoriesCount = player.victoriesCount;
                row.defeatCount = player.defeatCount;
            }

            UpdateLeague(false, true);
        }

        pApp.SaveService.Save(false);
    }

    // The screen may wait behind another, so the save keeps the reward until the screen has it; it is asked for once in a run.
    private void CheckSeasonReward()
    {
        if (ArenaSaveModel?.seasonReward is { } reward && !ReferenceEquals(reward, requestedSeasonReward))
        {
            requestedSeasonReward = reward;
            ShowReward(reward, arenaConfig.ArenaSeasonRewardHeaderId);
        }
    }

    // On its screen the reward is owed by the inventory, which pays it on the next start if it is not collected.
    private void OnPendingRewardAdded(RewardData reward)
    {
        // Rewards for battles won go through the same screen, so only the very object held as the
        // season reward clears the field.
        if (ArenaSaveModel is { } model && ReferenceEquals(reward, model.seasonReward))
        {
            model.seasonReward = null;
        }
    }

    private void ShowReward(RewardData reward, string headerTerm) =>
        pApp.UIController.ShowUI(UIItem.GeneralRewardUI, [reward, this, Localization.Translate(headerTerm)]);

    private void EndSeason(ArenaSaveModel model)
    {
        var player = model.currentPlayerData;
        // Without trophies or a place reward the season ends with just an analytics event.
        if (player is not { trophiesCount: > 0, placeReward: { } reward })
        {
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.ArenaSeasonFinishedEmpty);
            return;
        }

        model.seasonReward = new RewardData(reward);
        if (CanShowRewardNow)
        {
            CheckSeasonReward();
        }

        // Counts the members ahead of the player, so the leader is logged as 0 and third place as
        // 2.
        int rank = model.leagueLeaderboard.TakeWhile(member => member.competitorId != player.competitorId).Count();
        pApp.AnalyticsService.LogEvent(
            AnalyticsEventNames.ArenaSeasonFinished,
            (AnalyticsParamNames.ArenaLeague, $"{model.currentLeague}"),
            (AnalyticsParamNames.Trophies, $"{player.trophiesCount}"),
            (AnalyticsParamNames.RuntimeRewardCounter, $"{model.runtimeRewardsCounter}"),
            (AnalyticsParamNames.ArenaRank, $"{rank}"));
    }

    private void StartSeason(ArenaSaveModel model, DateTime now)
    {
        var player = model.currentPlayerData;
        player.trophiesCount = 0;
        player.victoriesCount = 0;
        player.defeatCount = 0;
        player.placeReward = null;
        model.runtimeRewardsCounter = 0;
        model.seasonEnds = arenaConfig.GetNextSeasonEnds(now);
        model.leagueLeaderboard = GenerateLeague(player);
        sortedCompetitors = null;
    }

    private void UpdateLeagueData(ArenaSaveModel model, DateTime currentTime, bool isForcedRefreshCompetitors)
    {
        sortedCompetitors ??= model.leagueLeaderboard.ToLookup(member => member.playerType);
        var offer = model.currentCompetitorsToChallangeList;
        // The rivals of one offer share one refreshTime, so the first entry speaks for the whole
        // list; the count check before it keeps an empty list from being indexed.
        if (isForcedRefreshCompetitors || offer.Count == 0 || currentTime >= offer[0].refreshTime)
        {
            // Has to be set before the refresh, which leaves out the rivals of this previous
            // offer.
            model.lastCompetitorsToChallangeList = offer;
            model.currentCompetitorsToChallangeList = RefreshCompetitorsToChallange(model, sortedCompetitors);
        }

        MoveBots(model, sortedCompetitors, currentTime);
        model.leagueLeaderboard = [.. model.leagueLeaderboard.Order()];
        foreach (var (index, member) in model.leagueLeaderboard.Index())
        {
            member.placeReward = arenaConfig.GetRewardForPlace(index + 1);
            // EndSeason reads the reward from the player's own record, not from the league's row,
            // so it is set there as well.
            if (member.competitorId == model.currentPlayerData.competitorId)
            {
                model.currentPlayerData.placeReward = new RewardData(member.placeReward);
            }
        }
    }
}
