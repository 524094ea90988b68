namespace Hearthmarch.BattleModes.Arena;

public enum ArenaLeagueEnum
{
    Contenders = 0,
    Bronze1 = 1,
    Bronze2 = 2,
    Bronze3 = 3,
    Silver1 = 4,
    Silver2 = 5,
    Silver3 = 6,
    Gold1 = 7,
    Gold2 = 8,
    Gold3 = 9,
    Diamond1 = 10,
    Diamond2 = 11,
    Diamond3 = 12,
    Champions = 13,
}

/// <summary>The player, or a kind of bot from the weakest to the strongest.</summary>
public enum ArenaPlayerTypeEnum
{
    Human = 0,
    Loser = 1,
    Normal = 2,
    Challanger = 3,
    Champion = 4,
}

/// <summary>How well the player is doing this season, which decides the rivals on offer.</summary>
public enum PlayerSuccessabilityType
{
    SuperiorChampion = 0,
    Champion = 1,
    Challanger = 2,
    Mediocre = 3,
    Amateur = 4,
}
