/*
 * Pairs an item's identity with a count, and keeps the identity it is given without copying it.
 */
namespace Hearthmarch.Heroes.Items;

/// <summary>A count of one item.</summary>
public class ItemAmount
{
    public ItemIdData itemData = new();
    public int count;

    public ItemAmount()
    {
    }

    public ItemAmount(ItemIdData itemData, int count)
    {
        this.itemData = itemData;
        this.count = count;
    }
}
