/*
 * Links the elements in one pass, in list order, and keeps the caller's list instead of copying
 * it, so elements added afterwards are not linked.
 */
namespace Hearthmarch.Core.Services.Helpers;

/// <summary>A list whose elements are linked to their neighbours.</summary>
public sealed class ChainList<T> where T : class, IChainable
{
    public ChainList(List<T> elements)
    {
        InternalList = elements;
        T? previous = null;
        foreach (var element in elements)
        {
            element.Prev = previous;
            previous?.Next = element;
            previous = element;
        }
    }

    public List<T> InternalList { get; }
}
