using Hearthmarch.Core;
using Hearthmarch.Core.Services.Controls;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Guidance;

namespace Hearthmarch.Playtest.Story;

/// <summary>
/// Does what the hand and the texts show, and nothing else: it clicks or drags where the hand does, and clicks explanations,
/// dialogues, results and rewards away. It fails when a lesson's text covers what the hand points at.
/// </summary>
public sealed class LessonFollower(GameDriver game)
{
    private const string Bubble = "speechBubble";
    private const string Continue = "continueButton";
    private const float LessonReadingTime = 0.6f;
    private const float GlanceTime = 0.1f;
    private const int MostRepeats = 6;

    /// <summary>The screens that only wait to be clicked on, and where.</summary>
    private static readonly (UIItem Screen, string Control)[] Announcements =
    [
        (UIItem.GeneralRewardUI, "collectAllButton"),
        (UIItem.LootboxOpenUI, "Open"),
        (UIItem.DailyRewardsUI, "claimButton"),
        (UIItem.NewCharacterPodium, "okButton"),
        (UIItem.BattleSpeechUI, "skipForwardButton"),
        (UIItem.SpeechUI, "skipForwardButton"),
        (UIItem.BattleResultUI, "confirmButton"),
        (UIItem.BattleTooltipUI, "CloseAll"),
    ];

    private Cue? lastCue;
    private int repeats;

    /// <summary>Runs when a cue has been read, just before it is followed: the place for a screenshot or for mischief.</summary>
    public Action<Cue>? BeforeCue { get; set; }

    public Action<Cue>? AfterCue { get; set; }

    /// <summary>What the screen asks for at this moment, if anything.</summary>
    public Cue? CurrentCue => LessonCue() ?? AnnouncementCue();

    /// <summary>Follows the cue that is on show once it holds still. False when there is none.</summary>
    public bool TryFollow()
    {
        if (CurrentCue is not { } cue)
        {
            return false;
        }

        game.Wait(cue.IsLesson ? LessonReadingTime : GlanceTime);
        if (cue.IsSameAs(CurrentCue))
        {
            BeforeCue?.Invoke(cue);
        }

        if (cue.IsSameAs(CurrentCue))
        {
            repeats = cue.IsLesson && cue.IsSameAs(lastCue) ? repeats + 1 : 0;
            lastCue = cue;
            if (repeats == MostRepeats)
            {
                throw game.Failure($"Following the lesson to {cue.Name} leads nowhere.");
            }

            Perform(cue);
            AfterCue?.Invoke(cue);
        }

        return true;
    }

    /// <summary>Follows cues until the lesson is finished.</summary>
    public void Finish(TutorialType lesson, float limit = 60)
    {
        float end = GameTime.Frame + (limit * Runtime.StepsPerSecond);
        while (!pApp.ComplexTutorialController.IsTutorialFinished(lesson))
        {
            if (GameTime.Frame > end)
            {
                throw game.Failure($"The lesson {lesson} does not end.");
            }

            if (!TryFollow())
            {
                game.Wait(GlanceTime);
            }
        }
    }

    public void Perform(Cue cue)
    {
        if (cue.DragTo is { } end)
        {
            game.Drag(cue.Point, end);
        }
        else
        {
            game.ClickAt(cue.Point);
        }
    }

    private static bool Reaches(Vector2 point, Node control) =>
        VirtualScreen.Bounds.Contains(point)
        && UiRaycast.TopOfInterface(point) is { } top && (top == control || top.IsUnder(control)) && UiRaycast.IsInteractable(top);

    // The map's clicks are caught by a clear layer of the interface.
    private static bool ReachesWorld(Vector2 point) =>
        VirtualScreen.Bounds.Contains(point)
        && pApp.BattleInputManager.IsActiveInput
        && UiRaycast.TopOfInterface(point) is null or { Tag: MapCamController.UnlockedTag };

    private Cue? LessonCue()
    {
        if (!pApp.ComplexTutorialController.IsTutorialActive)
        {
            return null;
        }

        Cue? hand = InterfaceHand() ?? WorldHand();
        return game.IsVisible(Continue) ? new Cue("Explanation", game.Find(Bubble).ScreenRect.Center) : hand;
    }

    private Cue? InterfaceHand()
    {
        if (game.Visible<PointerComponent>() is not [{ Node.Parent: { } control, ScreenPath: var path }, ..])
        {
            return null;
        }

        path.ForEach(RequireUncovered);
        if (path is [var from, .., var to])
        {
            return ReachesWorld(to) ? new Cue("Drag", from, to) : null;
        }

        if (Reaches(path[0], control))
        {
            return new Cue(control.Name, path[0]);
        }

        // A hand on a panel that takes no click leads to the one button lifted with it, as the text then says.
        return LiftedButtonOf(control) is { } button ? new Cue(button.Name, button.ScreenRect.Center) : null;
    }

    private static UiNode? LiftedButtonOf(Node panel) =>
        panel.Descendants().OfType<UiNode>().Where(node => node.Get<Button>() is not null && Reaches(node.ScreenRect.Center, node)).ToList()
            is [var only] ? only : null;

    private Cue? WorldHand()
    {
        if (game.Visible<WorldPointerComponent>() is not [var hand, ..] || Camera.Main is not { } camera)
        {
            return null;
        }

        Vector2 point = camera.WorldToScreen(hand.Node.Position);
        if (pApp.GameStateManager.CurrentState == GameStateEnum.Battle)
        {
            RequireUncovered(point);
        }

        return ReachesWorld(point) ? new Cue("World", point) : null;
    }

    private void RequireUncovered(Vector2 point)
    {
        if (game.FindAll(Bubble).Find(bubble => bubble.Scale == Vector2.One && bubble.Contains(point)) is { } bubble)
        {
            throw game.Failure($"The text \"{game.TextOf(bubble)}\" covers the hand at {point}.");
        }
    }

    private Cue? AnnouncementCue()
    {
        foreach (var (screen, name) in Announcements.Where(announcement => game.IsOpen(announcement.Screen)))
        {
            if (game.FindAll($"{screen}/{name}").Find(game.CanClick) is { } control)
            {
                return new Cue(screen.ToString(), control.ScreenRect.Center, IsLesson: false);
            }
        }

        return null;
    }
}
