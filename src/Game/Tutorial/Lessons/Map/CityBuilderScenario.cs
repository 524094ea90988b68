/*
 * Leads from the city button through the upgrade button to the start of the upgrade, with a text
 * at each step. It waits for any reward on show to go before it blocks the background, and
 * triggers the raids lesson a second after it is done.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Ui;

namespace Hearthmarch.Tutorial.Lessons.Map;

/// <summary>Starts the first upgrade of the town hall, and then hands over to the raids lesson.</summary>
public sealed class CityBuilderScenario() : ABaseTutorialScenraio(
    new TutorialTextData("id_tutorial_town_open", 0.5f),
    new TutorialTextData("id_tutorial_town_hall", 0.12f),
    new TutorialTextData("id_tutorial_town_upgrade", 0.85f))
{
    private const float StartDelay = 1;
    private const float RaidsDelay = 1;

    public override TutorialType TutorialScenarioType => TutorialType.CityBuilderTutorial;

    protected override TutorialAction forceCompletAction => TutorialAction.CityBuildingUpgradeStarted;

    protected override IEnumerable<TutorialAction> Steps()
    {
        yield return WaitAndNextStep(StartDelay);

        if (IsRewardOnShow())
        {
            yield return WaitUntilIdle();
        }

        SetTurorialBackgroundBlocker(true);
        // The city screen is spared, as the lesson would only have to open it again.
        CloseScreensInTheWay(except: UIItem.CityUI);
        // With the city already open its button would not be clicked, and waiting for that action
        // would hold the lesson up.
        if (!IsOpen(UIItem.CityUI))
        {
            ShowText(0);
            PointAt(TutorialComponentType.CityButton);
            yield return TutorialAction.CityBuilderButtonClicked;
        }

        ClearStep();
        ShowText(1);
        PointAt(TutorialComponentType.BuildingUpgradeButton);
        yield return TutorialAction.CityBuildingUpgradeButtonClicked;

        ClearStep();
        ShowText(2);
        PointAt(TutorialComponentType.BuidingStartUpgradeButton);
        yield return TutorialAction.CityBuildingUpgradeStarted;

        ClearStep();
        SetTurorialBackgroundBlocker(false);
        // Delayed by a call outside the steps, so this lesson can end without waiting for the next
        // one.
        CoroutinesUtil.CallAfter(RaidsDelay, StartRaidsLesson);
    }

    private static void StartRaidsLesson() => pApp.ComplexTutorialController.TriggerTutorial(TutorialTrigger.RaidsTutorialTrigger, false);
}
