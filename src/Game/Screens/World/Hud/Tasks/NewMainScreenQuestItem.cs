/*
 * Runs one task item from its setup to its farewell. SetupItem fills a freshly built item, and
 * PlayQuestStartAnimation may then slide it in; without that it simply starts open. OnUpdate folds
 * the open description after three seconds, and a click opens it again. isCollapsed, isCompleted
 * and the timer decide which of these steps may act. Completion ends the cycle: the item fades and
 * raises QuestItemFinishedAnimationEvent, on which its owner destroys it.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Screens.World.Hud.Tasks;

/// <summary>One story task on the map HUD: an icon whose description slides out for a few seconds.</summary>
public partial class NewMainScreenQuestItem : Component
{
    private const float CollapseTimer = 3;
    private const float SlideTime = 0.35f;
    private const float StartedTime = 0.5f;
    private const float CompletedTime = 0.6f;
    private const float CompletedHideTime = 0.8f;
    private const float TipShowTime = 0.3f;
    private const float TipHideTime = 0.2f;
    private const float StartPosX = -560;

    private string? goalTerm;
    private bool isCollapsed;
    private float collapseTimerValue;
    private bool isCompleted;

    public event Action<string> OnQuestButtonClickedEvent = delegate { };

    public event Action<NewMainScreenQuestItem> QuestItemFinishedAnimationEvent = delegate { };

    public string QuestId { get; private set; } = "";

    public void SetupItem(string taskId, string? headerTerm, string? taskGoalTerm, Picture? icon)
    {
        // The id and the goal term must be set before UpdateProgressValue, which reads both.
        QuestId = taskId;
        goalTerm = taskGoalTerm;
        headerText.Term = headerTerm;
        UpdateProgressValue();
        questIcon.Picture = icon;
        if (icon == null)
        {
            Log.Warning($"[MainScreenQuestItem] Missing sprite icon for quest with id {taskId}");
        }

        // The description starts open, so the tip is scaled to nothing until the first fold has
        // ended.
        showOnMapTipRT.Scale = Vector2.Zero;
        questIconFrameImage.Color = NormalColor;
        checkmarkImage.Alpha = 0;
        questButton.OnClick(OnQuestButtonClicked);
    }

    public void UpdateProgressValue()
    {
        var isCounted = pApp.PlotController.TryGetQuestProgressValues(QuestId, out var current, out var target);
        // A counted task at 3 of 5 passes "3/5" as the term's one argument; a task without a count
        // passes none.
        object[] progress = isCounted ? [$"{current}/{target}"] : [];
        goalText.SetTerm(goalTerm, progress);
        foldedGoalText.SetTerm(goalTerm, progress);
    }

    public void DestroyItem() => Node.Destroy();

    public void PlayQuestStartAnimation()
    {
        // Marking the item folded stops the timer during the entry and lets ShowQuestDetails
        // through when the slide ends. If a click has already opened the item by then, that later
        // call does nothing.
        isCollapsed = true;
        questDescriptionRT.AnchoredPosition = new Vector2(DescriptionStartPosX, 0);
        rootItemRT.AnchoredPosition = new Vector2(StartPosX, 0);
        SlideTo(rootItemRT, 0, StartedTime).SetEase(Ease.OutBack).OnComplete(ShowQuestDetails);
    }

    public void PlayQuestCompletedAnimation()
    {
        // A finished task's item no longer opens or folds, and so offers nothing more while it fades.
        isCompleted = true;
        ScaleTip(0, TipHideTime);
        // A fold or unfold may still be tinting the frame, and its tween would compete with the
        // green one.
        Tween.KillAll(questIconFrameImage);
        questIconFrameImage.TweenColor(Theme.Good, CompletedTime);
        headerText.TweenColor(Theme.Good, CompletedTime);
        goalText.TweenColor(Theme.Good, CompletedTime);
        // The check mark appears in 0.6 seconds, along with the green tint, and then the item
        // fades for 0.8, so the finished event comes after 1.4 seconds.
        Tween.Sequence()
            .Append(checkmarkImage.TweenAlpha(1, CompletedTime))
            .Append(itemCanvasGroup.TweenAlpha(0, CompletedHideTime).SetEase(Ease.InQuad))
            .SetTarget(this)
            .OnComplete(() => QuestItemFinishedAnimationEvent(this));
    }

    protected override void OnUpdate()
    {
        if (isCollapsed || isCompleted)
        {
            return;
        }

        // Counted from the start of the unfolding, so the slide's 0.35 seconds are part of the
        // three. A click on an open item does not restart the count.
        collapseTimerValue += GameTime.Delta;
        if (collapseTimerValue >= CollapseTimer)
        {
            CollapseQuestDetails();
        }
    }

    private void OnQuestButtonClicked()
    {
        OnQuestButtonClickedEvent(QuestId);
        ShowQuestDetails();
    }

    private void ShowQuestDetails()
    {
        if (isCollapsed && !isCompleted)
        {
            SetCollapsed(false, Ease.OutCubic);
            SlideTo(questDescriptionRT, 0, SlideTime).SetEase(Ease.OutCubic);
            ScaleTip(0, TipHideTime);
        }
    }

    private void CollapseQuestDetails()
    {
        SetCollapsed(true, Ease.InCubic);
        // The tip waits for the slide to end because it lies in the area that the description is
        // still leaving.
        SlideTo(questDescriptionRT, DescriptionStartPosX, SlideTime).SetEase(Ease.InCubic).OnComplete(() => ScaleTip(1, TipShowTime));
    }

    /// <param name="ease">The description's, so that the frame's colour keeps pace with it.</param>
    private void SetCollapsed(bool collapsed, Ease ease)
    {
        isCollapsed = collapsed;
        collapseTimerValue = 0;
        Tween.KillAll(questIconFrameImage);
        questIconFrameImage.TweenColor(collapsed ? NormalColor : Theme.Gold, SlideTime).SetEase(ease);
    }

    private void ScaleTip(float scale, float seconds)
    {
        Tween.KillAll(showOnMapTipRT);
        showOnMapTipRT.TweenScale(scale, seconds).SetEase(scale > 0 ? Ease.OutBack : Ease.InQuad);
    }

    /// <summary>
    /// Stops the node's earlier slide, so the new one sets out from wherever the node is. SetTarget
    /// ties the tween to the node, which is how the next KillAll finds it. The tween is returned
    /// for the caller to add its ease and completion step.
    /// </summary>
    private static Tween SlideTo(UiNode node, float x, float seconds)
    {
        Tween.KillAll(node);
        return Tween.To(() => node.AnchoredPosition, position => node.AnchoredPosition = position, new Vector2(x, 0), seconds)
            .SetTarget(node);
    }
}
