/*
 * Runs the same drag lesson for any skill, with the subclass naming the skill and its target. The
 * hand first swipes from card to target, then marks the target's cell once targeting starts, and
 * goes when the skill is released.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Units;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Tutorial.Lessons.Battle;

/// <summary>Shows how a skill's card is dragged onto its target.</summary>
public abstract class ASkillScenario(TutorialTextData text) : ABattleScenario(text)
{
    private const float StartDelay = 0.5f;

    protected override TutorialAction forceCompletAction => TutorialAction.SkillReleased;

    protected abstract SkillsEnum Skill { get; }

    protected abstract AGridObject? TargetOf(ASimpleFighter hero);

    protected override IEnumerable<TutorialAction> Steps()
    {
        // The watch lasts for one step, so it is set again after the wait.
        EndWithTurn();
        yield return WaitAndNextStep(StartDelay);

        ShowText(0);
        EndWithTurn();
        UiNode? card = Find(TutorialComponentType.SkillButton, MissingMapPoint, Skill.ToString())?.PointerParentRT;
        AGridObject? target = CurrentFighter is { } hero ? TargetOf(hero) : null;
        // Without a card or a living target the text stands alone, and the steps still wait for
        // the player.
        if (card is not null && target.IsAlive())
        {
            ShowTutorialPointerSwipe(() => [card.ScreenRect.Center, OnScreen(target)], Picture.At($"icons/skills/{Skill}"));
        }

        yield return TutorialAction.SkillStartTargeting;

        ClearStep();
        // Asked again, because the target may have gone since the swipe began.
        if (card is not null && target.IsAlive())
        {
            PointAtCell(target.GridPosition);
        }

        yield return TutorialAction.SkillReleased;

        HidePointer();
    }
}
