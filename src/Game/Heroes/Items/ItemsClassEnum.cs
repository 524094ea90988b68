namespace Hearthmarch.Heroes.Items;

/// <summary>The groups of the inventory screen.</summary>
public enum ItemsClassEnum
{
    MainItems,
    Recipes,
    Books,
    AscensionItems,
}
