/*
 * Takes the player from the lobby button to the first dungeon and on to the start of its battle,
 * with one text for each of the three clicks. The general blocker is set before the first step and
 * lifted after the last.
 */
using Hearthmarch.Core;

namespace Hearthmarch.Tutorial.Lessons.Modes;

/// <summary>Through the lobby into the first dungeon.</summary>
public sealed class RepeatableBattlesTutorialScenario() : ABaseTutorialScenraio(
    new TutorialTextData("id_tutorial_dungeon_lobby", 0.5f),
    new TutorialTextData("id_tutorial_dungeon_pick", 0.2f),
    new TutorialTextData("id_tutorial_dungeon_start", 0.5f))
{
    private const float WaitTime = 1;

    public override TutorialType TutorialScenarioType => TutorialType.RepeatableBattles;

    protected override TutorialAction forceCompletAction => TutorialAction.EmbarkStartBattleButtonClicked;

    protected override IEnumerable<TutorialAction> Steps()
    {
        pApp.InventoryController.SetupInitialDungeonRaidTickets();
        SetTurorialBackgroundBlocker(true);
        CloseScreensInTheWay();
        ShowText(0);
        PointAt(TutorialComponentType.BattlesLobbyButton, MissingMapPoint);
        yield return TutorialAction.BattleLobbyButtonClicked;

        pApp.InventoryController.SetupInitialDungeonRaidTickets();
        ClearStep();
        ShowText(1);
        PointAt(TutorialComponentType.IntroDungeonButton, MissingMapPoint);
        yield return TutorialAction.IntroDungeonClicked;

        ClearStep();
        // This pause separates the dungeon click from the search for the start button and the
        // tickets panel, which belong to the next screen.
        yield return WaitAndNextStep(WaitTime);

        ShowText(2);
        PointAt(TutorialComponentType.StartBattleButton);
        // The tickets panel is highlighted in the same step as the pointer on the start button, so
        // one text serves both.
        Highlight(Find(TutorialComponentType.TicketsPanel, MissingObject));
        yield return TutorialAction.EmbarkStartBattleButtonClicked;

        ClearStep();
        SetTurorialBackgroundBlocker(false);
    }
}
