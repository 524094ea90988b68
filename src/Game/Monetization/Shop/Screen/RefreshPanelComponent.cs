/*
 * Sells a new set of featured goods for a rewarded video or for a price taken from the inventory.
 * Build lays out the two buttons, OnCreated fills in the price and wires the taps, and ShopUI
 * calls Init at a tab change to show or hide the panel. Both ways of paying end in Settle, which
 * has the service refresh the stock before it raises NeedToRefreshTabEvent, so that listeners read
 * the new goods.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.Shop.Screen;

/// <summary>Draws new featured goods for a video or for gems.</summary>
public sealed class RefreshPanelComponent : UiComponent
{
    private const string RewardedPlacementType = "refresh_store_tab";
    private const float ClickRefreshTime = 0.25f;
    private const float ButtonHeight = 76;

    /// <summary>
    /// Both buttons share this lock, so a tap accepted on one counts against the other too.
    /// </summary>
    private readonly TapLock clickLock = new(ClickRefreshTime);
    private Label gemsRefreshPriceText = null!;
    private Button adsRefreshButton = null!;
    private Button gemsRefreshButton = null!;

    private RefreshPanelComponent()
    {
    }

    public event Action OpenGemsTabEvent = delegate { };

    public event Action NeedToRefreshTabEvent = delegate { };

    private static SKUItem RefreshPrice => pApp.MonetizationService.GetTabRefreshPrice;

    public static UiNode Build(out RefreshPanelComponent panel)
    {
        panel = new RefreshPanelComponent();
        return Row(12,
                Pill(Icon("icons/misc/Refresh", 44), Text("id_store_refresh", Style.Small with { Wraps = false })),
                VideoButton.Build(out panel.adsRefreshButton).Named(nameof(adsRefreshButton)).Tall(ButtonHeight),
                Button(out panel.gemsRefreshButton, ButtonKind.Price, Text(out panel.gemsRefreshPriceText, Style.Heading))
                    .Named(nameof(gemsRefreshButton))
                    .AtLeast(150)
                    .Tall(ButtonHeight))
            .Named("RefreshPanel")
            .With(panel);
    }

    public void Init(bool isActive)
    {
        // The colour is set only here and can be out of date by the time of a tap, so
        // OnAdsButtonClicked asks again.
        adsRefreshButton.SetKind(pApp.MonetizationService.IsAdsAvailable ? ButtonKind.Blue : ButtonKind.Plain);
        Node.SetActive(isActive);
    }

    protected override void OnCreated()
    {
        bool hasIcon = pApp.InventoryController.TryGetSKUTextIcon(RefreshPrice.sku, out var icon);
        // A price of 0, or a currency without an icon, leaves only the video button.
        gemsRefreshButton.Node.SetActive(hasIcon && RefreshPrice.value > 0);
        gemsRefreshPriceText.Text = $"{icon}{RefreshPrice.value}";
        adsRefreshButton.OnClick(OnAdsButtonClicked);
        gemsRefreshButton.OnClick(OnGemsButtonClicked);
    }

    private void OnAdsButtonClicked()
    {
        // Availability is tested first, so a tap with no video ready does not use up the lock.
        if (pApp.MonetizationService.IsAdsAvailable && clickLock.TryPass())
        {
            pApp.MonetizationService.WatchRewardedAds(Settle, RewardedPlacementType);
        }
    }

    private void OnGemsButtonClicked()
    {
        if (!clickLock.TryPass())
        {
            return;
        }

        bool isPaid = pApp.InventoryController.TryConsumeSKU(RefreshPrice);
        if (!isPaid)
        {
            // Listeners are sent to buy currency first; Settle still runs afterwards with false,
            // to log the failed refresh.
            OpenGemsTabEvent();
        }

        Settle(isPaid);
    }

    private void Settle(bool isPaid)
    {
        if (isPaid)
        {
            pApp.MonetizationService.RefreshStoreTab();
            NeedToRefreshTabEvent();
        }

        pApp.AnalyticsService.LogEvent(isPaid ? AnalyticsEventNames.RefreshTabSuccess : AnalyticsEventNames.RefreshTabFailed);
    }
}
