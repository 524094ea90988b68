/*
 * Guides the player from the map into a battle: the battle button, then a free place and a
 * portrait, twice over, then the start button. Each step waits for the action of the control it
 * points at, and the background is blocked throughout.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;

namespace Hearthmarch.Tutorial.Lessons.Map;

/// <summary>From the battle on a point, through picking two heroes, to the start button.</summary>
public sealed class EmbarkScenario() : ABaseTutorialScenraio(new TutorialTextData("id_tutorial_embark", 0.085f))
{
    private const float ClickWaitTime = 0.1f;

    public override TutorialType TutorialScenarioType => TutorialType.StartBattle;

    protected override TutorialAction forceCompletAction => TutorialAction.EmbarkStartBattleButtonClicked;

    protected override IEnumerable<TutorialAction> Steps()
    {
        // Both picks are taught from scratch, so heroes chosen earlier are dropped first.
        pApp.CharactersController.UnpickAllCharacters();
        SetTurorialBackgroundBlocker(true);
        CloseScreensInTheWay();
        BringArmyIntoView();
        PointAt(TutorialComponentType.BattleButton, MissingMapPoint);
        yield return TutorialAction.EmbarkButtonClicked;

        ClearStep();
        // If the screen is open already, its opening action may have passed, so a short wait takes
        // its place.
        yield return IsOpen(UIItem.EmbarkUI) ? WaitOrRepeat(ClickWaitTime) : TutorialAction.EmbarkUIOpened;

        ShowText(0);
        // The error covers only a place that was found but could not be pointed at.
        if (Find(TutorialComponentType.PickCharacterButton, MissingObject) is { } spot && !PointAt(spot))
        {
            Log.Error("Can't find unpicked character item");
        }

        yield return TutorialAction.EmbarkChooseCharacterButtonClicked;

        ClearStep();
        PointAt(TutorialComponentType.CharacterPortraitButton);
        yield return TutorialAction.EmbarkCharacterIconButtonClicked;

        ClearStep();
        // A short pause after the first pick, before the next place is looked for.
        yield return WaitAndNextStep(ClickWaitTime);

        PointAt(TutorialComponentType.PickCharacterButton);
        yield return TutorialAction.EmbarkChooseCharacterButtonClicked;

        ClearStep();
        PointAt(TutorialComponentType.CharacterPortraitButton);
        yield return TutorialAction.EmbarkCharacterIconButtonClicked;

        ClearStep();
        PointAt(TutorialComponentType.StartBattleButton);
        yield return TutorialAction.EmbarkStartBattleButtonClicked;

        ClearStep();
        SetTurorialBackgroundBlocker(false);
        // Map camera control comes on last, when nothing is left to point at.
        SetMapCameraControl(true);
    }
}
