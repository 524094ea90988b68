/*
 * Deals damage along a chain of neighbouring targets, with values that depend on the attacker's
 * level. ApplyToGridObject looks up the entry for that level, lets BuildChain fix the whole chain
 * at once, and starts ProcessChain on the battle manager to deal the hits over time. The table of
 * levels comes from the data or is filled by Expand from the two curves, and it has to be filled
 * before a cast.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Loot;
using Hearthmarch.Battle.Units;
using Hearthmarch.Battle.Visuals;

namespace Hearthmarch.Battle.Skills;

/// <summary>A damaging skill that jumps from its target to one neighbouring opponent after another.</summary>
public class ChainDamagingSkillSO : DamagingSkillSO
{
    public List<ChainTargetData> chainTargetsValuePerLevelConfig = [];
    public Template? chainSegmentPrefab;
    public float chainEffectDelay = 0.5f;
    public float chainSegmentEffectDelay = 0.25f;
    public int poolCount = 5;

    /// <summary>With <see cref="jumpDamageCurve"/>, fills the table of levels when the data lists none.</summary>
    public LevelCurve? jumpsCurve;
    public LevelCurve jumpDamageCurve = new();

    /// <summary>
    /// ProcessChain waits chainEffectDelay before its first hit, so the expected reaction moves
    /// back by the same time.
    /// </summary>
    protected override float TimeToFirstReaction => base.TimeToFirstReaction + chainEffectDelay;

    public override bool ApplyToGridObject(AGridObject? targetObject, AGridObject? atackerObject)
    {
        if (targetObject is IDamagable && TryGetChainConfigForLevel(atackerObject, out ChainTargetData? config))
        {
            List<AGridObject> chain = BuildChain(targetObject, atackerObject!.Loyalty, config.chainTargets);
            ActiveBattle.Manager.StartRoutine(ProcessChain(atackerObject, config, chain));
        }

        // The result does not wait for the routine, whose hits come later.
        return true;
    }

    public bool TryGetChainConfigForLevel(AGridObject? atackerObject, [NotNullWhen(true)] out ChainTargetData? chainConfig)
    {
        chainConfig = null;
        if (atackerObject is not AFighter attacker)
        {
            return false;
        }

        if (chainTargetsValuePerLevelConfig.Count == 0)
        {
            Log.Error($"Skill don't have chain damage config: {SkillId}");
            return false;
        }

        if (attacker.CharacterLevel >= chainTargetsValuePerLevelConfig.Count)
        {
            Log.Error($"Level {attacker.CharacterLevel} is greater that in config for chain damage skill {SkillId}. Picked last");
        }

        // The level is used directly as an index and capped at the last entry: with five entries,
        // level 2 takes index 2 and level 7 takes index 4. A level beyond the table is logged, but
        // the cast goes on.
        chainConfig = chainTargetsValuePerLevelConfig[Math.Min(attacker.CharacterLevel, chainTargetsValuePerLevelConfig.Count - 1)];
        return true;
    }

    public override void GenerateSkillProjectilesPool()
    {
        base.GenerateSkillProjectilesPool();
        if (chainSegmentPrefab is not null)
        {
            EffectPool.Fill(chainSegmentPrefab, poolCount);
        }
    }

    public override void Expand()
    {
        base.Expand();
        // Entries listed in the data take precedence over the curves. Zip stops at the shorter
        // curve, so the table has only as many levels as both provide.
        if (chainTargetsValuePerLevelConfig.Count == 0 && jumpsCurve is not null)
        {
            chainTargetsValuePerLevelConfig.AddRange(jumpsCurve.Values(0).Zip(
                jumpDamageCurve.Values(2),
                (jumps, factor) => new ChainTargetData { chainTargets = (int)jumps, nextTargetDamageReduction = (float)factor }));
        }
    }

    public override void Check(DataCheck check)
    {
        base.Check(check);
        check.Require(chainTargetsValuePerLevelConfig.Count >= skillLevelImprovements.Count, "needs a chain for every level");
    }

    private static List<AGridObject> BuildChain(AGridObject first, ObjectLoyalty attackerSide, int jumps)
    {
        List<AGridObject> chain = [first];
        // The first target is not a jump, hence the comparison with <=: three jumps allow four
        // members. Each step takes the first neighbour that qualifies, without looking for a
        // longer route, and the chain ends early where none does.
        while (chain.Count <= jumps && ActiveBattle.NeighboursOf(chain[^1]).FirstOrDefault(CanJumpTo) is { } next)
        {
            chain.Add(next);
        }

        return chain;

        // Excluding members already in the chain keeps it from running back and forth between two
        // neighbours. Loot qualifies whatever its side.
        bool CanJumpTo(AGridObject candidate) =>
            !chain.Contains(candidate)
            && (candidate is BaseLootObject || (candidate is ADamagableCreature && candidate.Loyalty != attackerSide));
    }

    private IEnumerable<Wait> ProcessChain(AGridObject attacker, ChainTargetData config, List<AGridObject> chain)
    {
        yield return Wait.Seconds(chainEffectDelay);
        Vector3 from = attacker.Node.Position;
        foreach ((int index, AGridObject member) in chain.Index())
        {
            // With a value of 0.5 the first target has factor 0, which is replaced by 1 below and
            // means full damage; the following targets get 0.5, 1 and 1.5.
            float factor = config.nextTargetDamageReduction * index;
            // The chain was fixed before the waits, so a member may have been destroyed since.
            if (!member.IsDestroyed)
            {
                ApplyDamageInternal(member, attacker, out _, factor > 0 ? factor : 1);
            }

            // The pause between hits belongs to the segment effect; without a prefab the members
            // are struck together.
            if (chainSegmentPrefab is not null)
            {
                Vector3 to = member.Node.Position;
                EffectPool.Take<ChainSegmentEffectComponent>(chainSegmentPrefab)?.Setup(from, to);
                // The next segment starts where this one ended.
                from = to;
                yield return Wait.Seconds(chainSegmentEffectDelay);
            }
        }
    }
}
