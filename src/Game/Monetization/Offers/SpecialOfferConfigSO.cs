/*
 * Holds the settings of one offer: its artwork, its ladder of products, its timing and when it
 * starts. SpecialOfferUI reads it to draw the popup and calls FindProduct to get the product that
 * the campaign names. Check states the rules that the data must meet, several of which the popup
 * relies on, and DescribeRemote lists the fields open to remote values.
 */
using System.Globalization;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.World.Story;

namespace Hearthmarch.Monetization.Offers;

public enum SpecialOfferType
{
    BasicOffer = 0,
    SubscriptionOffer = 1,
    CharacterOffer = 2,
}

/// <summary>A money-priced bundle that the game puts in front of the player for a while, and again after a pause.</summary>
public class SpecialOfferConfigSO : ARemoteConfig, IChecked
{
    /// <summary>
    /// Serves both as the campaign id and as the remote config type.
    /// </summary>
    public string offerId = "";

    [Term]
    public string offerHeaderLocId = "";
    public Picture? badgeIcon;
    public Picture? offerProductImage;
    public Picture? backgroundImage;
    public Picture? backgroundMainImage;
    public Template? effectsPrefab;
    public SpecialOfferType offerType;
    public SpecialOfferStartCondition startCondition = new();

    /// <summary>The ladder of products, cheapest first. Each activation offers one of them.</summary>
    public List<SpecialOfferData> getSpecialOfferContainer = [];
    public bool isEndless;
    public float hoursActive;
    public float refreshTimeHours;
    /// <summary>
    /// Multiplies the daily reward in the popup's total and is printed in each daily cell.
    /// </summary>
    public int subscriptionDaysActive;
    public bool showOfferContentSum;
    public bool isOnlyOneProduct;
    public bool isOneTimeOffer;
    public bool isUseSmallImage;
    /// <summary>
    /// A factor on the product's price, not a percentage: 2 gives a discount label of 100 and a
    /// doubled, struck-through price; 0 hides both.
    /// </summary>
    public float visualDiscountValue;
    public int maxPriceAttemptInRow = 3;
    public int minPriceAttemptInRow = 5;
    public int daysToShowAgainActiveOffer = -1;
    public bool isModifyProductsByNeeds;
    public int defaultOfferProductIndex;

    /// <summary>How many of a character offer's heroes the player may already own.</summary>
    public float charactersInRosterValidNumber;

    public string OfferCampaignId => offerId;

    public override string GetRemoteConfigType => offerId;

    /// <summary>
    /// Null for an id that is not on the ladder; the popup then closes with an error.
    /// </summary>
    public SpecialOfferData? FindProduct(string productId) => getSpecialOfferContainer.Find(product => product.productId == productId);

    /// <summary>
    /// Looks only at the first product, and an empty ladder is not valid. With a limit of 1, owning
    /// none or one of its heroes passes and owning two fails.
    /// </summary>
    public bool IsCharacterOfferContentValid() => getSpecialOfferContainer is [var first, ..]
        && charactersInRosterValidNumber >= first.GetProductContent.charactersReward
            .Count(hero => pApp.CharactersController.IsPlayerHaveCharacterInRoster(hero.GetCharacterId));

    public void Check(DataCheck check)
    {
        var prices = getSpecialOfferContainer.ConvertAll(product => product.price);
        // Equal neighbours pass, as in 5, 5, 10, while 10, 5 fails; an empty ladder fails as well.
        check.Require(prices.Count > 0 && prices.SequenceEqual(prices.Order()), "the ladder is listed cheapest first");
        // In a basic offer the default product needs at least one more after it: index 1 asks for
        // 3 products.
        check.Require(offerType != SpecialOfferType.BasicOffer || prices.Count >= defaultOfferProductIndex + 2, "the ladder is too short");
        check.Require(
            getSpecialOfferContainer.TrueForAll(product =>
                product.productContent is { shardsReward: [], randomShardsReward: [], randomSKURewards: [] }),
            "the offer's screen shows no shards and no random amounts");
        check.Require(hoursActive <= 24, "the countdown cannot show more than 24 hours");
        check.Require(
            !isEndless || offerType == SpecialOfferType.SubscriptionOffer, "an endless offer would reopen as soon as it is bought");
        // A quest trigger is looked up in the story and passes when no PlotStructureSO is found.
        // Otherwise the condition must be digits alone: "3" passes, "-3" and " 3" fail.
        check.Require(
            startCondition.trigger == SpecialOfferTrigger.QuestCompleted
                ? check.Find<PlotStructureSO>()?.HasTask(startCondition.condition) ?? true
                : int.TryParse(startCondition.condition, NumberStyles.None, CultureInfo.InvariantCulture, out _),
            $"the offer never starts: \"{startCondition.condition}\" is neither a story task nor a play day");
        check.Require(
            !isModifyProductsByNeeds || check.Find<InventoryConfigSO>() is not { } inventory
                || new[] { SKU.Wood, SKU.IronOre, SKU.Food }.All(sku => inventory.TryGetLimitForSKU(sku, 0, out _)),
            "an offer fitted to needs gives half a store, so Wood, IronOre and Food need storage limits");
    }

    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Field(ref startCondition);
        // The remote name differs from the field's, so remote data has to use
        // specialOfferContainer.
        remote.Field(ref getSpecialOfferContainer, "specialOfferContainer");
        remote.Field(ref isEndless);
        remote.Field(ref hoursActive);
        remote.Field(ref refreshTimeHours);
        remote.Field(ref subscriptionDaysActive);
        remote.Field(ref showOfferContentSum);
        remote.Field(ref maxPriceAttemptInRow);
        remote.Field(ref minPriceAttemptInRow);
        remote.Field(ref daysToShowAgainActiveOffer);
        remote.Field(ref isModifyProductsByNeeds);
        remote.Field(ref isOneTimeOffer);
        remote.Field(ref defaultOfferProductIndex);
    }
}
