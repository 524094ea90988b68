/*
 * Drives the reward screen in a running game and checks what the inventory and roster hold around
 * the clicks. The tests hand a RewardData to GeneralRewardUI, let the screen show its cells or
 * give way to the lootbox screen, and compare the balances with what was shown. HavePendingRewards
 * follows the debt: it stays true until the rewards are collected and any box is rolled.
 * Relaunching the game in the middle shows whether an owed reward survives and whether a paid one
 * is granted again.
 */
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Screens.Heroes.Rewards;

namespace Hearthmarch.Tests.Heroes;

public class RewardScreenTests : HeroesTest, ICompletion
{
    private int completions;

    void ICompletion.OnComplete() => completions++;

    [Fact]
    public void AClickCreditsWhatIsShownOnceAndASecondOneCloses()
    {
        // The coin range is wide so that a second roll at collection time would hardly ever match
        // the number on the cell.
        var reward = new RewardData
        {
            randomSKURewards = [new() { sku = SKU.Coins, minValue = 10, maxValue = 9000 }],
            randomShardsReward = [new() { shardsCount = 4, characterPossibleRarity = [Rarity.Common, Rarity.Rare] }],
        };
        Open(reward);
        var cells = game.Visible<RewardItem>();
        // Read before the clicks, because the second click closes the screen. The coin cell comes
        // first and the shard cell second; the icon is the means of finding which hero was drawn.
        var (coins, face) = (cells[0].ItemCount, cells[1].ItemIcon);
        Assert.True(Inventory.HavePendingRewards);
        Assert.Equal(0, Inventory.AmountOfSKU(SKU.Coins));

        game.Click("collectAllButton");
        game.Wait(0.3f);
        game.Click("collectAllButton");
        game.WaitUntilClosed(UIItem.GeneralRewardUI, limit: 0.2f);

        var shown = Roster.GetAllCharactersList().Single(hero => hero.characterIcon == face);
        Roster.TryGetCharacterShardsBalance(shown.GetCharacterId, out int shards);
        Assert.Equal((coins, 4), (Inventory.AmountOfSKU(SKU.Coins), shards));
        Assert.False(Inventory.HavePendingRewards);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ALootboxBesideOtherRewardsStaysOwedAfterTheyAreCollected()
    {
        var reward = Bundle(SKU.Gems, 5);
        reward.lootboxReward = "Wooden";
        Open(reward);
        game.Click("collectAllButton");

        // Only one click was made, so the box is still unopened. The relaunch has to bring its 3
        // or 4 items without crediting the 5 gems again.
        game.RelaunchToMap();

        Assert.Equal(5, Inventory.AmountOfSKU(SKU.Gems));
        Assert.InRange(ItemsHeld(), 3, 4);
    }

    [Fact]
    public void ALootboxThatFollowsACollectedBundleIsPaidOnceWhenRolled()
    {
        var reward = Bundle(SKU.Gems, 5);
        reward.lootboxReward = "Wooden";
        Open(reward);
        game.Click("collectAllButton");
        game.Wait(0.3f);
        game.Click("collectAllButton");
        game.WaitUntil(() => game.IsOpen(UIItem.LootboxOpenUI));
        Assert.True(Inventory.HavePendingRewards, "the unopened box is still owed");

        game.Wait(1.5f);
        game.Click("LootboxOpenUI/Open");
        game.CollectReward();
        game.Wait(3);
        long held = ItemsHeld();
        Assert.InRange(held, 3, 4);
        Assert.False(Inventory.HavePendingRewards);

        // If the roll had left the box owed, this relaunch would grant it again and the count
        // would exceed held.
        game.RelaunchToMap();
        Assert.Equal((5, held), (Inventory.AmountOfSKU(SKU.Gems), ItemsHeld()));
    }

    [Theory]
    [InlineData("Wooden")]
    [InlineData("Silver")]
    [InlineData("Golden")]
    public void ABundleOfOnlyABoxOpensItAtOnceAndIsOwedUntilItIsRolled(string lootbox)
    {
        // Passing this as the completion shows that the bundle screen reports back once, even
        // though it closes in favour of the lootbox and the reward is still owed.
        game.Show(UIItem.GeneralRewardUI, new RewardData { lootboxReward = lootbox }, this);
        game.WaitUntil(() => game.IsOpen(UIItem.LootboxOpenUI));
        game.Wait(1);
        Assert.False(game.IsOpen(UIItem.GeneralRewardUI));
        Assert.Equal(1, completions);
        Assert.True(Inventory.HavePendingRewards);

        game.Click("LootboxOpenUI/Open");
        game.CollectReward();
        game.Wait(3);

        Assert.True(ItemsHeld() > 0);
        Assert.False(Inventory.HavePendingRewards);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ShardsBesideALootboxKeepTheScreenOpen()
    {
        Open(new RewardData { lootboxReward = "Wooden", shardsReward = [new(Definition(Maren).characterId, 2)] });

        Assert.Single(game.Visible<RewardItem>());
        Assert.False(game.IsOpen(UIItem.LootboxOpenUI));
    }

    private void Open(RewardData reward)
    {
        game.Show(UIItem.GeneralRewardUI, reward);
        game.Wait(0.6f);
    }
}
