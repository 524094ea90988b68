/*
 * Turns a definition's stats and skills into battle values, rolls critical hits and carries out
 * the walk and strike of a basic attack. SetFighterStats comes first, because Init and the reach
 * check read Skills[0]. CheckMoveAndSimpleAttack works out whether a target can be struck and from
 * which cell; DoMoveAndSimpleAttack relies on that answer, blocks the player's input, walks there
 * and strikes when the walk is over. MakeAMove leaves the whole turn to the unit's behaviour.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Battle.Behaviours;
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Units;

/// <summary>A fighter made from a hero or enemy definition, played by the player or by its behaviour.</summary>
public abstract partial class ASimpleFighter : AFighter
{
    public BaseBattleUnitAI? unitAIController;

    /// <summary>The part of the figure that grows when the unit is summoned.</summary>
    public Node? objectToScale;
    public float scaleTime = 0.45f;
    public Ease scaleEase = Ease.OutBack;
    public float summonDelay = 0.1f;

    public void SetFighterStats(
        string characterId, int characterLevel, List<CharacteristicValue> characterStats, List<SkillSO> characterSkills)
    {
        // All or nothing: the first missing stat ends the chain, so no stat is applied and the
        // ones after it are not looked up. Skills, level and id are set below in either case.
        if (TryGetStat(CharacterStatsEnum.HP, characterStats, out double health)
            && TryGetStat(CharacterStatsEnum.Armour, characterStats, out double armour)
            && TryGetStat(CharacterStatsEnum.Damage, characterStats, out double damage)
            && TryGetStat(CharacterStatsEnum.ActionPoints, characterStats, out double points)
            && TryGetStat(CharacterStatsEnum.Initiative, characterStats, out double initiative)
            && TryGetStat(CharacterStatsEnum.CritChance, characterStats, out double criticalChance)
            && TryGetStat(CharacterStatsEnum.CritDamage, characterStats, out double criticalDamage)
            && TryGetStat(CharacterStatsEnum.DodgeChance, characterStats, out double dodge))
        {
            // The casts drop the fraction, so 12.9 health becomes 12; dodge and critical chance
            // keep theirs.
            SetupBaseStats((int)health, (int)armour, dodge, characterLevel);
            DamageValue = (int)damage;
            startActionPoints = (int)points;
            Initiative = (int)initiative;
            critChance = criticalChance;
            critDamage = (int)criticalDamage;
        }

        // Each fighter wraps the skills in entries of its own, because fighters may share a
        // SkillSO and must not share its cooldown.
        Skills = characterSkills.ConvertAll(skill => new BattleSkillData(skill));
        CharacterLevel = characterLevel;
        CreatureId = characterId;
    }

    public bool TryGetStat(CharacterStatsEnum statType, List<CharacteristicValue> stats, out double statValue)
    {
        // A missing stat gives 0 and false, so a caller can tell it from a stat that is really 0.
        CharacteristicValue? found = stats.Find(entry => entry.stat == statType);
        if (found is null)
        {
            Log.Error($"Stat {statType} not found for character {Node.Name}");
        }

        statValue = found?.statValue ?? 0;
        return found is not null;
    }

    /// <summary>Puts a hero on the enemy side.</summary>
    public void SetupPlayableEnemy()
    {
        IsControllable = false;
        Loyalty = ObjectLoyalty.Enemy;
        isPlayableEnemy = true;
    }

    /// <summary>
    /// A summon on the ally side is not controllable either; its behaviour has to play it.
    /// </summary>
    public void SetupSummonLoyalty(ObjectLoyalty loyalty)
    {
        Loyalty = loyalty;
        IsControllable = false;
    }

    public void PlaySummon()
    {
        if (objectToScale is not { } figure)
        {
            return;
        }

        // An earlier growth still running would overwrite the scale. Setting it to zero at once
        // keeps the figure hidden until the delay has passed.
        Tween.KillAll(figure);
        figure.Scale = Vector2.Zero;
        CoroutinesUtil.CallAfter(
            summonDelay,
            () =>
            {
                figure.TweenScale(Vector2.One, scaleTime).SetEase(scaleEase);
                PlayOneShot(EffectsList.Summon);
            },
            this);
    }

    /// <summary>Rolls a critical hit on a target and gives the damage that it adds.</summary>
    public bool CheckCritical(out int critDamageTemp, AGridObject? target)
    {
        // All in percent: a chance of 15 with a matching bonus of 10 makes a roll of 25 or less
        // critical. A target that is not a fighter brings no bonus.
        float roll = Chance.Range(0f, 100f);
        float bonus =
            target is AFighter victim ? situativeCritChanceBonsuList.Find(entry => entry.Matches(victim))?.additionalCritChance ?? 0 : 0;
        bool isCritical = critChance + bonus >= roll;
        if (isCritical)
        {
            // The roll itself is recorded, so call this once for each hit and not to preview one.
            ActiveBattle.Statistics.RecordCriticalStrike(BattleObjectId);
        }

        critDamageTemp = isCritical ? critDamage : 0;
        return isCritical;
    }

    public override void MakeAMove(Action callback) => unitAIController?.MakeAIMove(callback, this);

    /// <summary>Whether the basic attack reaches the end of a route this turn, and from which of its cells.</summary>
    public bool CheckMoveAndSimpleAttack(List<Cell>? route, [NotNullWhen(true)] out Cell? attackPosition)
    {
        int range = Skills[0].Skill.range;
        // With range 1 and 3 action points, a route of 5 cells is 4 steps and just in reach; the
        // attack cell is index 3, next to the target. With range 3 and a route of 2 cells the
        // index is held at 0, and the unit strikes from where it stands.
        bool isInReach = route is { Count: > 0 } && range + ActionPoints >= route.Count - 1;
        attackPosition = isInReach ? route![Math.Max(route.Count - 1 - range, 0)] : null;
        return isInReach;
    }

    /// <summary>Walks into range of the end of a route and strikes what stands there with the basic attack.</summary>
    public bool DoMoveAndSimpleAttack(List<Cell> route, out SkillSO castedSkill, Action? callback)
    {
        // Set before the reach check, so the caller gets the skill even when the answer is false.
        SkillSO attack = castedSkill = Skills[0].Skill;
        if (!CheckMoveAndSimpleAttack(route, out Cell? attackPosition))
        {
            return false;
        }

        BattleManager battle = ActiveBattle.Manager;
        battle.SkillCastUIBlock();

        // A turn ended during the walk would hand the strike to the next unit.
        battle.Hud.EnableEndTurnButton(false);
        // The path keeps the starting cell and ends on the attack cell, so it has one cell when
        // the unit need not move.
        TryWalk(route[..(route.IndexOf(attackPosition) + 1)], ActiveBattle.Board.AvailableField, Strike, isAttackAfterMove: true);
        return true;

        void Strike()
        {
            // Looked up after the walk, so it finds what stands there at the moment of the strike.
            AGridObject? target = route[^1].GridObjects.Find(found => found is IDamagable);
            // The callback is run here only when no strike could start: the figure goes idle and
            // control is handed back, or the battle would wait for a cast that never began.
            if (target is null || GetCastingTween(attack, target) is null)
            {
                CharacterAnimTranslator?.PlayIdleSequence();
                battle.OnControlComplete();
                callback?.Invoke();
            }
        }
    }
}
