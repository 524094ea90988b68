using Hearthmarch.Core;

namespace Hearthmarch.BattleModes.Arena.Bots;

/// <summary>How a kind of bot gains trophies and levels over a season. As it stands, a bot shadows the player.</summary>
public abstract class ArenaBotStrategy
{
    /// <summary>How much of the level-up chance is gone at the highest level.</summary>
    private const float LVLUP_CHANCE_DECREASING = 0.9f;

    /// <summary>The part of a season that must pass between two updates for the bot to move.</summary>
    private const float SEASON_PROGRESS_TO_REACT = 0.003f;

    private const float LeastLevelUpChance = 0.02f;

    /// <summary>The share of the league's most trophies that the season curve heads for.</summary>
    protected abstract float BOT_SUCCESSABILITY { get; }

    // The season progress between which the curve climbs.
    protected abstract float CHALLANGE_STARTS { get; }
    protected abstract float CHALLANGE_ENDS { get; }

    protected abstract float TROPHEYS_RANDOMNESS { get; }

    /// <summary>Divides how far the bot may fall behind the player.</summary>
    protected virtual float LESS_TROPHEYS_MODIFIER => 1;

    // A hero's daily chance of a level: ordinarily, when behind the player's heroes, and when ahead of them all.
    protected abstract float LVLUP_CHANCE { get; }
    protected abstract float LVLUP_CHANCE_LOWER { get; }
    protected abstract float LVLUP_CHANCE_HIGHER { get; }

    private static int MaxLevel => pApp.CharactersController.MaxCharacterLevel;

    /// <summary>Close to the player's trophies, gained no faster than the season passes, and at least the season curve.</summary>
    public virtual int GetTropheysCount(
        int leagueMaxTropheys, int playerTropheys, float seasonProgress, float lastCheckSeasonProgress, int lastTropheysValue)
    {
        float progressMade = Math.Abs(seasonProgress - lastCheckSeasonProgress);
        if (progressMade < SEASON_PROGRESS_TO_REACT)
        {
            return lastTropheysValue;
        }

        int curve = CalculateTropheysCount(leagueMaxTropheys, seasonProgress);
        if (playerTropheys <= 0)
        {
            return curve;
        }

        int spread = (int)(playerTropheys * TROPHEYS_RANDOMNESS);
        int follow = (int)Chance.Range(playerTropheys - spread / LESS_TROPHEYS_MODIFIER, playerTropheys + (float)spread);
        int cap = lastTropheysValue + (int)(progressMade * leagueMaxTropheys);
        return Math.Max(curve, Math.Clamp(follow, lastTropheysValue, cap));
    }

    /// <summary>A hero's level after its daily roll, given the typical, lowest and highest level of the player's heroes.</summary>
    public virtual int GetCharacterLevelUp(int currentLevel, int medianPlayerCharactersLevel, int minimumLevel, int maximumLevel) =>
        RollLevel(currentLevel, minimumLevel, maximumLevel, currentLevel + 1);

    /// <summary>The season curve: nothing at first, then a steady climb, then a plateau, drawn afresh within a spread.</summary>
    protected int CalculateTropheysCount(int leagueMaxTropheys, float seasonProgress)
    {
        if (seasonProgress < CHALLANGE_STARTS)
        {
            return 0;
        }

        int value = (int)(Math.Min(seasonProgress, CHALLANGE_ENDS) * leagueMaxTropheys * BOT_SUCCESSABILITY);
        int spread = (int)(value * TROPHEYS_RANDOMNESS);
        return Chance.Range(value - spread, Math.Clamp(value + spread, 0, leagueMaxTropheys));
    }

    protected int RollLevel(int currentLevel, int referenceLevel, int maximumLevel, int raisedLevel)
    {
        float chance = currentLevel < referenceLevel ? LVLUP_CHANCE_LOWER
            : currentLevel > maximumLevel ? LVLUP_CHANCE_HIGHER
            : LVLUP_CHANCE;
        return IsLevelUp(chance, currentLevel) ? Math.Clamp(raisedLevel, 0, MaxLevel) : currentLevel;
    }

    private static bool IsLevelUp(float chance, int currentLevel)
    {
        float effective = chance - LVLUP_CHANCE_DECREASING * currentLevel / MaxLevel * chance;
        return Chance.Value <= (effective < LeastLevelUpChance ? LeastLevelUpChance : Math.Min(effective, chance));
    }
}
