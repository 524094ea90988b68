/*
 * Refreshes the cards each time the lobby opens and scrolls to a card that asks to be seen. Show
 * resets the page and has the mode cards check their own state. The dungeon and raid cards in turn
 * close the lobby through the static HideIfOpen when they lead elsewhere.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Tutorial;

namespace Hearthmarch.BattleModes.Lobby;

/// <summary>Every battle mode on one page.</summary>
public sealed partial class BattleLobbyUI : AUIPopup
{
    private const float MoveAnimationTime = 0.3f;

    public static void HideIfOpen()
    {
        if (pApp.UIController.IsUIOpened(UIItem.BattlesLobby))
        {
            pApp.UIController.HideUI(UIItem.BattlesLobby);
        }
    }

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        CloseTowerBeneath();
        entries.ScrollToStart();
        CheckDungeons();
        // With isOpening the card disregards a raid seen on an earlier visit; otherwise that
        // raid's end would close the lobby just as it opens.
        raidElement.CheckIsActiveRaid(isOpening: true);
        mirrorTowerModeElement.CheckIsActiveMirrorTower();
        arenaModeElement.CheckIsActiveArena();
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.BattleLobbyOpened);
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.BattleLobbyButtonClicked);
    }

    protected override void OnCreated()
    {
        mirrorTowerModeElement.ScrollToShowElementEvent += ScrollToShowElementHandler;
        arenaModeElement.ScrollToShowElementEvent += ScrollToShowElementHandler;
    }

    // After a battle the tower is open without the lobby. Left beneath it, the tower could not be opened from its card.
    private static void CloseTowerBeneath()
    {
        if (pApp.UIController.IsUIOpened(UIItem.MirrorTowerUI))
        {
            pApp.UIController.HideUI(UIItem.MirrorTowerUI);
        }
    }

    private void CheckDungeons()
    {
        var openDungeons = pApp.BattlesController.RepeatableBattlesList;
        // With no open dungeon the cards keep the state they had.
        if (openDungeons.Count == 0)
        {
            Log.Error("Battle lobby UI must contain at least one repeatable battle");
            return;
        }

        Array.ForEach(dungeonsList, entry => entry.CheckIsActiveDungeon(openDungeons));
    }

    private void ScrollToShowElementHandler(float y)
    {
        // SetTarget below is what lets this KillAll find a running scroll, so two tweens do not
        // pull at the offset together. The goal is capped at the end of the list: y 620 with a
        // range of 400 scrolls to 400.
        Tween.KillAll(entries);
        Tween.Value(entries.Offset.Y, Math.Min(y, entries.Range.Y), MoveAnimationTime, offset => entries.JumpTo(new Vector2(0, offset)))
            .SetEase(Ease.OutQuad)
            .SetTarget(entries);
    }
}
