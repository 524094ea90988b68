namespace Hearthmarch.Monetization.Offers;

/// <summary>Picks the product that a basic offer shows: dearer now and then, and cheaper after it was let go several times.</summary>
public static class OfferLadder
{
    /// <summary>Also winds the campaign's two counters back when they reach their thresholds.</summary>
    /// <param name="paid">The player's average and largest payment, or null for one who never paid.</param>
    public static SpecialOfferData Choose(SpecialOfferConfigSO offer, OfferCampaignSaveData campaign, (float Average, float Maximum)? paid)
    {
        bool isOftenSkipped = campaign.offerSkippedInRow >= offer.minPriceAttemptInRow;
        bool useMax = !isOftenSkipped && campaign.currentPriceInRow >= offer.maxPriceAttemptInRow;
        if (useMax)
        {
            campaign.currentPriceInRow = 1;
        }

        if (isOftenSkipped)
        {
            campaign.offerSkippedInRow = 0;
        }

        var ladder = offer.getSpecialOfferContainer;
        if (paid is var (average, maximum))
        {
            float threshold = useMax ? maximum : isOftenSkipped ? average / 2 : average;
            return ladder.Find(product => product.price > threshold) ?? ladder[^1];
        }

        int index = offer.defaultOfferProductIndex + (useMax ? 1 : 0);
        if (ladder.ElementAtOrDefault(index) is { } chosen)
        {
            return chosen;
        }

        Log.Warning(useMax ? $"Can't setup product with id {index}. Set last" : $"Can't setup product with id {index}. Set first");
        return useMax ? ladder[^1] : ladder[0];
    }
}
