/*
 * Shows the shop as one page of product cards for each tab of the store model. Show sets the
 * drawing order and calls Open, which builds the tabs and cards or updates them in place and then
 * selects a tab through SetupTab. The fields currentStoreModel, storeTabs and storeTabButtonsList
 * describe the same built content, so Clear resets them together with the nodes. isControlActive
 * guards tab changes and purchases: it is false before the first Open and while a purchase from a
 * buy button is running.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Screens.World.Resources;

namespace Hearthmarch.Monetization.Shop.Screen;

/// <summary>The shop: a page of product cards for each tab. In-data: optionally the <see cref="ShopTabEnum"/> to open.</summary>
public sealed partial class ShopUI : AUIPopup
{
    // Opened by another screen, the shop lies over that screen's dialogs, with the balances on top.
    private const int SortingFromButton = 10;
    private const int SortingFromOtherScreen = 200;
    private const int ResourcesSorting = 201;

    private readonly List<StoreTabButton> storeTabButtonsList = [];
    private readonly Dictionary<ShopTabEnum, StoreTabContent> storeTabs = [];
    private StoreModelData? currentStoreModel;
    private ResourcesHUD? resourceHUD;
    private bool isControlActive;

    // Set while the shop shows itself again over new goods, where it already lies.
    private bool ignoreSortingChange;

    public ShopTabEnum CurrentTabType { get; private set; } = ShopTabEnum.NotDefined;

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        if (!ignoreSortingChange)
        {
            // The pattern needs at least one element: null or an empty list gives 10, a list with
            // a tab gives 200.
            Canvas.SortingOrder = inData is [_, ..] ? SortingFromOtherScreen : SortingFromButton;
        }

        // The lookup stands first in the condition, so resourceHUD is set for Hide even when the
        // sorting is left alone.
        if (pApp.UIController.GetActiveUIItem(out resourceHUD) && !ignoreSortingChange)
        {
            resourceHUD.SetSorting(isRestore: false, ResourcesSorting);
        }

        Open(inData.TryGet(0, out ShopTabEnum tab) ? tab : ShopTabEnum.NotDefined);
        // Reset last, since both conditions above read it; one refresh skips one change of
        // sorting.
        ignoreSortingChange = false;
    }

    public override void Hide()
    {
        base.Hide();
        resourceHUD?.SetSorting(isRestore: true, ResourcesSorting);
    }

    public void SetupTab(ShopTabEnum tab)
    {
        // Open sets CurrentTabType to NotDefined beforehand, so that its own call gets past this
        // test.
        if (!isControlActive || tab == CurrentTabType)
        {
            return;
        }

        CurrentTabType = tab;
        storeTabButtonsList.ForEach(button => button.SetPressedState(button.TabType == tab));
        // The refresh panel is shown only on a tab whose configuration marks it as refreshable.
        refreshTabPanel.Init(storeTabButtonsList.Exists(button => button.TabType == tab && button.IsRefreshable));
        if (!storeTabs.ContainsKey(tab))
        {
            Log.Error($"Tab of type {tab} does not exist but have button!");
            return;
        }

        foreach (var (type, page) in storeTabs)
        {
            page.Node.SetActive(type == tab);
        }
    }

    protected override void OnCreated()
    {
        refreshTabPanel.NeedToRefreshTabEvent += OnRefreshSuccessHandler;
        refreshTabPanel.OpenGemsTabEvent += OnRefreshFailedHeyBuyHandler;
    }

    /// <summary>Shows today's goods on a tab; a currency that no tab sells leads to the default one.</summary>
    private void Open(ShopTabEnum requestedTab)
    {
        var model = pApp.MonetizationService.GetStoreConfig();
        // The model is null on the first opening and after Clear; otherwise the new model decides
        // whether the existing cards can be kept.
        if (currentStoreModel is null || model.IsNeedClearBeforeRefhresh(currentStoreModel))
        {
            Clear();
            CreateStore(model);
        }
        else
        {
            UpdateStore(model);
        }

        var tab = requestedTab == ShopTabEnum.NotDefined ? model.defaultTab : requestedTab;
        // Without this reset, reopening on Gems while Gems is still current would make SetupTab
        // return early, and newly built buttons and pages would stay unselected and hidden.
        CurrentTabType = ShopTabEnum.NotDefined;
        isControlActive = true;
        actionBlocked.SetActive(false);
        SetupTab(tab);
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.ShopOpened, (AnalyticsParamNames.ShopTabType, $"{tab}"));
    }

    private void CreateStore(StoreModelData model)
    {
        currentStoreModel = model;
        foreach (var tab in model.storeTabs)
        {
            storeTabButtonsRoot.AddChild(StoreTabButton.Build(tab, SetupTab, out var button));
            storeTabButtonsList.Add(button);
            storeContentRoot.AddChild(StoreTabContent.Build(tab.tabType, out var page));
            foreach (var product in tab.tabProducts)
            {
                var card = page.AddProduct(product);
                card.OnProductBuyButtonClickedEvent += OnProductBuyButtonClickedHandler;
                card.OnProductAdsButtonClickedEvent += OnProductAdsButtonClickedHandler;
            }

            // Pages start hidden, and SetupTab later shows the chosen one.
            page.Node.SetActive(false);
            storeTabs[tab.tabType] = page;
        }
    }

    private void UpdateStore(StoreModelData model)
    {
        currentStoreModel = model;
        foreach (var tab in model.storeTabs)
        {
            if (storeTabs.TryGetValue(tab.tabType, out var page))
            {
                // UpdateProduct only fills cards that exist and passes over an id without a card,
                // so a changed product list needs Clear and CreateStore instead.
                tab.tabProducts.ForEach(page.UpdateProduct);
            }
            else
            {
                Log.Error($"Tab of type {tab.tabType} does not exist in shop ui but have config in model!");
            }
        }

        // The badges depend on the state of the service, so they are worked out again along with
        // the cards.
        storeTabButtonsList.ForEach(button => button.Refresh());
    }

    private void Clear()
    {
        // A null model forces the next Open to build everything anew.
        currentStoreModel = null;
        storeContentRoot.DestroyChildren();
        storeTabs.Clear();
        storeTabButtonsRoot.DestroyChildren();
        storeTabButtonsList.Clear();
    }
}
