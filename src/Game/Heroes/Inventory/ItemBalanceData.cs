namespace Hearthmarch.Heroes.Inventory;

/// <summary>How many of an item the player holds.</summary>
public class ItemBalanceData
{
    public string itemId = "";
    public int count;

    /// <summary>Received, and not yet seen on the inventory screen.</summary>
    public bool isNew;
}
