using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Loot;
using Hearthmarch.Battle.Skills.Targeting;
using Hearthmarch.Battle.Units;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Core;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.World.Quests;

namespace Hearthmarch.Battle.Skills;

// What a skill does to the objects and cells that it reaches.
public partial class SkillSO
{
    public bool CheckProperLoyalty(AGridObject gridObject, List<ObjectLoyalty> loyaltyChecklist) =>
        loyaltyChecklist.Contains(gridObject.Loyalty);

    /// <summary>Hits one object, and returns whether the skill's effects go on it.</summary>
    public virtual bool ApplyToGridObject(AGridObject? targetObject, AGridObject? atackerObject) => true;

    /// <summary>Hits each object in the name of the unit whose turn it is, and leaves the effects where the hit counts.</summary>
    public virtual void Apply(List<AGridObject> objects)
    {
        AGridObject? attacker = ActiveBattle.Unit;
        foreach (AGridObject target in objects)
        {
            // Loot can be struck, but it has no turns in which an effect could act.
            if (ApplyToGridObject(target, attacker) && target is not BaseLootObject)
            {
                foreach (AEffect effect in EffectsFor(TargetType.Object))
                {
                    ActiveBattle.Manager.GridObjectsEffector.AddOrUpdateEffect(target, effect, isSelfBuff);
                }
            }
        }
    }

    /// <summary>Collects what can be struck on the cells, and leaves the skill's surface effects on all of them.</summary>
    public List<AGridObject> GetObjectsOnCells(List<Cell> cells, List<ObjectLoyalty>? loyaltyChecklist)
    {
        List<AGridObject> found = [];
        foreach (Cell cell in cells)
        {
            found.AddRange(cell.GridObjects.Where(
                candidate => candidate is IDamagable && (loyaltyChecklist is null || CheckProperLoyalty(candidate, loyaltyChecklist))));
            foreach (AEffect effect in EffectsFor(TargetType.Surface))
            {
                ActiveBattle.Board.CellsEffector.AddOrUpdateEffect(cell, effect, false);
            }
        }

        return found;
    }

    /// <summary>Makes the projectile ahead of the first cast.</summary>
    public virtual void GenerateSkillProjectilesPool()
    {
        if (projectile is not null)
        {
            EffectPool.Fill(projectile, 1);
        }
    }

    /// <summary>Counts the cast towards a daily quest when the player's side made it.</summary>
    protected static void ReportToQuests(DailyQuestType action)
    {
        if (ActiveBattle.Unit?.Loyalty == ObjectLoyalty.Ally)
        {
            pApp.DailyQuestsController.DailyQuestTrigger(action, 1, CharacterRaceEnum.Human, DamageTypeEnum.Physical);
        }
    }

    /// <summary>The factor on the owner's damage at its level.</summary>
    protected double GetDamageFactor(AFighter owner) => TryGetSkillDamage(owner.CharacterLevel, out DamageValue? row) ? row.damageValue : 1;

    /// <summary>A value of the damage spread round a raw one. The top of the spread is never rolled.</summary>
    protected static int RollAround(int raw)
    {
        IntPair spread = pApp.CharactersController.CalculateMinMaxDamage(raw);
        return Chance.Range(spread.x, spread.y);
    }

    private IEnumerable<AEffect> EffectsFor(TargetType place) =>
        effects.Where(effect => effect.targetType == place || effect.targetType == TargetType.All);
}
