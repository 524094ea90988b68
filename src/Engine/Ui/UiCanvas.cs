using SkiaSharp;

namespace Hearthmarch.Engine.Ui;

/// <summary>
/// Puts the nodes under it on the screen, at a sorting layer and order. Under another canvas it lifts them out of that one's order
/// and masks, unless its own layer and order are left at their defaults.
/// </summary>
public sealed class UiCanvas : Visual
{
    /// <summary>Every canvas that has come alive, the latest last.</summary>
    private static readonly PerRun<List<UiCanvas>> ByAge = new(() => []);

    private static readonly PerRun<List<UiCanvas>> Sorted = new(() => []);

    public override bool DrawsChildren => true;

    public override bool IsInWorld => false;

    /// <summary>Whether it has a place of its own in the drawing order, rather than being drawn with the canvas around it.</summary>
    internal bool SortsItself =>
        IsActiveAndEnabled && (SortingLayer != SortingLayer.Default || SortingOrder != 0 || Node.Parent?.GetInParent<UiCanvas>() == null);

    /// <summary>Lays this canvas, and those under it, above all others of the same layer and order.</summary>
    public void BringToFront()
    {
        foreach (UiCanvas canvas in Node.GetAllInChildren<UiCanvas>(includeInactive: true))
        {
            if (ByAge.Value.Remove(canvas))
            {
                ByAge.Value.Add(canvas);
            }
        }
    }

    public override void Draw(DrawContext context)
    {
        (context.Alpha, context.Brightness, context.IsGrey) = (1, 1, false);
        for (Node? above = Node.Parent; above != null; above = above.Parent)
        {
            context.Alpha *= above.Get<FadeGroup>() is { Enabled: true } fade ? fade.Alpha : 1;
        }

        UiDrawing.Draw(Node, Node.Matrix * context.ScreenMatrix, context);
    }

    /// <summary>The canvases that sort themselves, back to front. The list is reused by the next call.</summary>
    internal static List<UiCanvas> InDrawingOrder()
    {
        List<UiCanvas> sorted = Sorted.Value;
        sorted.Clear();
        foreach (UiCanvas canvas in ByAge.Value)
        {
            if (canvas.SortsItself)
            {
                int place = sorted.Count;
                while (place > 0 && sorted[place - 1].LiesAbove(canvas))
                {
                    place--;
                }

                sorted.Insert(place, canvas);
            }
        }

        return sorted;
    }

    /// <summary>Whether an opaque picture fills the screen, so that the world beneath need not be drawn, only walked.</summary>
    public static bool HidesWorld => ScreenCover.HidesWorld(InDrawingOrder());

    internal static void DrawAll(DrawContext context)
    {
        List<UiCanvas> sorted = InDrawingOrder();
        int firstShown = ScreenCover.FirstShown(sorted);
        SKCanvas shown = context.Conceal();
        for (int i = 0; i < sorted.Count; i++)
        {
            if (i == firstShown)
            {
                context.Reveal(shown);
            }

            sorted[i].Draw(context);
        }

        context.Reveal(shown);
    }

    protected override void OnCreated() => ByAge.Value.Add(this);

    protected override void OnDestroyed() => ByAge.Value.Remove(this);

    private bool LiesAbove(UiCanvas other) =>
        SortingLayer != other.SortingLayer ? SortingLayer > other.SortingLayer : SortingOrder > other.SortingOrder;
}
