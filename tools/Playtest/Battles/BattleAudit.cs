/*
 * Looks for the first broken rule in a battle and describes it in words, without changing
 * anything, so it can be run on every step, for instance from BattlePlayer.WhileWaiting.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Flow.Turns;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Playtest.Battles;

/// <summary>Watches a battle for states that the rules never allow.</summary>
public static class BattleAudit
{
    /// <summary>What is wrong with the battle right now, or null.</summary>
    public static string? FindFault(BattleManager battle)
    {
        // Passable objects are left out of the count, so one may lie under a fighter.
        if (battle.BoardManager.Cells.FirstOrDefault(cell => cell.GridObjects.Count(found => !found.IsPassable) > 1) is { } crowded)
        {
            return $"{string.Join(" and ", crowded.GridObjects.Select(found => found.ObjectName))} share the cell {crowded.Position}.";
        }

        if (!battle.IsBattleActive)
        {
            return null;
        }

        // The dead are dropped from both lists, so a fallen unit that lingers in only one of them
        // is no fault.
        IEnumerable<AGridObject> queued = QueueCharacterManager.Instance.TurnOrder.Where(IsLiving);
        IEnumerable<AGridObject> shown = battle.Hud.QueueAnimationController.Portraits.Select(each => each.Creature).Where(IsLiving);
        return queued.SequenceEqual(shown) ? null : "The portraits are not in the order of the turns.";
    }

    private static bool IsLiving(AGridObject unit) => unit is ADamagableCreature { IsAlive: true };
}
