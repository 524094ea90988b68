/*
 * Opens and folds a panel by scaling its node, and takes clicks only while it is fully open.
 * AnimatePanel replaces the running sequence with a new one, and its callback may itself call
 * AnimatePanel again. Each button given to the constructor leads to OnButtonPressed, which raises
 * ButtonPressedEvent unless a subclass overrides it.
 */
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Screens.World.Waypoints;

/// <summary>A floating panel with one action. It opens upwards and then sideways, and folds the other way round.</summary>
public class WayPointPanelAnimator : Component
{
    /// <summary>
    /// Opening overlaps height (0 to 0.14 seconds) with width (0.06 to 0.24); folding overlaps
    /// width (0 to 0.1) with height (0.05 to 0.15).
    /// </summary>
    private const float OpenYTime = 0.14f;
    private const float OpenDelayTime = 0.06f;
    private const float OpenXTime = 0.18f;
    private const float CollapseXTime = 0.1f;
    private const float CollapseDelayTime = 0.05f;
    private const float CollapseYTime = 0.1f;
    private const float MinimalScaleX = 0.2f;

    private readonly FadeGroup canvasGroup;
    private Tween? sequence;

    public WayPointPanelAnimator(FadeGroup canvasGroup, params Button[] panelButtons)
    {
        this.canvasGroup = canvasGroup;
        canvasGroup.Interactable = false;
        // The same scale in which a fold ends, so the first opening starts like any later one.
        canvasGroup.Node.Scale = new Vector2(MinimalScaleX, 0);
        Array.ForEach(panelButtons, button => button.OnClick(OnButtonPressed));
    }

    public event Action ButtonPressedEvent = delegate { };

    private Node Panel => canvasGroup.Node;

    /// <summary>Whatever is still running is completed first, with its callback.</summary>
    public void AnimatePanel(bool isOpen, Action? onComplete = null)
    {
        // A loop, because the completed callback may start another animation, which must be
        // finished too. The field is emptied before Complete so that such a nested call doesn't
        // complete the same sequence again.
        while (sequence is { } running)
        {
            sequence = null;
            running.Complete();
        }

        canvasGroup.Interactable = false;
        var steps = isOpen
            ? Tween.Sequence().Insert(0, ScaleY(1, OpenYTime)).Insert(OpenDelayTime, ScaleX(1, OpenXTime).SetEase(Ease.OutBack))
            : Tween.Sequence().Insert(0, ScaleX(MinimalScaleX, CollapseXTime)).Insert(CollapseDelayTime, ScaleY(0, CollapseYTime));
        sequence = steps.SetTarget(Panel).OnComplete(() =>
        {
            // The field and Interactable are set before onComplete, since a callback that starts
            // the next animation sets both itself and would otherwise be overwritten.
            sequence = null;
            canvasGroup.Interactable = isOpen;
            onComplete?.Invoke();
        });
    }

    protected virtual void OnButtonPressed() => ButtonPressedEvent();

    private Tween ScaleX(float to, float seconds) =>
        Tween.To(() => Panel.Scale.X, x => Panel.Scale = Panel.Scale with { X = x }, to, seconds);

    private Tween ScaleY(float to, float seconds) =>
        Tween.To(() => Panel.Scale.Y, y => Panel.Scale = Panel.Scale with { Y = y }, to, seconds);
}
