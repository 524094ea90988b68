/*
 * Stages one turn for a unit under computer control. MakeAIMove calls TryAct, where a subclass
 * offers targets to ProcessTarget or ProcessHealTarget. Both go through Approach, which either
 * skips the target before the unit moves or commits to it, walks and hands over to Act. Act
 * strings buff, cast and retreat into one tween sequence. Without a cast or a turn-ending buff the
 * turn finishes through OnControlComplete; otherwise the callback runs.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Units;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Behaviours;

/// <summary>Plays the turn of a unit that the player does not control: picks a target, walks towards it and casts when in range.</summary>
public abstract class BaseBattleUnitAI : DataAsset
{
    private const int FarthestTarget = 1000;

    /// <summary>Plays one turn. The callback is called when a cast follows; a turn without one is ended at once.</summary>
    public void MakeAIMove(Action callback, ASimpleFighter fighterScript)
    {
        if (!fighterScript.IsAlive)
        {
            ActiveBattle.Manager.OnControlComplete();
            Log.Error($"Dead character walking. Id: {fighterScript.CreatureId}");
        }
        else if (!TryAct(callback, fighterScript))
        {
            ActiveBattle.Manager.OnControlComplete();
            Log.Warning("No suitable target for {ObjectName} found");
        }
    }

    /// <summary>Goes for an opponent. False when it is skipped, so that the next one may be tried.</summary>
    public virtual bool ProcessTarget(BattleTarget target, Action callback, ASimpleFighter fighterScript)
    {
        // Picked by the distance before the walk and kept for the cast on arrival. With null the
        // unit only closes in.
        SkillSO? skill = fighterScript.GetSuitableSkill(Math.Clamp(target.Steps, 0, FarthestTarget));
        return Approach(target, fighterScript, skill, () => Act(target.Creature, callback, fighterScript, skill, buffMayEndTurn: true));
    }

    /// <summary>Goes to heal an ally. False when it is skipped.</summary>
    public virtual bool ProcessHealTarget(
        BattleTarget target, Action callback, ASimpleFighter fighterScript, HealingSkillSO? healingSkillData) =>
        Approach(target, fighterScript, healingSkillData, () =>
            Act(target.Creature, callback, fighterScript, healingSkillData, buffMayEndTurn: false));

    /// <summary>Tries the targets in the behaviour's order of preference. False when every one was skipped.</summary>
    protected abstract bool TryAct(Action callback, ASimpleFighter fighter);

    /// <summary>
    /// Any stops at the first target accepted. By then a walk or an action has started, and a
    /// second would run on top of it.
    /// </summary>
    protected bool AttackFirstOf(IEnumerable<BattleTarget> targets, Action callback, ASimpleFighter fighter) =>
        targets.Any(target => ProcessTarget(target, callback, fighter));

    private static bool Approach(BattleTarget target, ASimpleFighter fighter, SkillSO? skill, Action act)
    {
        if (!target.Creature.IsAlive || target.Route.Count == 0)
        {
            return false;
        }

        if (target.Creature.IsDestroyed)
        {
            Log.Warning($"No suitable target for {fighter.ObjectName} found");
            return false;
        }

        // Cells to cut from the end of the route, which begins with the fighter's own cell. With a
        // skill of range 2, a route of 6 cells becomes a walk of 4. Without a skill, the cut is
        // what the action points do not cover: 7 steps and 3 points give 4.
        int trim = skill?.range ?? Math.Max(target.Steps - fighter.ActionPoints, 0);
        List<Cell> walk = [.. target.Route.SkipLast(trim)];
        // Counts the occupied cells at the end of the walk, leaving out the fighter's own. With
        // nothing trimmed the last is the target's cell, so one is dropped below, while two or
        // more skip the target.
        int occupied = walk.Skip(1).Reverse().TakeWhile(cell => cell.HasGridObjects()).Count();
        if (occupied > 1)
        {
            return false;
        }

        walk = walk[..^occupied];
        bool attackAfterMove = skill is not null && target.Steps <= skill.range + fighter.ActionPoints;
        // A single cell means that the fighter is already in place. Then, or when TryWalk refuses,
        // act runs at once.
        if (walk.Count < 2 || !fighter.TryWalk(walk, ActiveBattle.Board.AvailableField, act, attackAfterMove))
        {
            act();
        }

        return true;
    }

    private static void Act(ADamagableCreature target, Action callback, ASimpleFighter fighter, SkillSO? skill, bool buffMayEndTurn)
    {
        Sequence turn = Tween.Sequence().SetTarget(fighter.Node);
        bool buffEndsTurn = AppendBuff(turn, fighter);
        // A buff that ends the turn cancels an attack but not a heal, since only ProcessTarget
        // lets it.
        Sequence? casting = skill is null || (buffEndsTurn && buffMayEndTurn) ? null : GetCastingInRange(fighter, skill, target);
        if (casting is null && !buffEndsTurn)
        {
            // Queued behind any buff that leaves the turn open, so that the buff plays before
            // control passes on.
            turn.AppendCallback(() => fighter.CharacterAnimTranslator?.PlayIdleSequence());
            turn.AppendCallback(ActiveBattle.Manager.OnControlComplete);
            return;
        }

        // Feedback is held from here until the last callback, after cast and retreat.
        Action release = ActiveBattle.Manager.SkillAwaitProcessor.HoldFeedback(fighter);
        turn.AppendCallback(callback);
        if (casting is not null)
        {
            turn.Append(casting);
            AppendHitAndRun(turn, fighter);
        }

        turn.AppendCallback(release);
    }

    /// <summary>Appends a ready buff on the fighter itself, and returns whether that finishes its turn.</summary>
    private static bool AppendBuff(Sequence turn, ASimpleFighter fighter)
    {
        if (fighter.GetSuitableBuffSkill() is not { } buff || fighter.GetCastingTween(buff, fighter) is not { } casting)
        {
            return false;
        }

        turn.Append(casting);
        return buff.finishTurnOnUse;
    }

    private static Sequence? GetCastingInRange(ASimpleFighter fighter, SkillSO skill, ADamagableCreature target)
    {
        // Measured again from where the walk ended, which may be out of range. The route counts
        // the fighter's own cell, so range 1 allows 2 cells.
        List<Cell> route = ActiveBattle.Route(fighter.GridPosition, target.GridPosition, fighter.Loyalty);
        if (route.Count == 0 || route.Count - 1 > skill.range)
        {
            return null;
        }

        Log.Info($"BattleLog - enemy usees a skill called {skill.SkillDisplayName}");
        return fighter.GetCastingTween(skill, target);
    }

    private static void AppendHitAndRun(Sequence turn, ASimpleFighter fighter)
    {
        if (fighter.HitAndRunBehaviour != HitAndRunBehaviour.None && fighter.CheckHitAndRunTarget(out GridPoint retreat))
        {
            List<Cell> route = ActiveBattle.Route(fighter.GridPosition, retreat, fighter.Loyalty);
            turn.Append(fighter.GetWalkSequence(route, ActiveBattle.Board.AvailableField, null, isAttackAfterMove: false));
        }
    }
}
