/*
 * Guides the player to the first summon, in one step or two depending on whether the tavern is
 * already open.
 */
using Hearthmarch.Core.Ui;

namespace Hearthmarch.Tutorial.Lessons.Map;

/// <summary>The first summon in the tavern.</summary>
public sealed class TavernScenario() : ABaseTutorialScenraio(
    new TutorialTextData("id_tutorial_tavern_open", 0.5f),
    new TutorialTextData("id_tutorial_tavern_summon", 0.915f))
{
    public override TutorialType TutorialScenarioType => TutorialType.TavernTutorial;

    protected override TutorialAction forceCompletAction => TutorialAction.TavernSummon1Clicked;

    protected override IEnumerable<TutorialAction> Steps()
    {
        SetTurorialBackgroundBlocker(true);
        // The tavern is spared here so that the test below can still find it open. In that case
        // the first text and TavernButtonClicked are skipped, and TavernSummon1Clicked is the one
        // action yielded.
        CloseScreensInTheWay(except: UIItem.TavernUI);
        if (!IsOpen(UIItem.TavernUI))
        {
            ShowText(0);
            PointAt(TutorialComponentType.TavernButton);
            yield return TutorialAction.TavernButtonClicked;
        }

        ClearStep();
        ShowText(1);
        PointAt(TutorialComponentType.TavernSummon1Button);
        yield return TutorialAction.TavernSummon1Clicked;

        ClearStep();
        SetTurorialBackgroundBlocker(false);
    }
}
