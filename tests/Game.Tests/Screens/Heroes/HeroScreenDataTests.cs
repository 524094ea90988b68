/*
 * Runs one theory over small mistakes planted in the game's data. Each row gives a data file, a
 * correct fragment, the wrong fragment to put in its place, and words that the complaint has to
 * contain. DataMistakes.ComplaintAbout turns the first three into the complaint text, so a new
 * rule is covered by adding a row.
 */
using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Screens.Heroes;

/// <summary>Mistakes in the data behind the hero, summon and reward screens that would stall or rob a player are refused.</summary>
public class HeroScreenDataTests
{
    /// <summary>
    /// The rows quote the data word for word, so a change to a quoted price, probability or reward
    /// has to be repeated here. The tenth-card row, for example, turns 10 into 9 and so breaks the
    /// rule of exactly 1 and 10 cards.
    /// </summary>
    [Theory]
    [InlineData("heroes/Inventory", "\"textIcon\": \"<icon=icons/sku/Gems>\"", "\"textIcon\": \"\"", "Gems needs an icon and a text icon")]
    [InlineData("heroes/Inventory", "\"coins\": 20,", "\"coins\": 0,", "needs two prices above 0")]
    [InlineData("heroes/heroes/BountyHunter", "\"item\": \"Greaves\"", "\"item\": \"Robe\"", "is listed more than once")]
    [InlineData("monetization/MonetizationConfig", "\"probability\": 42.5", "\"probability\": 50", "not 50 %")]
    [InlineData("monetization/MonetizationConfig", "\"value\": 10}", "\"value\": 9}", "exactly 1 and 10 cards")]
    [InlineData(
        "monetization/MonetizationConfig",
        "{\"day\": 6, \"dayRewardInflated\": [{\"rewardName\": \"daily_reward\", \"skuRewards\": [{\"sku\": \"SummonCard\", \"value\": 2}]}]}",
        "{\"day\": 6, \"dayRewardInflated\": [{\"rewardName\": \"daily_reward\", \"skuRewards\": [{\"sku\": \"SummonCard\", \"value\": 2}, {\"sku\": \"Gems\", \"value\": 2}]}]}",
        "one entry and no hero")]
    [InlineData(
        "modes/story/OnboardingBattles",
        "\"rewardName\": \"Onboarding1\",",
        "\"rewardName\": \"Onboarding1\", \"lootboxReward\": \"Wooden\",",
        "an onboarding battle pays no lootbox")]
    public void AMistakeIsNamed(string file, string right, string wrong, string complaint) =>
        Assert.Contains(complaint, DataMistakes.ComplaintAbout(file, right, wrong));
}
