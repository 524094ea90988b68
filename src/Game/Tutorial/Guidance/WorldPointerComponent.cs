namespace Hearthmarch.Tutorial.Guidance;

/// <summary>The hand on a cell of the board or a point of the map. Its node is where the finger ends.</summary>
public sealed class WorldPointerComponent(Node pointerT) : Component
{
    public static Node Build(out WorldPointerComponent pointer)
    {
        var hand = new Node("Picture").With(new Sprite(Picture.At(Hand.Address))
        {
            Pivot = Hand.Fingertip,
            SortingLayer = SortingLayer.Tutorial,
            SortingOrder = Hand.SortingOrder,
        });
        return new Node("Hand").Containing(hand).With(pointer = new WorldPointerComponent(hand));
    }

    public void ShowClickIdleAnimation(float targetScale)
    {
        Node.Scale = new Vector2(targetScale);
        Hand.Pulse(pointerT);
    }
}
