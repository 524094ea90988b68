/*
 * Sells a few hours of the town's production at once, for a rewarded video or for gems. Show takes
 * the offer and BuildReward works out the amounts there and then, so the text on screen and the
 * reward handed over come from one calculation. Both buttons end in Settle, which either gives the
 * reward and closes, or logs the failure and lets the player try again. The flag
 * isControlAvailable gates both buttons: it opens in ShowComplete and shuts while a video runs or
 * once a payment succeeds.
 */
using System.Text;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization;
using Hearthmarch.Monetization.Extras;
using Hearthmarch.Monetization.Shop;

namespace Hearthmarch.Screens.World.Income;

/// <summary>Offers some hours of the town's income for a video or for gems. In-data: the <see cref="InstantIncomeData"/>.</summary>
public sealed partial class InstantIncomeUI : AUIPopup
{
    private const string InstantIncomeRewardedType = "instant_income";
    private const string IntantIncomeRewardName = "instant_income";
    private const float UpdateFrequency = 1;

    /// <summary>
    /// The order matters: BuildReward picks the separators by position, so the line break falls
    /// before the third entry, Food.
    /// </summary>
    private static readonly GeneratorData[] GeneratorsList =
        [new(SKU.Coins, "Coins"), new(SKU.Wood, "Wood"), new(SKU.Food, "Food"), new(SKU.IronOre, "IronOre")];

    private bool isControlAvailable;
    private float updateTimer;
    private InstantIncomeData instantIncomeConfig = new();
    private RewardData instantIncomeRewardData = new();

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        // Clicks stay ignored until ShowComplete, so nothing can be bought while the window is
        // still appearing.
        isControlAvailable = false;
        if (!inData.TryGet(0, out InstantIncomeData? offer))
        {
            CloseWithError("Can't process instant income ui without config! UI closed");
            return;
        }

        instantIncomeConfig = offer;
        headerText.SetTerm("id_income_text", offer.hoursIncome.ToString("0.#"));
        BuildReward(offer.hoursIncome);
        if (pApp.InventoryController.TryGetSKUTextIcon(offer.gemsActivationCost.sku, out var icon))
        {
            gemsPriceText.Text = $"{icon}{offer.gemsActivationCost.value}";
        }

        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.InstantIncomeUiOpen);
    }

    public override void Hide()
    {
        base.Hide();
        isControlAvailable = false;
    }

    protected override void OnCreated()
    {
        adsButton.OnClick(OnAdsButtonClicked);
        gemsButton.OnClick(OnGemsButtonClicked);
    }

    // The video button looks spent while no video is ready, and is still tried when clicked.
    protected override void OnUpdate()
    {
        updateTimer += GameTime.Delta;
        if (updateTimer >= UpdateFrequency)
        {
            updateTimer = 0;
            adsButton.Node.IsGrey = !pApp.MonetizationService.IsAdsAvailable;
        }
    }

    protected override void ShowComplete()
    {
        base.ShowComplete();
        isControlAvailable = true;
    }

    private void BuildReward(float hours)
    {
        instantIncomeRewardData = new RewardData { rewardName = IntantIncomeRewardName };
        var text = new StringBuilder();
        foreach (var (position, (sku, generatorId)) in GeneratorsList.Index())
        {
            if (pApp.ResourceGenerationController.TryGetGeneratorIncomePerMinute(generatorId, out float perMinute)
                && pApp.InventoryController.TryGetSKUTextIcon(sku, out var icon))
            {
                // The rate is per minute and the offer is in hours: 2.5 hours at 1.5 a minute
                // gives 2.5 * (1.5 * 60) = 225. The cast drops the fraction, so 9.9 becomes 9.
                long amount = (long)(hours * (perMinute * TimeSpan.MinutesPerHour));
                instantIncomeRewardData.skuRewards.Add(new SKUItem(sku, amount));
                text.Append(position switch { 0 => "", 2 => ",<br>", _ => ", " }).Append($"{icon} {amount}");
            }
        }

        rewardText.Text = text.ToString();
    }

    private void OnAdsButtonClicked()
    {
        if (isControlAvailable && pApp.MonetizationService.IsAdsAvailable)
        {
            // Shut before the video starts, so that a second click on either button does nothing
            // until the callback reaches Settle.
            isControlAvailable = false;
            pApp.MonetizationService.WatchRewardedAds(isWatched => Settle(isWatched, isAds: true), InstantIncomeRewardedType);
        }
    }

    private void OnGemsButtonClicked()
    {
        if (!isControlAvailable)
        {
            return;
        }

        bool isPaid = pApp.InventoryController.TryConsumeSKU(instantIncomeConfig.gemsActivationCost);
        if (!isPaid)
        {
            // Too few gems leads to the gems tab of the shop. Settle then leaves this window open
            // with its buttons working, so the player can come back and pay.
            pApp.UIController.ShowUI(UIItem.ShopUI, [ShopTabEnum.Gems]);
        }

        Settle(isPaid, isAds: false);
    }

    /// <summary>
    /// Takes the outcome of both ways to pay. Success keeps the buttons shut, so one offer can't be
    /// paid twice while the window closes; failure opens them again.
    /// </summary>
    private void Settle(bool isPaid, bool isAds)
    {
        isControlAvailable = !isPaid;
        if (isPaid)
        {
            RewardInstantIncomeAndHide(isAds);
        }
        else
        {
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.InstantIncomeFailed);
        }
    }

    private void RewardInstantIncomeAndHide(bool isAds)
    {
        RewardHandOver.Show(instantIncomeRewardData);
        pApp.MonetizationService.CollectInstantIncomeReward(isAds);
        Close();
    }

    private sealed record GeneratorData(SKU generatorSKU, string generatorId);
}
