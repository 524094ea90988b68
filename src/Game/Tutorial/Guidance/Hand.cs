namespace Hearthmarch.Tutorial.Guidance;

/// <summary>What the hand on the interface and the hand in the world have in common.</summary>
internal static class Hand
{
    public const string Address = "icons/misc/Hand";

    /// <summary>Above the controls that a lesson lifts.</summary>
    public const int SortingOrder = 100;

    public const float ClickScale = 0.8f;
    public const float ClickAnimationTime = 1;
    public const float NextLoopDelay = 0.2f;

    /// <summary>Where the finger ends, in shares of the picture from its bottom-left corner.</summary>
    public static readonly Vector2 Fingertip = new(0.3f, 0.92f);

    /// <summary>Presses and lets go for as long as the node lives.</summary>
    public static void Pulse(Node hand) =>
        Tween.Sequence()
            .Append(hand.TweenScale(ClickScale, ClickAnimationTime).SetEase(Ease.InOutQuad))
            .AppendInterval(NextLoopDelay)
            .Append(hand.TweenScale(1, ClickAnimationTime).SetEase(Ease.InOutQuad))
            .AppendInterval(NextLoopDelay)
            .SetLoops(-1, LoopMode.Restart)
            .SetTarget(hand);
}
