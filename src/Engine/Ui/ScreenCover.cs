namespace Hearthmarch.Engine.Ui;

/// <summary>Finds the opaque picture that hides the whole screen, so that the world and the canvases beneath it are not drawn.</summary>
internal static class ScreenCover
{
    private static readonly PerRun<List<Image>> Opaque = new(() => []);

    public static void Add(Image image) => Opaque.Value.Add(image);

    public static void Remove(Image image) => Opaque.Value.Remove(image);

    /// <summary>The place in the drawing order of the topmost canvas that is hidden by none above it; 0 when none covers the screen.</summary>
    public static int FirstShown(List<UiCanvas> sorted)
    {
        int first = 0;
        foreach (Image image in Opaque.Value)
        {
            if (Covers(image) && CanvasOf(image) is { } canvas)
            {
                first = Math.Max(first, sorted.IndexOf(canvas));
            }
        }

        return first;
    }

    /// <summary>Whether the screen is hidden whole, world included.</summary>
    public static bool HidesWorld(List<UiCanvas> sorted)
    {
        foreach (Image image in Opaque.Value)
        {
            if (Covers(image) && CanvasOf(image) is { } canvas && sorted.Contains(canvas))
            {
                return true;
            }
        }

        return false;
    }

    private static bool Covers(Image image)
    {
        Matrix3x2 matrix = image.Node.Matrix;
        Rect area = image.Node.ScreenRect;
        bool isUpright = matrix.M12 == 0 && matrix.M21 == 0;
        if (!image.WasShownWhole || !image.IsActiveAndEnabled || !isUpright || !area.Contains(VirtualScreen.Bounds.Min) || !area.Contains(VirtualScreen.Bounds.Max))
        {
            return false;
        }

        // Whatever fades, masks or swells the picture on its way to the screen may bare what lies beneath.
        for (Node? node = image.Node; node != null; node = node.Parent)
        {
            bool isPlain = node is not UiNode control || control.Look.Scale == 1;
            if (!isPlain || node.Get<FadeGroup>() is { Enabled: true, Alpha: < 1 } || (node != image.Node && node.Get<Mask>() is { Enabled: true }))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The canvas in whose place in the drawing order the image is drawn.</summary>
    private static UiCanvas? CanvasOf(Image image)
    {
        for (Node? node = image.Node; node != null; node = node.Parent)
        {
            if (node.Get<UiCanvas>() is { SortsItself: true } canvas)
            {
                return canvas;
            }

            if (node.Get<WorldCanvas>() != null)
            {
                return null;
            }
        }

        return null;
    }
}
