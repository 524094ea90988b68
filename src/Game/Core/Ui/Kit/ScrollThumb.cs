/*
 * Each late update it reads the list's size, range and position and pins its own node to match;
 * vertical range wins over horizontal, and a range of 1 or less shrinks the thumb to nothing.
 */
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

/// <summary>The thin mark at a list's edge that shows there is more, and where the view is.</summary>
public sealed class ScrollThumb(ScrollView list) : UiComponent
{
    private const float Thickness = 6;
    private const float Margin = 10;
    private const float ShortestLength = 48;

    protected override void OnLateUpdate()
    {
        Vector2 view = list.Node.Size;
        Vector2 track = view - new Vector2(2 * Margin);
        // With a view of 400 and a range of 600, the track is 380 and the length 380 * 400 / 1000
        // = 152.
        Vector2 length = Vector2.Max(new Vector2(ShortestLength), track * view / Vector2.Max(Vector2.One, view + list.Range));
        if (list.Range.Y > 1)
        {
            Node.Pin(Anchor.BottomRight, new Vector2(-2, Margin + (track.Y - length.Y) * Math.Clamp(list.VerticalPosition, 0, 1)));
            Node.Size = new Vector2(Thickness, length.Y);
        }
        else if (list.Range.X > 1)
        {
            Node.Pin(Anchor.BottomLeft, new Vector2(Margin + (track.X - length.X) * Math.Clamp(list.HorizontalPosition, 0, 1), 2));
            Node.Size = new Vector2(length.X, Thickness);
        }
        else
        {
            Node.Size = Vector2.Zero;
        }
    }
}
