/*
 * Sets the numbers that tell the four kinds of bot apart, and overrides a rule of ArenaBotStrategy
 * where numbers aren't enough. The base class reads the properties when it works out the season
 * curve, the trophies that follow the player and the chance of a level. From Loser to Champion the
 * share of trophies aimed at and the level chances rise, while the random spread narrows.
 */
namespace Hearthmarch.BattleModes.Arena.Bots;

/// <summary>Follows its low season curve alone, so its trophies can also fall.</summary>
public class LoserArenaBotStrategy : ArenaBotStrategy
{
    protected override float BOT_SUCCESSABILITY => 0.35f;
    protected override float CHALLANGE_STARTS => 0.08f;
    protected override float CHALLANGE_ENDS => 0.8f;
    protected override float TROPHEYS_RANDOMNESS => 0.3f;
    protected override float LVLUP_CHANCE => 0.15f;
    protected override float LVLUP_CHANCE_LOWER => 0.6f;
    protected override float LVLUP_CHANCE_HIGHER => 0.01f;

    /// <summary>
    /// Redrawn on each call, whatever the last value or the time since. Halfway through a season
    /// with a maximum of 120, the curve gives 21 and a spread of 6, so a draw between 15 and 27.
    /// </summary>
    public override int GetTropheysCount(
        int leagueMaxTropheys, int playerTropheys, float seasonProgress, float lastCheckSeasonProgress, int lastTropheysValue) =>
        CalculateTropheysCount(leagueMaxTropheys, seasonProgress);
}

/// <summary>Keeps near the player, as often behind as ahead.</summary>
public class NormalArenaBotStrategy : ArenaBotStrategy
{
    protected override float BOT_SUCCESSABILITY => 0.6f;
    protected override float CHALLANGE_STARTS => 0.05f;
    protected override float CHALLANGE_ENDS => 0.9f;
    /// <summary>
    /// With the base modifier of 1 the spread is even: a player on 100 trophies gives 75 to 125,
    /// before the limits on the bot's own pace.
    /// </summary>
    protected override float TROPHEYS_RANDOMNESS => 0.25f;
    protected override float LVLUP_CHANCE => 0.25f;
    protected override float LVLUP_CHANCE_LOWER => 0.8f;
    protected override float LVLUP_CHANCE_HIGHER => 0.1f;
}

/// <summary>Keeps a little ahead of the player, and its heroes catch up with the player's in one step.</summary>
public class ChallangerArenaBotStrategy : ArenaBotStrategy
{
    protected override float BOT_SUCCESSABILITY => 0.8f;
    protected override float CHALLANGE_STARTS => 0.04f;
    protected override float CHALLANGE_ENDS => 0.95f;
    protected override float TROPHEYS_RANDOMNESS => 0.2f;
    /// <summary>
    /// Shortens the spread below the player only: at 100 trophies it is 20 above but 8 below.
    /// </summary>
    protected override float LESS_TROPHEYS_MODIFIER => 2.5f;
    protected override float LVLUP_CHANCE => 0.4f;
    protected override float LVLUP_CHANCE_LOWER => 0.9f;
    protected override float LVLUP_CHANCE_HIGHER => 0.15f;

    /// <summary>
    /// Measured against the median, not the lowest level as in the base. With a median of 9, a
    /// raised hero goes from 5 to 9, and from 9 to 10.
    /// </summary>
    public override int GetCharacterLevelUp(int currentLevel, int medianPlayerCharactersLevel, int minimumLevel, int maximumLevel) =>
        RollLevel(currentLevel, medianPlayerCharactersLevel, maximumLevel, Math.Max(currentLevel + 1, medianPlayerCharactersLevel));
}

/// <summary>Hardly ever falls behind the player, and its heroes overtake the player's in one step.</summary>
public class ChampionArenaBotStrategy : ArenaBotStrategy
{
    protected override float BOT_SUCCESSABILITY => 0.95f;
    protected override float CHALLANGE_STARTS => 0.01f;
    protected override float CHALLANGE_ENDS => 0.98f;
    protected override float TROPHEYS_RANDOMNESS => 0.15f;
    /// <summary>
    /// At 100 trophies the spread is 15 above and 2.5 below.
    /// </summary>
    protected override float LESS_TROPHEYS_MODIFIER => 6;
    protected override float LVLUP_CHANCE => 0.5f;
    protected override float LVLUP_CHANCE_LOWER => 0.95f;
    protected override float LVLUP_CHANCE_HIGHER => 0.2f;

    /// <summary>
    /// With a median of 9, a raised hero goes from 5 or from 9 to 10, within the cap that RollLevel
    /// applies.
    /// </summary>
    public override int GetCharacterLevelUp(int currentLevel, int medianPlayerCharactersLevel, int minimumLevel, int maximumLevel) =>
        RollLevel(currentLevel, medianPlayerCharactersLevel, maximumLevel, Math.Max(currentLevel, medianPlayerCharactersLevel) + 1);
}
