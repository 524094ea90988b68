/*
 * Shows one tab of the shop, reports taps on it and decides when its badge is lit. A tap does not
 * select the button directly: it calls the callback given to Build, and ShopUI then sets the
 * pressed state of all its tab buttons. Refresh works out the badge when the button is built,
 * after a stock update and after a tap on a refreshable tab.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.Shop.Screen;

/// <summary>A tab of the shop, with a badge while it has something free or new.</summary>
public sealed class StoreTabButton : UiComponent
{
    private readonly Action<ShopTabEnum> tabButtonClickedCallback;
    /// <summary>
    /// While this is null, IsRefreshable is false and the badge stays hidden.
    /// </summary>
    private readonly StoreTabDataSO? storeTabConfig;
    private TabButton tabButton = null!;
    private UiNode notifierGO = null!;

    private StoreTabButton(ShopTabEnum tabType, Action<ShopTabEnum> clicked)
    {
        TabType = tabType;
        tabButtonClickedCallback = clicked;
        pApp.MonetizationService.TryGetStoreTabConfig(tabType, out storeTabConfig);
    }

    public ShopTabEnum TabType { get; }

    public bool IsRefreshable => storeTabConfig is { isRefreshable: true };

    public static UiNode Build(StoreTabData tab, Action<ShopTabEnum> clicked, out StoreTabButton button)
    {
        button = new StoreTabButton(tab.tabType, clicked);
        UiNode node = Tab(tab.tabDisplayName, out button.tabButton)
            .Named($"{tab.tabType}Tab")
            .Containing(Badge().Out(out button.notifierGO))
            .With(button);
        button.tabButton.Button.OnClick(button.OnTabButtonClicked);
        // Refresh needs notifierGO, so it can run only after the layout above has set it.
        button.Refresh();
        return node;
    }

    public void SetPressedState(bool isPressed) => tabButton.IsSelected = isPressed;

    public void Refresh()
    {
        var service = pApp.MonetizationService;
        // Unclaimed free packs light the badge on any configured tab, the notice of new goods only
        // on a refreshable one.
        notifierGO.SetActive(storeTabConfig is not null
            && (service.IsTabHaveUnclaimedFreePacks(storeTabConfig) || (IsRefreshable && service.IsRefreshableTabNeedToNotify())));
    }

    private void OnTabButtonClicked()
    {
        tabButtonClickedCallback(TabType);
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.ShopTabClicked, (AnalyticsParamNames.ShopTabType, $"{TabType}"));
        if (IsRefreshable)
        {
            // Marked as seen before Refresh, so that the badge reflects it; unclaimed free packs
            // can still keep it lit.
            pApp.MonetizationService.RefreshableTabSeen();
            Refresh();
        }
    }
}
