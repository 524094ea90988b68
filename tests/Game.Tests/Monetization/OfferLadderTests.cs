/*
 * Runs OfferLadder.Choose over a ladder of four prices, 1, 3, 6 and 12, and checks five picks in a
 * row for each payment history.
 */
using Hearthmarch.Monetization.Offers;

namespace Hearthmarch.Tests.Monetization;

public class OfferLadderTests
{
    private static readonly SpecialOfferConfigSO Offer = new()
    {
        getSpecialOfferContainer = [.. new float[] { 1, 3, 6, 12 }.Select(price => new SpecialOfferData { price = price })],
    };

    /// <summary>
    /// With an average of 4 and a maximum of 7, five skipped offers lower only the first pick, from
    /// 6 to 3.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0, new float[] { 1, 1, 3, 1, 3 })]
    [InlineData(4f, 7f, 0, new float[] { 6, 6, 12, 6, 12 })]
    [InlineData(4f, 7f, 5, new float[] { 3, 6, 12, 6, 12 })]
    [InlineData(20f, 20f, 0, new float[] { 12, 12, 12, 12, 12 })]
    public void ThePriceFollowsWhatThePlayerHasPaidAndSkipped(float? average, float? maximum, int skipped, float[] prices)
    {
        var campaign = new OfferCampaignSaveData { offerSkippedInRow = skipped };
        foreach (float price in prices)
        {
            // The counter goes up before each pick, on one campaign shared by all five.
            campaign.currentPriceInRow++;
            Assert.Equal(price, OfferLadder.Choose(Offer, campaign, average is null ? null : (average.Value, maximum!.Value)).price);
        }
    }
}
