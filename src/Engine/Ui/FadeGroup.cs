namespace Hearthmarch.Engine.Ui;

/// <summary>Fades its node with everything under it, and switches their input.</summary>
public sealed class FadeGroup : Component, IFadable
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls under it still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, the pointer passes through everything under it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
