namespace Hearthmarch.Engine.Ui;

/// <summary>Cuts off whatever its node and the nodes under it draw or catch outside its rectangle.</summary>
public sealed class Mask : UiComponent
{
    /// <summary>Rounds the corners; half the size makes a circle.</summary>
    public float CornerRadius { get; set; }
}
