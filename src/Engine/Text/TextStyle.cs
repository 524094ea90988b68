using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Engine.Text;

/// <summary>How a text looks. Derive one from another with <c>with</c>.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public FontWeight Weight { get; init; } = FontWeight.Bold;

    /// <summary>The colour of a stroke around the letters, if they have one.</summary>
    public Color? Outline { get; init; }

    /// <summary>The stroke's width as a share of the size; half of it shows.</summary>
    public float OutlineWidth { get; init; } = 0.2f;

    public Anchor Alignment { get; init; } = Anchor.Center;

    public bool Wraps { get; init; } = true;

    /// <summary>The share of its size down to which the text shrinks to fit its box; 1 never shrinks.</summary>
    public float MinScale { get; init; } = 0.6f;

    /// <summary>The height of a line as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.22f;
}
