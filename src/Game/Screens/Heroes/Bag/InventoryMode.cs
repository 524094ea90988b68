namespace Hearthmarch.Screens.Heroes.Bag;

/// <summary>The bag's two views: equipment, and consumables by class.</summary>
public enum InventoryMode
{
    All = 0,
    Typed = 1,
}
