/*
 * Picks a skill for a fighter and builds its cast as a sequence, with no aim from the player. The
 * two choosers share BestReadySkill, and GetCastingTween takes a skill and a target. It gathers
 * the cells and tests the cast while building, but the visuals, the cooldown and the action
 * handler wait until the sequence plays.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Skills.Targeting;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Battle.Visuals.Animation;
using Hearthmarch.Engine.Grid;

namespace Hearthmarch.Battle.Units;

// Choosing a skill and casting it without the player's aim.
public abstract partial class AFighter
{
    /// <summary>The best ready attack that the fighter can walk into range of and still pay for.</summary>
    public virtual SkillSO? GetSuitableSkill(int distanceToTarget) =>
        BestReadySkill(skill =>
            skill.isActiveSkill && !skill.isBuffSkill && ActionPoints >= distanceToTarget + skill.actionPointsCost - skill.range);

    /// <summary>
    /// Unlike the choice of an attack, this looks at neither action points nor distance.
    /// </summary>
    public virtual SkillSO? GetSuitableBuffSkill() => BestReadySkill(skill => skill.isBuffSkill);

    /// <summary>The whole cast of a skill at a target; null when the fighter lacks the skill or the cast would hit nothing.</summary>
    public virtual Sequence? GetCastingTween(SkillSO skill, AGridObject target)
    {
        BoardManager board = ActiveBattle.Board;
        if (Skills.Find(entry => entry == skill) is not { } skillData || !board.TryGetCell(target.GridPosition, out Cell? targetCell))
        {
            return null;
        }

        // The board is pointed at the target before the cells and the tween are built, and stays
        // so even if the method then returns null.
        board.CurrentTilePosition = target.GridPosition;
        CharAnimData? animation = CharacterAnimTranslator?.PrepareAnimationType(skill.characterCastAnimation);
        List<Cell> cells =
            skill.targetingData.TargetType == TargetType.Surface ? GetAreaCells(skill.targetingData, targetCell) : [targetCell];
        if (skill.GetObjectsOnCells(cells, null).Count == 0)
        {
            return null;
        }

        Sequence casting = Tween.Sequence().SetTarget(Node);
        casting.AppendCallback(() => StartCasting(skill, animation));
        casting.Append(skill.GetSkillTween(cells, Loyalty != ObjectLoyalty.Ally, SkillCastProcessor, SkillReleaseProcessor));
        casting.AppendCallback(() =>
        {
            // The cooldown starts only when playback gets here, after the skill's own tween, so
            // building a sequence without playing it leaves the skill ready.
            skillData.Cooldown = skill.coolDown;
            Log.Info($"Fighter '{ObjectName}' has casted skill '{skill.SkillId}' to '{target.ObjectName}'");
            if (!skill.isBuffSkill)
            {
                CharacterActionHandler(isAttackAction: skill is not HealingSkillSO);
            }
        });
        // The full animation length is added after the skill's tween, not overlapped with it;
        // without a driver it is 0.
        casting.AppendInterval(animation?.animDuration ?? 0);
        return casting;
    }

    /// <summary>
    /// MaxBy returns null when no skill is left, which is how the choosers report that there is
    /// nothing to cast.
    /// </summary>
    private SkillSO? BestReadySkill(Func<SkillSO, bool> suits) =>
        Skills.Where(entry => entry.Cooldown == 0).Select(entry => entry.Skill).Where(suits).MaxBy(skill => skill.GetSuitability());

    private void StartCasting(SkillSO skill, CharAnimData? animation)
    {
        if (animation is not null)
        {
            CharacterAnimTranslator?.PlayAnimationTypeOnce(animation);
        }

        if (skill.attackVFXEffectToPlay != EffectsList.NotDefined)
        {
            // The cast of a unit on the player's side plays the visual itself, and its sound must not come twice.
            if (Loyalty != ObjectLoyalty.Ally)
            {
                PlayVFXForSkill(skill.attackVFXEffectToPlay);
            }

            CheckAdditionalTexts(skill.attackVFXEffectToPlay);
        }
    }

    private List<Cell> GetAreaCells(SkillTargetingDataSO aim, Cell targetCell)
    {
        List<Cell> cells = [];
        BoardManager board = ActiveBattle.Board;
        // A fighter whose position is not a cell of the board gets an empty list.
        if (board.TryGetCell(GridPosition, out Cell? own))
        {
            foreach (GridPoint position in aim.GetArea(own.Node, targetCell.Node))
            {
                if (board.TryGetCell(position, out Cell? cell))
                {
                    // The cell is added once per matching object, so one that holds two is listed
                    // twice and one that holds none is left out.
                    cells.AddRange(cell.GridObjects.Where(found => IsWorthAiming(aim.ObjectType, found)).Select(_ => cell));
                }
            }
        }

        return cells;
    }

    /// <summary>
    /// A fighter on the player's side accepts any object that has a loyalty, whatever the kind of
    /// aim. One on the enemy side matches only the kinds listed, so Self, All or Empty find
    /// nothing; Allies can include the fighter itself, while the next two kinds leave it out.
    /// </summary>
    private bool IsWorthAiming(TargetObjectType kind, AGridObject found) => (Loyalty, kind) switch
    {
        (ObjectLoyalty.Ally, _) => found.Loyalty != ObjectLoyalty.None,
        (ObjectLoyalty.Enemy, TargetObjectType.Allies) => found.Loyalty == ObjectLoyalty.Enemy,
        (ObjectLoyalty.Enemy, TargetObjectType.AlliesExceptSelf or TargetObjectType.SelfCastAlliesTarget) =>
            found.Loyalty == ObjectLoyalty.Enemy && found != this,
        (ObjectLoyalty.Enemy, TargetObjectType.Enemies or TargetObjectType.SelfCastEnemiesTarget) => found.Loyalty == ObjectLoyalty.Ally,
        _ => false,
    };
}
