using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.World.Profile;

namespace Hearthmarch.BattleModes.Arena;

/// <summary>The arena's saved state. Records are written out in full, so after a load the lists hold separate copies.</summary>
public class ArenaSaveModel
{
    public ArenaLeagueEnum currentLeague;
    public CompetitorRecordData currentPlayerData = new();

    /// <summary>The season's bots and the player, most trophies first.</summary>
    public List<CompetitorRecordData> leagueLeaderboard = [];

    public List<CompetitorToChallangeData> currentCompetitorsToChallangeList = [];

    /// <summary>The offer before this one, whose members the next draw avoids.</summary>
    public List<CompetitorToChallangeData> lastCompetitorsToChallangeList = [];

    public DateTime seasonEnds;

    /// <summary>Victories for each defeat, as of the last draw.</summary>
    public float playerSuccessability;

    /// <summary>The player's wins this season.</summary>
    public int runtimeRewardsCounter;

    /// <summary>The reward of the season that ended, until its screen shows it. Older saves lack it.</summary>
    public RewardData? seasonReward;
}

/// <summary>One member of the league.</summary>
public class CompetitorRecordData : IComparable<CompetitorRecordData>
{
    public string competitorId = "";
    public string competitorNickname = "";
    public PlayerFrameId playerFrame;
    public PlayerAvatarId playerAvatar;
    public ArenaPlayerTypeEnum playerType;
    public int victoriesCount;
    public int defeatCount;
    public int trophiesCount;

    /// <summary>The reward of the place held at the last league update.</summary>
    public RewardData? placeReward;

    /// <summary>The season's progress at a bot's last trophy update.</summary>
    public float lastCheckProgress;

    public int rosterPower;

    /// <summary>A bot has none until it is first offered as a rival.</summary>
    public List<PlayableCharacterEnemyRosterItem>? arenaRoster;

    public DateTime lastRosterModify;

    /// <summary>Whoever has more trophies comes first.</summary>
    public int CompareTo(CompetitorRecordData? other) => other == null ? -1 : other.trophiesCount.CompareTo(trophiesCount);
}

/// <summary>A rival on offer and the trophies at stake.</summary>
public class CompetitorToChallangeData
{
    public CompetitorRecordData competitor = new();
    public DateTime refreshTime;
    public int winResult;
    public int defeatResult;
}
