/*
 * Walks a tree depth first, with Draw and DrawContents calling each other for each level. Opacity,
 * brightness, greyness and clip accumulate downwards in the shared context, and Draw puts them
 * back before it returns, so siblings do not affect each other. The matrix is not put back;
 * whoever draws next sets it first.
 */
namespace Hearthmarch.Engine.Ui;

/// <summary>Draws a canvas's tree: each node's visuals, then its children in order.</summary>
internal static class UiDrawing
{
    /// <summary>How far an entry of a list may draw outside its own rectangle, with badges and glows.</summary>
    private const float Overhang = 80;

    public static void Draw(Node node, Matrix3x2 matrix, DrawContext context)
    {
        float alpha = context.Alpha * (node.Get<FadeGroup>() is { Enabled: true } fade ? fade.Alpha : 1);
        // A zero determinant means the node is flattened to nothing, as at scale 0, so its whole
        // subtree is skipped.
        if (alpha <= 0 || matrix.GetDeterminant() == 0)
        {
            return;
        }

        var outer = (context.Alpha, context.Brightness, context.IsGrey, context.Clip);
        context.Alpha = alpha;
        context.Matrix = node is UiNode control ? ApplyLook(control, matrix, context) : matrix;
        if (node.Get<Mask>() is { Enabled: true } mask)
        {
            // This rectangle serves the visibility test in DrawContents, while BeginClip cuts the
            // drawing itself and is undone by Restore.
            context.Clip = context.Clip.Intersect(mask.Node.Rect.Transform(context.Matrix));
            context.BeginClip(mask.Node.Rect, mask.CornerRadius);
            DrawContents(node, context.Matrix, context);
            context.Canvas.Restore();
        }
        else
        {
            DrawContents(node, context.Matrix, context);
        }

        (context.Alpha, context.Brightness, context.IsGrey, context.Clip) = outer;
    }

    private static Matrix3x2 ApplyLook(UiNode node, Matrix3x2 matrix, DrawContext context)
    {
        context.Brightness *= node.Look.Brightness;
        context.IsGrey |= node.IsGrey || node.Look.IsGrey;
        // Scales about the node's centre first and then applies its matrix, so it swells in place.
        return node.Look.Scale == 1 ? matrix : Matrix3x2.CreateScale(node.Look.Scale, node.Rect.Center) * matrix;
    }

    private static void DrawContents(Node node, Matrix3x2 matrix, DrawContext context)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            // A UiCanvas draws its children by calling Draw on its own node, so including it here
            // would recurse without end.
            if (node.Components[i] is Visual { IsActiveAndEnabled: true, DrawsChildren: false } visual)
            {
                context.Matrix = matrix;
                Log.Guard((visual, context), static call => call.visual.Draw(call.context));
            }
        }

        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            // Canvases that sort themselves are drawn in their own turn by UiCanvas.DrawAll.
            if (!child.ActiveSelf || child.Get<UiCanvas>() is { SortsItself: true })
            {
                continue;
            }

            context.Matrix = child.LocalMatrix * matrix;
            // Only entries of a layout are skipped when out of view; other nodes are always
            // walked. The matrix must already be the child's when CanSee is asked.
            if (child is not UiNode { IsInLayout: true } entry || context.CanSee(entry.Rect.Inflate(Overhang)))
            {
                Draw(child, context.Matrix, context);
            }
        }
    }
}
