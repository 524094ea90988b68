/*
 * Shows one page's button as locked or unlocked and picked or not, and reports clicks on it. The
 * lock follows the feature service, asked when the button is enabled and again when a story task
 * is completed. A click on an unlocked button raises NavigationButtonClickedEvent; MapGUI answers
 * by opening the page and setting the picked state of its buttons.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.World.Story;

namespace Hearthmarch.Screens.World.Hud;

/// <summary>The parts of a navigation button that show its state.</summary>
public sealed record NavigationButtonFace(UiNode Disc, Image Icon, Node PickedGlow, Node Padlock, AttentionAnimationComponent Attention);

/// <summary>A button that opens one page, once the story has unlocked its feature.</summary>
public class NavigationButtonComponent(
    Button uiButton, UIItem uiItemToShow, FeaturesList associatedFeature, NavigationButtonFace face) : Component
{
    private const float InAnimationTime = 0.3f;
    private const float OutAnimationTime = 0.2f;
    private const float PickedScale = 1.1f;
    private const float LockedIconAlpha = 0.5f;

    /// <summary>
    /// The empty delegate lets the event be raised without a null test when nobody listens.
    /// </summary>
    public event Action<UIItem> NavigationButtonClickedEvent = delegate { };

    public UIItem UIItemToShow => uiItemToShow;

    public bool IsEnabled { get; private set; }

    public bool IsPicked { get; private set; }

    /// <summary>Locks or unlocks the button by its feature.</summary>
    public void RefreshStatus()
    {
        ChangeButtonStatus(pApp.FeatureAvailabilityService.IsFeatureEnabled(associatedFeature));
        if (IsEnabled)
        {
            face.Attention.CheckAnimatedState();
        }
    }

    public void ChangeButtonStatus(bool isUnlocked)
    {
        IsEnabled = isUnlocked;
        face.Icon.IsGrey = !isUnlocked;
        face.Icon.Alpha = isUnlocked ? 1 : LockedIconAlpha;
        face.Padlock.SetActive(!isUnlocked);
    }

    public void SetPickedState(bool isPicked)
    {
        // MapGUI sets the state of all its buttons at each pick, so most calls change nothing.
        // Returning here leaves a running scale animation alone.
        if (isPicked == IsPicked)
        {
            return;
        }

        IsPicked = isPicked;
        face.PickedGlow.SetActive(isPicked);
        // A button released while still growing would otherwise have two tweens writing its scale,
        // one towards 1.1 and one towards 1.
        Tween.KillAll(face.Disc);
        face.Disc.TweenScale(isPicked ? PickedScale : 1, isPicked ? InAnimationTime : OutAnimationTime)
            .SetEase(isPicked ? Ease.OutBack : Ease.OutQuad);
    }

    protected override void OnCreated()
    {
        uiButton.OnClick(OnNavButtonClickeHandler);
        // Subscribed from creation to destruction and not just while enabled, so a task completed
        // while the button is inactive can still unlock it.
        pApp.PlotController.TaskCompletedEvent += OnTaskCompleted;
    }

    protected override void OnEnabled() => RefreshStatus();

    protected override void OnDestroyed() => pApp.PlotController.TaskCompletedEvent -= OnTaskCompleted;

    // A page once opened stays open; only a locked one is tested again.
    private void OnTaskCompleted(PlotTaskData task, PlotLine line)
    {
        if (!IsEnabled)
        {
            ChangeButtonStatus(pApp.FeatureAvailabilityService.IsFeatureEnabled(associatedFeature));
        }

        face.Attention.CheckAnimatedState();
    }

    private void OnNavButtonClickeHandler()
    {
        if (IsEnabled)
        {
            NavigationButtonClickedEvent(uiItemToShow);
        }
    }
}
