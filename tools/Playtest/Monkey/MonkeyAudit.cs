using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Story;

namespace Hearthmarch.Playtest.Monkey;

/// <summary>What has to hold whatever a player does.</summary>
internal static class MonkeyAudit
{
    /// <summary>A save that was made by skipping the story owns nothing, and a penniless monkey would buy nothing.</summary>
    public static void FillPurse() => pApp.InventoryController.RewardPlayer(new RewardData
    {
        skuRewards = [.. Enum.GetValues<SKU>().Select(sku => new SKUItem(sku, sku <= SKU.Food ? 5000 : 12))],
        itemsRewards = [.. Enum.GetValues<ItemsEnum>().Select(type => new ItemAmount(new ItemIdData(type, ItemSet.NoSet, Rarity.Common), 5))],
    });

    public static void Check(GameDriver game)
    {
        if (game.Errors.FirstOrDefault(IsGrave) is { } error)
        {
            throw game.Failure(error);
        }

        if (pApp.IspAppInited && pApp.SaveService.IsLoaded)
        {
            foreach (SKU sku in Enum.GetValues<SKU>().Where(sku => pApp.InventoryController.AmountOfSKU(sku) < 0))
            {
                throw game.Failure($"The balance of {sku} is negative.");
            }
        }
    }

    /// <summary>Plays on sensibly from wherever the monkey left off, until the map is at rest and answers a click.</summary>
    public static void RequireUsableMap(GameDriver game)
    {
        new StoryPlayer(game).PlayUntil(() => StoryPlayer.IsAtRest && game.CanClick("MapGUI/settingsButton"), limit: 1800);
        game.Click("MapGUI/settingsButton");
        game.WaitForScreen(UIItem.SettingsUI);
        Check(game);
    }

    // An exception, or a save that did not load.
    private static bool IsGrave(string error) => error.Contains("Exception", StringComparison.Ordinal)
        || error.Contains("Loading failed", StringComparison.OrdinalIgnoreCase);
}
