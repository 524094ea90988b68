/*
 * Takes a chest from the shop through its odds and its opening, then shows both lootbox screens
 * with data they cannot use. The expected odds and item counts are compared with the chest's own
 * config, read from the InventoryController.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Monetization;

public class LootboxScreenTests : MonetizationTest
{
    [Fact]
    public void ABoughtChestTellsItsOddsAndOpensOnce()
    {
        // The names of the rarities are checked in Spanish, so the odds text has to be translated
        // as well as correct.
        Localization.CurrentLanguage = Localization.Spanish;
        ModeSteps.SetBalance(SKU.Coins, 350);
        game.Show(UIItem.ShopUI, ShopTabEnum.ItemsShop);
        game.ClickThrough("box_wooden/lootboxInfoButton", UIItem.LootboxInfoUI);
        Assert.True(pApp.InventoryController.TryGetLootboxRewardData("Wooden", out var chest));
        Assert.Equal([75, 25], chest.ItemsConfig.rarityChances.Select(row => row.chance));
        // The closing tag is part of the text, so the name is coloured and the percentage is not.
        Assert.Contains("Común</color> 75%", game.TextOf("LootboxInfoUI"));
        Assert.Contains("Poco común</color> 25%", game.TextOf("LootboxInfoUI"));
        game.Click("LootboxInfoUI/Close");

        game.Click("box_wooden/Buy");
        game.WaitUntil(() => game.IsOpen(UIItem.LootboxOpenUI));
        // This click comes as soon as the screen is open and must be ignored, so the chest is
        // still closed four seconds later.
        game.Click("LootboxOpenUI/Open");
        game.Wait(4);
        Assert.True(game.IsOpen(UIItem.LootboxOpenUI), "a click before the chest has settled does nothing");

        DoubleClick("LootboxOpenUI/Open");
        game.Wait(1);
        Assert.True(game.Shows(Localization.Translate("id_lootbox_tap_to_open")), "the hint stays while the chest opens");
        game.CollectReward();
        game.Wait(3);
        // The double click must open one chest, so the item count has to stay within the range of
        // a single roll.
        Assert.InRange(ItemCount, chest.ItemsConfig.minimumItems, chest.ItemsConfig.maximumItems);
        Assert.False(game.IsOpen(UIItem.GeneralRewardUI) || pApp.InventoryController.HavePendingRewards);
    }

    [Fact]
    public void WithoutAKnownLootboxTheScreensCloseThemselves()
    {
        // No data, a number in place of an id, and an id without a config: each ends in its own
        // error, listed below in the same order.
        foreach (var inData in new List<object>?[] { null, [7], ["Paper"] })
        {
            pApp.UIController.ShowUI(UIItem.LootboxOpenUI, inData);
            game.Wait(1);
            Assert.False(game.IsOpen(UIItem.LootboxOpenUI));
        }

        pApp.UIController.ShowUI(UIItem.LootboxInfoUI);
        game.Wait(1);
        ExpectErrors(
            "LootboxOpenUI must have in data! UI closed.",
            "lootbox to open id is missing or have incorrect format!!",
            "Lootbox config is missing for id Paper!",
            "In data problem! Can;t show lootbox info UI!");
    }
}
