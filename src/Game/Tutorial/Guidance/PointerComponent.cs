using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Tutorial.Guidance;

/// <summary>The hand on the interface. It pulses on a control, or drags along a path.</summary>
public sealed class PointerComponent : UiComponent
{
    private const float HandSize = 140;
    private const float SwipePerPointTime = 0.6f;
    private const float SwipeHoldTime = 0.1f;

    private UiNode pointerRT = null!;
    private UiNode handPicture = null!;
    private UiNode skillContainer = null!;
    private Image skillImage = null!;
    private List<Vector2> currentPath = [Vector2.Zero];

    /// <summary>The points of the screen that the finger shows: one for a click, more for a drag.</summary>
    public List<Vector2> ScreenPath => currentPath.ConvertAll(point => Vector2.Transform(point, Node.Matrix));

    public static UiNode Build(out PointerComponent pointer)
    {
        pointer = new PointerComponent();
        UiNode root = Box(
            Box(
                Art(out pointer.skillImage).Sized(96).Masked(18).CenteredAt(Anchor.Center).Hidden().Out(out pointer.skillContainer),
                Icon(Hand.Address, HandSize).Out(out pointer.handPicture))
                .Sized(0)
                .Out(out pointer.pointerRT));
        pointer.handPicture.Pivot = Hand.Fingertip;
        return root.Named("Hand").Sized(0).CenteredAt(Anchor.Center)
            .With(new UiCanvas { SortingLayer = SortingLayer.Tutorial, SortingOrder = Hand.SortingOrder }, pointer);
    }

    public void ShowClickIdleAnimation() => Hand.Pulse(pointerRT);

    public void ShowSwipeAnimation(List<Vector2> swipePositionsList, Picture? skillSprite)
    {
        skillImage.Picture = skillSprite;
        skillContainer.SetActive(skillSprite is not null);
        currentPath = swipePositionsList;
        StartRoutine(Swipe());
    }

    // Near the bottom or the right edge the hand comes from the other side, so that it stays on the screen.
    protected override void OnLateUpdate()
    {
        if (currentPath.Count == 1)
        {
            Vector2 tip = Node.PlanePosition;
            handPicture.Scale = new Vector2(tip.X > VirtualScreen.Width - HandSize ? -1 : 1, tip.Y < HandSize ? -1 : 1);
        }
    }

    private IEnumerable<Wait> Swipe()
    {
        while (true)
        {
            Tween.KillAll(pointerRT);
            pointerRT.AnchoredPosition = currentPath[0];
            pointerRT.Scale = Vector2.One;
            pointerRT.TweenScale(Hand.ClickScale, Hand.ClickAnimationTime);
            foreach (Vector2 point in currentPath.Skip(1))
            {
                Tween.To(() => pointerRT.AnchoredPosition, place => pointerRT.AnchoredPosition = place, point, SwipePerPointTime)
                    .SetEase(Ease.InOutQuad)
                    .SetTarget(pointerRT);
                yield return Wait.Seconds(SwipePerPointTime + SwipeHoldTime);
            }

            yield return Wait.Seconds(Hand.NextLoopDelay);
        }
    }
}
