using System.Diagnostics.CodeAnalysis;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.World.Profile;

namespace Hearthmarch.BattleModes.Arena;

/// <summary>A reward for a place in the league, or for a number of wins.</summary>
public class ArenaSeasonRewardData
{
    public int placeForReward;
    public RewardData reward = new();
}

public class PlayerSuccessabilityData
{
    public PlayerSuccessabilityType successabilityType;
    public float successabilityValue;
}

/// <summary>The arena's league, seasons and rewards.</summary>
public partial class ArenaConfigSO : DataAsset
{
    [Term] public string arenaSeasonRewardHeaderId = "";
    [Term] public string arenaRuntimeRewardHeaderId = "";
    public int botsCount = 49;
    public List<ArenaBotGenerationData> arenaBotConfigs = [];

    /// <summary>Sunday is 0.</summary>
    public int dayOfWeekSeasonEnds;

    public int hourSeasonEnds;

    /// <summary>Ascending.</summary>
    public List<PlayerSuccessabilityData> successabilityData = [];

    // The trophies at stake against the rival in each of the three slots.
    public List<int> competitorWinReward = [];
    public List<int> competitorDefeatReward = [];

    public int arenaBotCharactersCount = 4;

    /// <summary>Days.</summary>
    public int seasonLenght = 7;

    public int maximumTropheys = 120;

    /// <summary>By the last place that earns each, descending.</summary>
    public List<ArenaSeasonRewardData> arenaSeasonRewards = [];

    /// <summary>By the win that pays each, ascending.</summary>
    public List<ArenaSeasonRewardData> arenaRuntimeRewards = [];

    /// <summary>A text file under the data folder, with one nickname a line.</summary>
    public string nicknamesFile = "";

    public List<PlayerAvatarId> possibleAvatars = [];
    public List<PlayerFrameId> possibleFrames = [];
    public List<PlayerFrameId> specialFrames = [];
    public float specialFramProbability = 0.1f;
    [Term] public string defaultLeagueNameLocId = "";

    /// <summary>The price of drawing new rivals.</summary>
    public SKUItem gemsRefresReward = new();

    /// <summary>Every arena battle is this one, with the rival's heroes and a drawn battlefield put in.</summary>
    public BattleSO templateBattleData = new();

    public List<BattlefieldSO> possibleArenaBattlefields = [];
    public int botCharactersLevelMediandelta = -2;

    public string ArenaSeasonRewardHeaderId => arenaSeasonRewardHeaderId;
    public string ArenaRuntimeRewardHeaderId => arenaRuntimeRewardHeaderId;
    public int BotsCount => botsCount;
    public List<ArenaBotGenerationData> ArenaBotConfigs => arenaBotConfigs;
    public int DayOfWeekSeasonEnds => dayOfWeekSeasonEnds;
    public int HourSeasonEnds => hourSeasonEnds;
    public List<int> CompetitorWinReward => competitorWinReward;
    public List<int> CompetitorDefeatReward => competitorDefeatReward;
    public int SeasonLenght => seasonLenght;
    public int MaximumTropheys => maximumTropheys;
    public List<ArenaSeasonRewardData> ArenaRuntimeRewards => arenaRuntimeRewards;
    public SKUItem GemsRefresReward => gemsRefresReward;
    public BattleSO TemplateBattleData => templateBattleData;
    public List<BattlefieldSO> PossibleArenaBattlefields => possibleArenaBattlefields;
    public int BotCharactersLevelMediandelta => botCharactersLevelMediandelta;

    /// <summary>All leagues share one name.</summary>
    public string GetLeagueNameLocId(ArenaLeagueEnum league) => defaultLeagueNameLocId;

    /// <summary>The next time after <paramref name="now"/> at which a season ends.</summary>
    public DateTime GetNextSeasonEnds(DateTime now)
    {
        int days = (DayOfWeekSeasonEnds - (int)now.DayOfWeek + 7) % 7;
        if (days == 0 && now.Hour >= HourSeasonEnds)
        {
            days = 7;
        }

        return now.Date.AddDays(days).AddHours(HourSeasonEnds);
    }

    public PlayerSuccessabilityType GetPlayerSuccessability(float successability) =>
        successabilityData.TakeWhile(entry => successability >= entry.successabilityValue).LastOrDefault()?.successabilityType
        ?? PlayerSuccessabilityType.Amateur;

    /// <summary>A copy of the reward for a place counted from 1.</summary>
    public RewardData GetRewardForPlace(int place)
    {
        var entry = arenaSeasonRewards.TakeWhile(candidate => candidate.placeForReward >= place).LastOrDefault() ?? arenaSeasonRewards[0];
        return new RewardData(entry.reward);
    }

    public bool TryGetRewardForBattleWon(int wins, [NotNullWhen(true)] out RewardData? reward)
    {
        reward = arenaRuntimeRewards.Find(entry => entry.placeForReward == wins)?.reward;
        return reward != null;
    }
}
