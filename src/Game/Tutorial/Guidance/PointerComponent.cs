using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Tutorial.Guidance;

/// <summary>The hand on the interface. It pulses on a control, or drags along a path.</summary>
public sealed class PointerComponent : UiComponent
{
    private const float HandSize = 140;
    private const float OffMiddle = 0.22f;
    private const float SwipePerPointTime = 0.6f;
    private const float SwipeHoldTime = 0.1f;

    private UiNode pointerRT = null!;
    private UiNode handPicture = null!;
    private UiNode skillContainer = null!;
    private Image skillImage = null!;
    private Func<List<Vector2>>? currentPath;

    /// <summary>The points of the screen that the finger shows: one for a click, more for a drag.</summary>
    public List<Vector2> ScreenPath => (currentPath?.Invoke() ?? [Vector2.Zero]).ConvertAll(point => Vector2.Transform(point, Node.Matrix));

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

    public void ShowSwipeAnimation(Func<List<Vector2>> swipePositionsList, Picture? skillSprite)
    {
        skillImage.Picture = skillSprite;
        skillContainer.SetActive(skillSprite is not null);
        currentPath = swipePositionsList;
        StartRoutine(Swipe(swipePositionsList));
    }

    // The finger rests off the middle, clear of the control's words. Near the bottom or the right edge the hand comes from
    // the other side, so that it stays on the screen.
    protected override void OnLateUpdate()
    {
        if (currentPath is null && Node.Parent is UiNode control)
        {
            var room = new Vector2(VirtualScreen.Width - control.ScreenRect.Center.X, control.ScreenRect.Center.Y);
            handPicture.Scale = new Vector2(room.X < HandSize ? -1 : 1, room.Y < HandSize ? -1 : 1);
            Vector2 offset = Vector2.Min(control.Size * OffMiddle, new Vector2(HandSize / 2));
            Node.AnchoredPosition = new Vector2(offset.X, -offset.Y) * handPicture.Scale;
        }
    }

    private IEnumerable<Wait> Swipe(Func<List<Vector2>> findPath)
    {
        while (true)
        {
            List<Vector2> path = findPath();
            Tween.KillAll(pointerRT);
            pointerRT.AnchoredPosition = path[0];
            pointerRT.Scale = Vector2.One;
            pointerRT.TweenScale(Hand.ClickScale, Hand.ClickAnimationTime);
            foreach (Vector2 point in path.Skip(1))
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
