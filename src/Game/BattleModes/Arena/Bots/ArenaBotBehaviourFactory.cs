/*
 * Chooses the strategy object that moves a bot's trophies and levels, a new one for each call.
 * Only Human gives false and a null strategy; any other value, even one outside the enum, gets a
 * strategy.
 */
using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.BattleModes.Arena.Bots;

public static class ArenaBotBehaviourFactory
{
    public static bool TryGetBotStrategy(ArenaPlayerTypeEnum botType, [NotNullWhen(true)] out ArenaBotStrategy? strategy)
    {
        if (botType == ArenaPlayerTypeEnum.Human)
        {
            Log.Error("Humans can't be processed by bot strategy!");
            Log.Error($"No strategy generated for player type {botType}");
            strategy = null;
            return false;
        }

        if (!Enum.IsDefined(botType))
        {
            Log.Error($"No strategy for bot type {botType}. Processed by normal bot strategy!");
        }

        // Normal has no arm of its own and shares the default with undefined values, as would a
        // kind added to the enum without an arm.
        strategy = botType switch
        {
            ArenaPlayerTypeEnum.Loser => new LoserArenaBotStrategy(),
            ArenaPlayerTypeEnum.Challanger => new ChallangerArenaBotStrategy(),
            ArenaPlayerTypeEnum.Champion => new ChampionArenaBotStrategy(),
            _ => new NormalArenaBotStrategy(),
        };
        return true;
    }
}
