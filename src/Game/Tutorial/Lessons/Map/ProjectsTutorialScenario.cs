/*
 * Prepares the map and points at the project button, in a single step that ends with
 * ProjectButtonClicked.
 */
namespace Hearthmarch.Tutorial.Lessons.Map;

/// <summary>Opens the first project of the map.</summary>
public sealed class ProjectsTutorialScenario() : ABaseTutorialScenraio(new TutorialTextData("id_tutorial_projects", 0.8f))
{
    public override TutorialType TutorialScenarioType => TutorialType.MapProjects;

    protected override TutorialAction forceCompletAction => TutorialAction.ProjectButtonClicked;

    protected override IEnumerable<TutorialAction> Steps()
    {
        SetTurorialBackgroundBlocker(true);
        // Screens are closed and the army is brought into view before the button is pointed at and
        // the text shown.
        CloseScreensInTheWay();
        BringArmyIntoView();
        PointAt(TutorialComponentType.ProjectButton, MissingMapPoint);
        ShowText(0);
        yield return TutorialAction.ProjectButtonClicked;

        ClearStep();
        SetTurorialBackgroundBlocker(false);
    }
}
