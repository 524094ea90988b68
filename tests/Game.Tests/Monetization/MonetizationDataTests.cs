/*
 * Edits one piece of text in a shop, offer, pass or inventory data file for each case and expects
 * a complaint that contains the given phrase. DataMistakes.ComplaintAbout gets the file, the right
 * text and the wrong one, and returns the complaint to search.
 */
using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Monetization;

/// <summary>Mistakes in the shop's, offers' and pass's data that would stall or rob a player are refused when it is loaded.</summary>
public class MonetizationDataTests
{
    /// <summary>
    /// The pass row stops in the middle of its list, so only the first day turns from 3 to 0 and
    /// the later ones stay. The last row gives the Gold tab's purse the id gems_pouch, which the
    /// Gems tab already uses, hence the 2 in the complaint.
    /// </summary>
    [Theory]
    [InlineData("monetization/offers/Supplies", "\"condition\": \"1\"", "\"condition\": \"first\"", "the offer never starts")]
    [InlineData("monetization/offers/Starter", "\"Main19\"", "\"NoSuchTask\"", "the offer never starts")]
    [InlineData("heroes/Inventory", "\"skuType\": \"Food\"", "\"skuType\": \"Coins\"", "need storage limits")]
    [InlineData("monetization/pass/Ember", "\"daysToShowBPPurchase\": [3", "\"daysToShowBPPurchase\": [0", "never opens on day 0")]
    [InlineData("monetization/shop/Gems", "\"purchaseCountLimit\": 1,", "\"purchaseCountLimit\": 5,", "sold once a day")]
    [InlineData("monetization/shop/Featured", "\"townhallLevel\": 2", "\"townhallLevel\": 0", "rising town-hall level")]
    [InlineData("monetization/shop/Featured", "\"skuRewards\": [{\"sku\": \"CommonExperienceBooster\", \"value\": 3}]",
        "\"skuRewards\": [{\"sku\": \"CommonExperienceBooster\", \"value\": 3}, {\"sku\": \"Coins\", \"value\": 3}]", "one part and no hero")]
    [InlineData("monetization/shop/Gold", "\"productId\": \"coins_purse\"", "\"productId\": \"gems_pouch\"", "is used 2 times")]
    public void AMistakeIsNamed(string file, string right, string wrong, string complaint) =>
        Assert.Contains(complaint, DataMistakes.ComplaintAbout(file, right, wrong));
}
