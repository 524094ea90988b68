namespace Hearthmarch.Engine.Rendering;

/// <summary>Named bands of the drawing order. Everything in a later band lies above everything in an earlier one.</summary>
public enum SortingLayer
{
    Default,
    Tutorial,
    Cover,
}

/// <summary>Something with a place in the drawing order. At equal layer and order, what comes later in the tree lies above.</summary>
public interface ISorted
{
    SortingLayer SortingLayer { get; set; }

    int SortingOrder { get; set; }
}
