namespace Hearthmarch.Heroes.Items;

/// <summary>The set that an item belongs to. Saves store these names and numbers: only ever append.</summary>
public enum ItemSet
{
    NoSet,
}
