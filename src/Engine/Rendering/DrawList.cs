/*
 * Flattens the node tree into a sorted list of visuals with their matrices. Fill walks the tree
 * depth first through Add, which sorts the stretch of a sorting group as soon as its subtree is
 * complete, and then sorts the whole list once more. The same list is reused by each Fill.
 */
using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Rendering;

/// <summary>The world's visuals in drawing order, back to front. It is refilled in place, so that a frame makes no garbage.</summary>
internal sealed class DrawList
{
    private readonly List<Item> items = [];

    /// <summary>
    /// A view of the list's own storage, so it must not be kept across a Fill.
    /// </summary>
    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    public void Fill(Node root)
    {
        items.Clear();
        Add(root, Matrix3x2.Identity);
        SortFrom(0);
    }

    private void Add(Node node, in Matrix3x2 parentMatrix)
    {
        var matrix = node.LocalMatrix * parentMatrix;
        var first = items.Count;
        var descends = true;
        SortingGroup? group = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual visual)
            {
                // Counts even when the visual is disabled: its children are then still left out
                // here.
                descends &= !visual.DrawsChildren;
                if (visual is { IsActiveAndEnabled: true, IsInWorld: true })
                {
                    items.Add(new Item(visual, matrix, visual.SortingLayer, visual.SortingOrder, items.Count));
                }
            }
            else if (node.Components[i] is SortingGroup { Enabled: true } found)
            {
                group = found;
            }
        }

        for (var i = 0; descends && i < node.Children.Count; i++)
        {
            if (node.Children[i].ActiveSelf)
            {
                Add(node.Children[i], matrix);
            }
        }

        // The subtree is sorted by its own layers and orders first, then each item takes on the
        // group's place. With Index renumbered to the sorted position, the final sort moves the
        // group as one block and keeps its inner order. Nested groups work because the inner one
        // is finished first.
        if (group is not null)
        {
            SortFrom(first);
            for (var i = first; i < items.Count; i++)
            {
                items[i] = items[i] with { Layer = group.SortingLayer, Order = group.SortingOrder, Index = i };
            }
        }
    }

    private void SortFrom(int first) => CollectionsMarshal.AsSpan(items)[first..].Sort();

    /// <summary>
    /// Index settles ties by position in the list. Span sorting is not stable, so without it equal
    /// items could change places between frames.
    /// </summary>
    internal readonly record struct Item(Visual Visual, Matrix3x2 Matrix, SortingLayer Layer, int Order, int Index) : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            Layer != other.Layer ? Layer - other.Layer : Order != other.Order ? Order.CompareTo(other.Order) : Index - other.Index;
    }
}
