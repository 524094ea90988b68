/*
 * Checks the inventory and what feeds or drains it: rewards, spending, lootboxes, crafting,
 * previews and remote configuration. The tests start from the empty bag of HeroesTest, hand out
 * rewards, and read balances by SKU or item id. Several relaunch the game or pass the saved cell
 * through JSON, so what they read has been through a save. Tests of bundles and lootboxes look at
 * the RewardData they get back, which pays nothing by itself.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Generators;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Lootboxes;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Tests.Heroes;

public class InventoryTests : HeroesTest
{
    [Fact]
    public void GeneratorIncomeStopsAtCapsAndLimitsButNeverTakesASurplus()
    {
        // The limit for wood depends on the town hall's level, so it is asked for here and not
        // written as a number.
        Inventory.TryGetLimit(SKU.Wood, pApp.CityBuilderController.TownHallLevel, out long limit);
        int cap = Inventory.DungeonTicketsCap;
        (SKU Sku, long Held, long Expected)[] cases =
        [
            (SKU.DungeonTicket, cap - 1, cap),
            (SKU.DungeonTicket, cap + 2, cap + 2),
            (SKU.Wood, limit - 1, limit),
            (SKU.Wood, limit + 200, limit + 200),
            (SKU.Coins, limit, limit + 3),
        ];
        // Each case holds an amount and then gets 3 more as generator income. At cap - 1 only 1 of
        // the 3 fits; at cap + 2 nothing is added and nothing is taken away; coins have no limit
        // and get all 3.
        foreach (var (sku, held, expected) in cases)
        {
            Inventory.Load(null);
            Give(sku, held);
            Inventory.RewardPlayer(Bundle(sku, 3), isGeneratorReward: true);
            Assert.Equal(expected, Inventory.AmountOfSKU(sku));
        }
    }

    [Fact]
    public void SpendingTakesAllOrNothing()
    {
        // Spending nothing is refused as well. The balance is 0 here, so this is not a shortage.
        Assert.False(Inventory.TryConsumeSKU(new SKUItem(SKU.Gems, 0)));
        Give(SKU.Gems, 10);
        Assert.False(Inventory.TryConsumeSKU(new SKUItem(SKU.Gems, 11)));
        Assert.True(Inventory.TryConsumeSKU(new SKUItem(SKU.Gems, 10)));
        Assert.Equal(0, Inventory.AmountOfSKU(SKU.Gems));
    }

    [Fact]
    public void ARewardLeftUncollectedIsPaidOnceAtTheNextStartWithItsHeroAndLootbox()
    {
        var reward = Bundle(SKU.Gems, 40);
        reward.charactersReward.Add(Definition(Thurdag).characterId);
        reward.lootboxReward = "Wooden";
        // The reward is only noted down, not paid. The first relaunch pays it out.
        Inventory.AddPendingRewardPlayer(reward);

        game.RelaunchToMap();
        // Taken between the two relaunches: an equal count after the second shows that the lootbox
        // was not opened again.
        long items = ItemsHeld();
        game.RelaunchToMap();

        Assert.Equal(40, Inventory.AmountOfSKU(SKU.Gems));
        Assert.True(Roster.IsPlayerHaveCharacterInRoster(Thurdag));
        Assert.InRange(items, 3, 4);
        Assert.Equal(items, ItemsHeld());
        Assert.False(Inventory.HavePendingRewards);
    }

    [Fact]
    public void TheCellRestoresBalancesAndAShorterOneIsANewInventory()
    {
        Inventory.RewardPlayer(new RewardData { skuRewards = [new(SKU.Coins, 7)], itemsRewards = [new(Item(ItemsEnum.Ring), 2)] });
        var cell = Stored(Inventory);

        // The cell is cut to its first two entries. It must load as an empty inventory, not as
        // half of one and not as an exception.
        Inventory.Load(cell[..2]);
        Assert.Equal((0L, 0L), (Inventory.AmountOfSKU(SKU.Coins), ItemsHeld()));

        Inventory.Load(cell);
        Assert.Equal((7L, 2L), (Inventory.AmountOfSKU(SKU.Coins), Inventory.AmountOfItem("Common_Ring_NoSet")));
    }

    [Fact]
    public void CombiningAddsAmountsTurnsASecondHeroIntoShardsAndLeavesTheFirstBundleAlone()
    {
        var hero = Definition(Thurdag).characterId;
        var first = new RewardData { skuRewards = [new(SKU.Coins, 100)], charactersReward = [hero], lootboxReward = "Wooden" };
        var second = new RewardData
        {
            rewardName = "second",
            skuRewards = [new(SKU.Gems, 3), new(SKU.Coins, 50)],
            charactersReward = [hero],
            lootboxReward = "Golden",
        };

        var both = first.CombineReward(second);

        // Coins are in both bundles and add up to 150 in their first place; gems are new and
        // follow. The name comes from the second bundle, while the first one's lootbox wins over
        // the second's.
        Assert.Equal([(SKU.Coins, 150L), (SKU.Gems, 3L)], both.skuRewards.Select(amount => (amount.sku, amount.value)));
        Assert.Equal(("second", "Wooden"), (both.rewardName, both.lootboxReward));
        Assert.Single(both.charactersReward);
        Assert.Equal(Thurdag, Assert.Single(both.shardsReward).characterId);
        // Shows that combining works on copies: the first bundle still holds 100 coins, not 150.
        Assert.Equal(100, first.skuRewards[0].value);
    }

    [Fact]
    public void ALootboxRollsWithinItsCountsAndSwapsInANeededItem()
    {
        var common = new LootboxContentConfig { minimumItems = 2, maximumItems = 3, rarityChances = [new() { chance = 100 }] };
        var box = new LootboxReward
        {
            itemsConfig = common,
            craftResourcesConfig = common,
            neededItemsCount = new(0, 1),
            neededItemConfig = [new() { chance = 1 }],
        };
        // With Maren as the only hero, the needed items are exactly the ones that she lacks.
        Roster.Load(null);
        Roster.AddNewCharacterToRoster(Maren, 0);
        var needed = Roster.GetAllNeededItems()[Rarity.Common].ConvertAll(need => need.itemData.ItemId);

        var rolls = Enumerable.Range(0, 40).Select(_ => Inventory.OpenLootbox(box)).ToList();

        // The first item is a needed one in each roll while the total stays at 2 or 3, so it
        // replaces a rolled item and does not come on top.
        Assert.All(rolls, roll => Assert.Contains(roll.itemsRewards[0].itemData.ItemId, needed));
        Assert.All(rolls, roll => Assert.Equal(SKU.CommonCraftResource, Assert.Single(roll.skuRewards).sku));
        // Forty rolls make it all but certain that both counts turn up.
        Assert.Equal([2, 3], rolls.Select(roll => roll.itemsRewards.Sum(item => item.count)).Distinct().Order());
        // Opening a box only returns its contents; the caller has to hand them out.
        Assert.Equal(0, ItemsHeld());
    }

    [Fact]
    public void CraftingNeedsBothPricesAndTheIngredients()
    {
        const string Sword = "Uncommon_Sword_NoSet";
        Give(SKU.Coins, 1000);
        Give(SKU.UncommonCraftResource, 10);
        // The coins and craft resources are there, but the ingredients are not. The recipe is
        // returned even so, and its own itemsPrice then supplies what is missing.
        Assert.False(pApp.CraftController.CanCraftItem(Sword, out var recipe));

        Inventory.RewardPlayer(new RewardData { itemsRewards = recipe!.itemsPrice });
        Assert.True(pApp.CraftController.CanCraftItem(Sword, out _));
    }

    [Fact]
    public void APreviewFramesWhatHasARarityAndShowsARandomAmountAsARange()
    {
        var reward = new RewardData
        {
            itemsRewards = [new(Item(ItemsEnum.Sword, Rarity.Epic), 1)],
            skuRewards = [new(SKU.Coins, 100), new(SKU.RareCraftResource, 2)],
            randomSKURewards = [new() { sku = SKU.Gems, minValue = 10, maxValue = 20 }],
        };

        // The cells come in a fixed order: plain amounts, random amounts, items. Those with a
        // rarity of their own get a frame. The random amount shows a count of 0 and carries its
        // range of 10 to 20 in rewardCountMinMax.
        Assert.True(Inventory.TryGetRewardVisualDetails(reward, out var cells));
        Assert.Equal(
            [(100, false, Rarity.Common), (2, true, Rarity.Rare), (0, false, Rarity.Common), (1, true, Rarity.Epic)],
            cells.Select(cell => (cell.rewardCount, cell.isNeedFrame, cell.rewardRarity)));
        Assert.Equal(new IntPair(10, 20), cells[2].rewardCountMinMax);
    }

    [Fact]
    public void AnOverrideOfAnItemsTypeKeepsItsId()
    {
        // The outer key is the item's id and the inner one its field, with the enum sent as a
        // number.
        ConfigOf<InventoryConfigSO>().SetRemoteJson(Override("Rare_Sword_NoSet", Override("typeR", $"{(int)ItemsEnum.Ring}")));

        // The item is still found under its sword id although its type is now Ring, so the id is
        // not rebuilt from the overridden type.
        Assert.True(Inventory.TryGetItemConfig("Rare_Sword_NoSet", out var item));
        Assert.Equal(ItemsEnum.Ring, item.type);
    }

    [Fact]
    public void AnExportedConfigurationReadsBackUnchanged()
    {
        ARemoteConfig[] configs =
            [ConfigOf<InventoryConfigSO>(), ConfigOf<CharacterControlConfigSO>(), ConfigOf<ResourceGenerationConfig>()];
        foreach (var config in configs)
        {
            // The export is fed back in and exported again. Comparing the two texts covers the
            // fields that are exported without naming them.
            string exported = config.GetConfigJson();
            config.SetRemoteJson(exported);
            Assert.Equal(exported, config.GetConfigJson());
        }

        // A value that could not be read back might only be logged, so the error log has to be
        // empty too.
        Assert.Empty(game.Errors);
    }
}
