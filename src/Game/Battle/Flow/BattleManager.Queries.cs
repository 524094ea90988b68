using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Battle.Flow;

// What units, skills and lessons ask about the objects of the battle.
public sealed partial class BattleManager
{
    /// <summary>
    /// The finder's opponents (or its own side, itself included) that a route reaches, nearest first.
    /// With none the list holds one pair without a creature.
    /// </summary>
    public List<(ADamagableCreature? Creature, List<Cell>? Route)> GetTargetsList(AGridObject finder, bool isAlliesTargets)
    {
        ObjectLoyalty wanted = isAlliesTargets ? finder.Loyalty : finder.Loyalty.Opposite();
        List<(ADamagableCreature? Creature, List<Cell>? Route)> targets = [];
        foreach (ADamagableCreature creature in allObjects.OfType<ADamagableCreature>())
        {
            if (wanted == ObjectLoyalty.None || creature.Loyalty != wanted)
            {
                continue;
            }

            List<Cell> route = BoardManager.GetRoute(finder.GridPosition, creature.GridPosition, finder.Loyalty, false, false);
            if (route.Count > 0)
            {
                targets.Add((creature, route));
            }
        }

        return targets.Count == 0 ? [(null, null)] : [.. targets.OrderBy(target => target.Route!.Count)];
    }

    public (ADamagableCreature? Creature, List<Cell>? Route) GetTarget(AGridObject finder) => GetTargetsList(finder, false)[0];

    /// <summary>The objects that block a route for a walker of this side.</summary>
    public List<AGridObject> GetObstacles(ObjectLoyalty loyalty, bool ignoreLoyaltyCheck) =>
        allObjects.FindAll(gridObject => gridObject.IsObstacle || ignoreLoyaltyCheck || gridObject.Loyalty != loyalty);

    public List<AGridObject> GetFirstPlayerCharacters(int count)
    {
        List<AGridObject> heroes = [.. allObjects.Where(gridObject => gridObject.Loyalty == ObjectLoyalty.Ally).Take(count)];
        if (heroes.Count < count)
        {
            Log.Error($"Can't find {count} player characters. Only {heroes.Count} present!");
        }

        return heroes;
    }

    public void ClearAllObjectsTargetingStatus()
    {
        foreach (AGridObject gridObject in allObjects)
        {
            gridObject.SetAbleToTargetingStatus(false);
        }
    }
}
