/*
 * Decides which lesson to trigger for a unit on the ally side, at the start of its turn and at the
 * end of a walk. Progress is asked of the ComplexTutorialController at each check, and the order
 * of the tests sets the order of the lessons. Where a lesson needs a target, one within reach of a
 * walk and a basic attack is stored in PickedTargetForTutorial before the trigger fires.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Ui;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Battle.Units;

// The moments in a hero's turn at which the lessons of the first battles begin.
public abstract partial class ASimpleFighter
{
    private const float AttackLessonDelay = 0.5f;

    /// <summary>The target at which the running lesson points.</summary>
    public BattleTarget? PickedTargetForTutorial { get; private set; }

    public override void OnNewTurnStarts()
    {
        base.OnNewTurnStarts();
        NewTurnCheckTutorials();
    }

    public override void OnEndWalkActions()
    {
        if (Loyalty != ObjectLoyalty.Ally || !IsLearnt(TutorialType.BattleMovement) || pApp.ComplexTutorialController.IsTutorialActive)
        {
            return;
        }

        // Until the end-turn lesson is finished, it is triggered only when the walk has left
        // nobody within reach.
        if (IsLearnt(TutorialType.EndTurn))
        {
            CheckBattleSkillTutorial();
        }
        else if (!CheckTargetInRange())
        {
            Teach(TutorialTrigger.EndTurnTrigger);
        }
    }

    public bool CheckTargetInRange() => FindTargetInReach() is not null;

    private static bool IsLearnt(TutorialType lesson) => pApp.ComplexTutorialController.IsTutorialFinished(lesson);

    private static void Teach(TutorialTrigger trigger) => pApp.ComplexTutorialController.TriggerTutorial(trigger, false);

    private void NewTurnCheckTutorials()
    {
        if (Loyalty != ObjectLoyalty.Ally)
        {
            return;
        }

        if (IsLearnt(TutorialType.IntroFirstBattle))
        {
            CheckBattleSkillTutorial();
        }
        else if (!IsLearnt(TutorialType.BattleAttack))
        {
            // The first unfinished lesson claims the turn. If that is movement and a target is
            // already in range, nothing starts, and the later lessons wait for another turn.
            FindAttackTutorialTarget();
        }
        else if (!IsLearnt(TutorialType.BattleMovement))
        {
            if (!CheckTargetInRange())
            {
                Teach(TutorialTrigger.BattleMovementTrigger);
            }
        }
        else if (!IsLearnt(TutorialType.IntroFirstBattleAttackSoft))
        {
            FindAttackTutorialTarget();
            Teach(TutorialTrigger.FirstBattleAttackSoft);
        }
    }

    private void FindAttackTutorialTarget()
    {
        // With nobody in reach the earlier target stays in place and no lesson is scheduled.
        if (FindTargetInReach() is not { } target)
        {
            return;
        }

        PickedTargetForTutorial = target;
        CoroutinesUtil.CallAfter(
            AttackLessonDelay,
            () =>
            {
                // Tested after the delay, not before it, so a speech window opened in the meantime
                // still holds the lesson back.
                if (!pApp.UIController.IsUIOpened(UIItem.BattleSpeechUI))
                {
                    Teach(TutorialTrigger.BattleAttackTrigger);
                }
            },
            this);
    }

    private void CheckBattleSkillTutorial()
    {
        if (!IsLearnt(TutorialType.BattleAttack))
        {
            return;
        }

        if (!IsLearnt(TutorialType.BattleSkill))
        {
            KeepStillForCircleStrike();
            return;
        }

        // There is no return here, so the sniper lesson below can be triggered in the same call.
        if (!IsLearnt(TutorialType.IntroSecondBattleAttackSoft))
        {
            FindAttackTutorialTarget();
            Teach(TutorialTrigger.SecondBattleAttackSoft);
        }

        bool canSnipe = Skills.Exists(entry => entry.Skill.skill == SkillsEnum.SniperShot && entry.Cooldown == 0);
        if (canSnipe && IsLearnt(TutorialType.IntroSecondBattle) && FindTargetInReach() is { } target)
        {
            // The lesson may start inside the trigger, and reads the target as it does.
            PickedTargetForTutorial = target;
            Teach(TutorialTrigger.BattlePreciseSkillTrigger);
        }
    }

    // Without action points the player cannot walk away from the enemies that the skill would hit.
    private void KeepStillForCircleStrike()
    {
        BattleSkillData? strike = Skills.Find(entry => entry.Skill.skill == SkillsEnum.CircleStrike && entry.Cooldown == 0);
        // With a range of 1, an opponent two steps away is enough and one three steps away is not.
        // Zero points also shrink the reach that later checks see to the basic attack's range.
        if (strike is not null && GetOpponents().Any(target => target.Steps <= strike.Skill.range + 1))
        {
            ActionPoints = 0;
        }
    }

    /// <summary>
    /// Opponents come nearest first, so this is the nearest one that the unit can strike this turn.
    /// </summary>
    private BattleTarget? FindTargetInReach() => GetOpponents().FirstOrDefault(target => CheckMoveAndSimpleAttack(target.Route, out _));
}
