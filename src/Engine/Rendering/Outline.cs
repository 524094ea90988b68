namespace Hearthmarch.Engine.Rendering;

/// <summary>While enabled, gives the sprites and figures on and under its node a coloured rim.</summary>
public sealed class Outline : Component, ITinted
{
    private const int Directions = 6;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>In units of the virtual screen.</summary>
    public float Width { get; set; } = 4;

    /// <summary>Has the visual draw its silhouette several times around itself, if an outline applies to it.</summary>
    internal static void DrawBehind<T>(T visual, DrawContext context, Action<T, DrawContext, Color> drawSilhouette)
        where T : Visual
    {
        if (visual.Node.GetInParent<Outline>() is not { Enabled: true, Alpha: > 0 } outline)
        {
            return;
        }

        var matrix = context.Matrix;
        for (var i = 0; i < Directions; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Directions);
            context.Matrix = matrix * Matrix3x2.CreateTranslation(new Vector2(cos, sin) * outline.Width * context.ScreenMatrix.M11);
            drawSilhouette(visual, context, outline.Color);
        }

        context.Matrix = matrix;
    }
}
