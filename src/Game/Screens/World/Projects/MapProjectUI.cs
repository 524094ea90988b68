/*
 * Lets the player pay for a map project, either with what is still owed in resources or with one
 * price in gems. Show loads the project and draws its cost, and from then until Hide each balance
 * change runs RefreshResourcesStatus again. That method decides what the build button does: pay,
 * or open the shop. Both buttons take the payment from the inventory first and then pass it to
 * RecordPayment, which books it on the project, closes the window and starts the completion
 * animation.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Screens.World.Waypoints;

namespace Hearthmarch.Screens.World.Projects;

/// <summary>Takes the payment for a construction on the map, in resources or in gems. In-data: the project's id.</summary>
public sealed partial class MapProjectUI : AUIPopup
{
    private const string ActiveApplyButtonText = "id_project_build";
    private const string NonActiveApplyButtonText = "id_project_get_more";

    /// <summary>
    /// Holds the entries under costItemsRoot, at most one for each SKU. The two are emptied
    /// together in HideComplete; otherwise PriceItemOf would return entries whose nodes are
    /// destroyed.
    /// </summary>
    private readonly List<ProjectPriceItemComponent> priceItemsList = [];
    /// <summary>
    /// Shared by both payment buttons, so a tap on one counts for the other too.
    /// </summary>
    private readonly TapLock tapLock = new(0.25f);
    private string activeProjectId = "";
    private bool isEnoughResources;
    private List<SKUItem> projectPrice = [];
    private List<SKUItem> projectSpend = [];
    private SKUItem alternativeGemsCost = new();

    private static pInventoryController Inventory => pApp.InventoryController;

    public override void Show(List<object>? inData)
    {
        if (!inData.TryGet(0, out string? projectId))
        {
            CloseWithError(inData is null or []
                ? "MapProjectUI can't proceed without in parameters!"
                : "MapProjectUI first parameter is wrong! Must be string project id!");
            return;
        }

        if (!pApp.ProjectsController.TryGetProjectData(projectId, out var name, out var icon, out var cost, out var spent, out var gems))
        {
            return;
        }

        (activeProjectId, projectPrice, projectSpend, alternativeGemsCost) = (projectId, cost, spent, gems);
        projectNameText.Text = Localization.Translate(name);
        projectIconImage.Picture = icon;
        applyButton.OnClick(OnApplyButtonClicked);
        gemsApplyButton.OnClick(OnGemsApplyButtonClicked);
        if (Inventory.TryGetSKUTextIcon(gems.sku, out var gemIcon))
        {
            gemsApplyButtonText.Text = $"{gemIcon}{gems.value}";
        }

        // Needs the project fields set above, and creates the price entries before the window is
        // shown.
        RefreshResourcesStatus();
        base.Show(inData);
        Inventory.OnSKUBalanceChangedEvent += RefreshResourcesStatus;
    }

    public override void Hide()
    {
        // Pairs with the subscription in Show. Without it a hidden window would go on reacting to
        // balance changes, and each new Show would add one more call.
        Inventory.OnSKUBalanceChangedEvent -= RefreshResourcesStatus;
        base.Hide();
    }

    protected override void HideComplete()
    {
        costItemsRoot.DestroyChildren();
        priceItemsList.Clear();
        base.HideComplete();
    }

    private static void OpenShop(ShopTabEnum tab)
    {
        if (!pApp.UIController.IsUIOpened(UIItem.ShopUI))
        {
            pApp.UIController.ShowUI(UIItem.ShopUI, [tab]);
        }
    }

    /// <summary>
    /// Cost less what was already paid in the same SKU: 500 with 200 paid leaves 300, and a SKU
    /// with no payment yet is owed in full. The list is new on each call, so the stored price stays
    /// unchanged.
    /// </summary>
    private List<SKUItem> RemainingCost() =>
        projectPrice.ConvertAll(cost => new SKUItem(cost.sku, cost.value - (projectSpend.Find(paid => paid.sku == cost.sku)?.value ?? 0)));

    private void RefreshResourcesStatus()
    {
        isEnoughResources = true;
        foreach (var owed in RemainingCost())
        {
            long balance = Inventory.AmountOfSKU(owed.sku);
            bool isEnough = balance >= owed.value;
            // One shortage makes the whole result false, yet the loop goes on so that the
            // remaining entries get their text too. A balance of 120 against 300 owed reads
            // "120/300" and counts as short.
            isEnoughResources &= isEnough;
            PriceItemOf(owed.sku)?.UpdateText($"{balance}/{owed.value}", isEnough);
        }

        applyButton.SetKind(isEnoughResources ? ButtonKind.Confirm : ButtonKind.Blue);
        applyButton.Caption().Term = isEnoughResources ? ActiveApplyButtonText : NonActiveApplyButtonText;
    }

    /// <summary>
    /// Finds the entry for a SKU or builds it on first use. The result is null when the sprite or
    /// the rarity look is missing; the caller then skips the text but still counts the SKU towards
    /// the total.
    /// </summary>
    private ProjectPriceItemComponent? PriceItemOf(SKU sku)
    {
        var item = priceItemsList.Find(candidate => candidate.SKUType == sku);
        if (item is null && Inventory.TryGetSKUSprite(sku, out var icon) && Inventory.TryGetRarityVisualConfig(Rarity.Common, out var look))
        {
            costItemsRoot.AddChild(ProjectPriceItemComponent.Build(sku, icon, look, out item));
            priceItemsList.Add(item);
        }

        return item;
    }

    private void OnApplyButtonClicked()
    {
        if (!tapLock.TryPass())
        {
            return;
        }

        var payment = RemainingCost();
        if (!isEnoughResources)
        {
            OpenShop(ShopTabEnum.Resources);
        }
        else if (payment.TrueForAll(Inventory.IsEnoughSKU))
        {
            payment.ForEach(owed => Inventory.TryConsumeSKU(owed));
            RecordPayment(payment);
        }
    }

    private void OnGemsApplyButtonClicked()
    {
        if (!tapLock.TryPass())
        {
            return;
        }

        if (Inventory.IsEnoughSKU(alternativeGemsCost) && Inventory.TryConsumeSKU(alternativeGemsCost))
        {
            RecordPayment([alternativeGemsCost]);
        }
        else
        {
            OpenShop(ShopTabEnum.Gems);
        }
    }

    private void RecordPayment(List<SKUItem> payment)
    {
        if (!pApp.ProjectsController.SpendResourcesOnProject(activeProjectId, payment, isAlternativePrice: false))
        {
            return;
        }

        Close();
        pApp.ProjectsController.ActivateCompleteAnimationForMapProject(activeProjectId);
        // The waypoint screen may be open at the same time, and its army placement status is
        // checked again now that the payment is booked.
        if (pApp.UIController.GetActiveUIItem(out WayPointUI? waypoints))
        {
            waypoints.CheckArmyPlacementStatus();
        }
    }
}
