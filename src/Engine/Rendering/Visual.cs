namespace Hearthmarch.Engine.Rendering;

/// <summary>A component that draws. In the world it is sorted by its layer and order; under a canvas, by its place in the tree.</summary>
public abstract class Visual : Component, ISorted
{
    public SortingLayer SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    /// <summary>True for a visual that draws the nodes under it itself, so that the world's drawing does not descend.</summary>
    public virtual bool DrawsChildren => false;

    /// <summary>False for a visual that lies on the screen and is no business of the cameras.</summary>
    public virtual bool IsInWorld => true;

    public abstract void Draw(DrawContext context);
}
