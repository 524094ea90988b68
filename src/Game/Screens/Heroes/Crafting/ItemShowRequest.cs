using Hearthmarch.Heroes.Items;

namespace Hearthmarch.Screens.Heroes.Crafting;

/// <summary>One step on the way from the wanted item down through its ingredients.</summary>
/// <param name="itemsToCraftCount">How many the step before it needs.</param>
public sealed record ItemShowRequest(string itemId, bool isNested, CraftPriceData craftConfig, int itemsToCraftCount);
