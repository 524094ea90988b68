namespace Hearthmarch.Engine.Rendering;

/// <summary>Makes all the visuals on and under its node take one place in the drawing order; their own orders count only among themselves.</summary>
public sealed class SortingGroup : Component, ISorted
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }
}
