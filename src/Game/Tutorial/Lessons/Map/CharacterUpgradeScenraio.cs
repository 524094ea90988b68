/*
 * Leads the player through four screens' worth of clicks, each step pointing at one control and
 * waiting for the action that it causes. The background stays blocked from the first step to the
 * last.
 */
namespace Hearthmarch.Tutorial.Lessons.Map;

/// <summary>Equips the first item: roster, hero, item, apply.</summary>
public sealed class CharacterUpgradeScenraio() : ABaseTutorialScenraio(new TutorialTextData("id_tutorial_equip", 0.5f))
{
    public override TutorialType TutorialScenarioType => TutorialType.CharacterImprovement;

    protected override TutorialAction forceCompletAction => TutorialAction.ItemSetClicked;

    protected override IEnumerable<TutorialAction> Steps()
    {
        SetTurorialBackgroundBlocker(true);
        CloseScreensInTheWay();
        ShowText(0);
        PointAt(TutorialComponentType.RosterButton, MissingMapPoint);
        yield return TutorialAction.RosterOpened;

        // The only text belongs to the roster button; the later steps show just the hand.
        ClearStep();
        PointAt(TutorialComponentType.CharacterRosterIcon, MissingMapPoint);
        yield return TutorialAction.RosterCharacterPicked;

        ClearStep();
        PointAt(TutorialComponentType.ItemToUpgrade, MissingMapPoint);
        yield return TutorialAction.ItemToUpgradeClicked;

        ClearStep();
        PointAt(TutorialComponentType.ItemSetButton, MissingMapPoint);
        yield return TutorialAction.ItemSetClicked;

        ClearStep();
        // Let go only here, so that no click can stray between the steps.
        SetTurorialBackgroundBlocker(false);
    }
}
