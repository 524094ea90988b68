using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Clock;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.World.Story;

namespace Hearthmarch.BattleModes.Arena;

/// <summary>
/// The arena: a weekly league of bots, simulated on the device. It is not ticked: the league moves on
/// when the game starts, while the arena's screen is open, and after each of its battles.
/// </summary>
public partial class pArenaSubController : ICompletion
{
    private const float ProfileRetry = 0.5f;

    private ArenaConfigSO arenaConfig = new();

    // The arena has been set up, or its league was loaded.
    private bool isArenaActiveCached;

    public ArenaSaveModel? ArenaSaveModel { get; private set; }

    public bool IsInited { get; private set; }

    public bool IsLoaded => ArenaSaveModel != null;

    public bool IsArenaActive => pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.Arena);

    public string CurrentLeagueLocalizedText =>
        Localization.Translate(arenaConfig.GetLeagueNameLocId(ArenaSaveModel?.currentLeague ?? ArenaLeagueEnum.Contenders));

    public SKUItem GetGemsRefreshPrice => arenaConfig.GemsRefresReward;

    public int PlayerRosterPower => ArenaSaveModel?.currentPlayerData.rosterPower ?? 0;

    private static DateTime Now => pApp.TimeService.CurrentTime;

    public void Init(ArenaConfigSO config)
    {
        arenaConfig = config;
        IsInited = true;
        pApp.PlotController.TaskCompletedEvent -= CheckArenaInitStatus;
        pApp.PlotController.TaskCompletedEvent += CheckArenaInitStatus;
        pApp.PlayerStatsControler.PlayerStatsChangedEvent -= UpdatePlayerInfo;
        pApp.PlayerStatsControler.PlayerStatsChangedEvent += UpdatePlayerInfo;
        pApp.InventoryController.PendingRewardAddedEvent -= OnPendingRewardAdded;
        pApp.InventoryController.PendingRewardAddedEvent += OnPendingRewardAdded;
    }

    public void Load(ArenaSaveModel? model)
    {
        ArenaSaveModel = model;
        sortedCompetitors = null;
        if (model?.leagueLeaderboard.Count > 1)
        {
            isArenaActiveCached = true;
        }
        else
        {
            CheckArenaInitialData();
        }
    }

    /// <summary>Shows a season reward that waits, and brings the league up to date.</summary>
    public void OnGameLoadedActions()
    {
        if (!IsArenaActive)
        {
            return;
        }

        CheckSeasonReward();
        UpdatePlayerInfo();
        UpdateLeague(false, false);
    }

    /// <summary>Copies the profile's nickname, frame and avatar into the league, as soon as the profile is ready.</summary>
    public void UpdatePlayerInfo()
    {
        if (!IsArenaActive || ArenaSaveModel is not { } model)
        {
            return;
        }

        if (!pApp.PlayerStatsControler.IsDataInited())
        {
            CoroutinesUtil.CallAfter(ProfileRetry, UpdatePlayerInfo);
            return;
        }

        CopyProfileTo(model.currentPlayerData);
        if (PlayerInLeague(model) is { } row)
        {
            CopyProfileTo(row);
        }
    }

    public bool TryGetArenaLeaderboard(out List<CompetitorRecordData> league, [NotNullWhen(true)] out CompetitorRecordData? player)
    {
        var model = ReadyModel();
        league = [.. model?.leagueLeaderboard ?? []];
        player = model?.currentPlayerData;
        return player != null;
    }

    public bool TryGetRuntimeRewardsData(out List<ArenaSeasonRewardData> rewards, out int wins)
    {
        var model = ReadyModel();
        rewards = model == null ? [] : [.. arenaConfig.ArenaRuntimeRewards];
        wins = model?.runtimeRewardsCounter ?? 0;
        return model != null;
    }

    public string? GetFormatedTimeToNextSeason()
    {
        if (ArenaSaveModel is not { } model)
        {
            Log.Error("No save data to formatted timer!");
            return null;
        }

        var left = model.seasonEnds > Now ? model.seasonEnds - Now : TimeSpan.Zero;
        return left.Days > 0 ? $"{left.Days:00}d {left.Hours:00}:{left.Minutes:00}" : pTimeService.CountdownText(left);
    }

    /// <summary>The reward screen has closed; it has credited the reward itself.</summary>
    public void OnComplete()
    {
    }

    // After a load, the league's record of the player is a copy of the player's own.
    private static CompetitorRecordData? PlayerInLeague(ArenaSaveModel model) =>
        model.leagueLeaderboard.Find(member => member.competitorId == model.currentPlayerData.competitorId);

    private static void CopyProfileTo(CompetitorRecordData record)
    {
        var profile = pApp.PlayerStatsControler;
        record.competitorNickname = profile.GetNickname();
        record.playerFrame = profile.GetFrameId();
        record.playerAvatar = profile.GetAvatarId();
    }

    private ArenaSaveModel? ReadyModel()
    {
        if (!IsInited || !IsLoaded)
        {
            Log.Error("Arena not inited or loaded before call!");
            return null;
        }

        return ArenaSaveModel;
    }

    // Sets the arena up the moment that the story unlocks it.
    private void CheckArenaInitStatus(PlotTaskData task, PlotLine line)
    {
        if (!isArenaActiveCached)
        {
            CheckArenaInitialData();
        }
    }

    private void CheckArenaInitialData()
    {
        isArenaActiveCached = IsArenaActive;
        if (!isArenaActiveCached)
        {
            return;
        }

        SetInitialSaveData();
        if (IsInited)
        {
            UpdateLeague(true, false);
        }
    }

    private void SetInitialSaveData()
    {
        var player = new CompetitorRecordData { competitorId = Chance.NewGuid().ToString(), playerType = ArenaPlayerTypeEnum.Human };
        if (pApp.PlayerStatsControler.IsDataInited())
        {
            CopyProfileTo(player);
        }

        if (pApp.CharactersController.LastPickedCharactersList is { Count: > 0 } picked)
        {
            player.arenaRoster = GenerateRosterFromCharacterIds(picked, out player.rosterPower, true, ArenaPlayerTypeEnum.Human);
        }

        ArenaSaveModel = new ArenaSaveModel { currentPlayerData = player };
    }
}
