using Hearthmarch.Core;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Playtest.Story;
using Hearthmarch.Screens.World.Hud;

namespace Hearthmarch.Playtest.Campaign;

// Getting from screen to screen, whatever pops up in between.
public sealed partial class CampaignPlayer
{
    /// <summary>How long a screen must stay on top before it is trusted: a lesson or a reward may be about to cover it.</summary>
    private const float SettlingTime = 0.7f;
    private const int MostMapMoves = 40;

    private static bool IsOnTop(UIItem screen) =>
        pApp.GameStateManager.CurrentState == GameStateEnum.Map
        && StoryPlayer.TopPopup?.UIItemType == screen
        && !pApp.ComplexTutorialController.IsTutorialActive;

    private static bool IsUnlocked(UIItem page) => pApp.UIController.GetActiveUIItem(out MapGUI? hud) && hud.IsNavButtonAvailable(page);

    /// <summary>Plays on, through battles, lessons and popups, until only the map is left.</summary>
    private void ReturnToMap() => Settle(() => StoryPlayer.IsAtRest, "the map");

    /// <summary>Deals with whatever covers the screen. False when a lesson or the story has closed it meanwhile.</summary>
    private bool TryReach(UIItem screen)
    {
        Settle(() => IsOnTop(screen) || StoryPlayer.IsAtRest, $"{screen}");
        return IsOnTop(screen);
    }

    private void Reach(UIItem screen)
    {
        if (!TryReach(screen))
        {
            throw game.Failure($"{screen} does not stay open.");
        }
    }

    private void Settle(Func<bool> condition, string what)
    {
        do
        {
            story.PlayUntil(condition, what: what);
        }
        while (game.TryWaitUntil(() => !condition(), SettlingTime));
    }

    /// <summary>Opens a page from the navigation bar. A lesson that starts there may lead elsewhere first.</summary>
    private void Open(UIItem page)
    {
        for (int attempt = 0; attempt < MostAttempts; attempt++)
        {
            game.Click($"Navigation/{page}");
            if (TryReach(page))
            {
                return;
            }
        }

        throw game.Failure($"{page} does not open.");
    }

    private void ClickThrough(string control, UIItem screen)
    {
        game.Click(control);
        Reach(screen);
    }

    /// <summary>Marches to a point and enters what waits there, until the goal is met.</summary>
    private void Approach(string pointId, Func<bool> isDone)
    {
        for (int moves = 0; !isDone(); moves++)
        {
            if (moves == MostMapMoves)
            {
                throw game.Failure($"The army does not get on at {pointId}.");
            }

            story.TryApproach(pointId);
            Settle(() => isDone() || StoryPlayer.IsAtRest, pointId);
        }
    }
}
