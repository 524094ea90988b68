/*
 * Shows the reward screen with a small handmade reward and then with the contents of a lootbox,
 * and takes two pictures of each. Collect runs the same steps for both: open, picture, collect,
 * picture in mid-flight, and wait for the screen to close. That last wait keeps the first reward
 * off the pictures of the second.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The reward screen in both of its layouts, and its flights.</summary>
internal sealed class RewardShots : ShotList
{
    public override void Take(GameDriver game, ShotAlbum album)
    {
        var inventory = pApp.InventoryController;
        var hero = pApp.CharactersController.GetAllCharactersList()[0].characterId;
        var small = new RewardData
        {
            skuRewards = [new(SKU.Coins, 250), new(SKU.Gems, 15)],
            itemsRewards = [new(new ItemIdData(ItemsEnum.Sword, ItemSet.NoSet, Rarity.Epic), 1)],
            shardsReward = [new(hero, 5)],
        };
        Collect(game, album, "Reward", small);
        // Without reward data for this lootbox the large layout is passed over, and the small one
        // is still pictured.
        if (inventory.TryGetLootboxRewardData("Golden", out var lootbox))
        {
            Collect(game, album, "RewardLarge", inventory.OpenLootbox(lootbox));
        }
    }

    private static void Collect(GameDriver game, ShotAlbum album, string name, RewardData reward)
    {
        game.Show(UIItem.GeneralRewardUI, reward);
        game.Wait(1);
        album.Add(name);
        game.Click("collectAllButton");
        // Long enough for the rewards to set off, yet before the screen has closed; the picture
        // has to fall in between.
        game.Wait(0.6f);
        album.Add($"{name}Flights");
        game.WaitUntilClosed(UIItem.GeneralRewardUI);
    }
}
