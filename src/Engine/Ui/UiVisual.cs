namespace Hearthmarch.Engine.Ui;

/// <summary>A visual that draws in the rectangle of a <see cref="UiNode"/>.</summary>
public abstract class UiVisual : Visual, ITinted
{
    public new UiNode Node => (UiNode)base.Node;

    public override bool IsInWorld => false;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
