/*
 * Runs the crafting popup as a stack of recipes: the wanted item at the bottom, and above it each
 * ingredient the player has gone into. Show checks the in-data and pushes the first recipe.
 * Clicking a short ingredient fades to its recipe, and going back, or crafting enough of it, fades
 * to the one before. isControlEnabled is false during those fades and after a failed Show, and the
 * click handlers do nothing until it is true.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.Shop;

namespace Hearthmarch.Screens.Heroes.Crafting;

/// <summary>
/// Crafts an item, and on the way any ingredient that is missing. In-data: the recipe, the item's id, a ready line that says
/// what the item is for, then optionally an <see cref="ICompletion"/> for when that item has been made.
/// </summary>
public sealed partial class ItemCraftUI : AUIPopup
{
    private const float FadeInTime = 0.2f;
    private const float FadeOutTime = 0.15f;

    private readonly Stack<ItemShowRequest> nestedCraftNodes = [];
    private string characteristicToUpgradeText = "";
    private ICompletion? completionNotifier;
    private bool isControlEnabled;

    private static pInventoryController Inventory => pApp.InventoryController;

    /// <summary>
    /// Throws on an empty stack, which is the state between StepBack and the end of its fade when
    /// the first recipe is next.
    /// </summary>
    private ItemShowRequest Current => nestedCraftNodes.Peek();

    public override void Show(List<object>? inData)
    {
        // A fade left from an earlier showing would otherwise compete with the alpha set here.
        Tween.KillAll(contentCG);
        contentCG.Alpha = 0;
        isControlEnabled = false;
        nestedCraftNodes.Clear();
        base.Show(inData);
        if (inData is not { Count: >= 3 })
        {
            CloseWithError("Craft can't proceed without in data!");
            return;
        }

        // Must be set before SetupCraftData, which copies it into the right-hand text.
        characteristicToUpgradeText = inData.Optional<string>(2) ?? "";
        if (inData is not [CraftPriceData recipe, string { Length: > 0 } itemId, string { Length: > 0 }, ..]
            || !SetupCraftData(new ItemShowRequest(itemId, isNested: false, recipe, itemsToCraftCount: 1)))
        {
            CloseWithError("Craft can't proceed without target item!");
            return;
        }

        // Three entries are fine without a notifier. A fourth of another type is logged, but the
        // popup still opens.
        if (!inData.TryGet(3, out completionNotifier) && inData.Count > 3)
        {
            Log.Error("4 parameter for CraftUI have incorrect format! Must be ICompletion!");
        }

        isControlEnabled = true;
        Report(AnalyticsEventNames.CraftOpened, itemId);
    }

    protected override void OnCreated()
    {
        backButton.OnClick(OnBackButtonClicked);
        craftButton.OnClick(OnCraftButtonClicked);
    }

    private static void Report(string eventName, string itemId) =>
        pApp.AnalyticsService.LogEvent(eventName, (AnalyticsParamNames.ItemId, itemId));

    /// <summary>
    /// Leaves out skuPrice on purpose, so that a click can tell missing materials from missing
    /// currency.
    /// </summary>
    private static bool HasMaterials(CraftPriceData recipe) =>
        Inventory.IsEnoughSKU(recipe.craftResourcePrice)
        && recipe.itemsPrice.TrueForAll(part => Inventory.IsEnoughItem(part.itemData.ItemId, part.count));

    private void OnItemButtonClicked(CraftItemComponent cell)
    {
        if (isControlEnabled && cell.ItemId is { } itemId && pApp.CraftController.IsItemAvailableForCraft(itemId, out var recipe))
        {
            // NeededOf runs before the new request is pushed, so it reads the count from the
            // recipe that uses this ingredient.
            HideElementsAndShowNext(new ItemShowRequest(itemId, isNested: true, recipe, NeededOf(itemId)));
            Report(AnalyticsEventNames.CraftNestedItem, itemId);
        }
    }

    private void OnBackButtonClicked()
    {
        if (isControlEnabled && Current.isNested)
        {
            StepBack();
        }
    }

    private void StepBack()
    {
        // Two pops, because SetupCraftData pushes the shown request again. From [sword, blade],
        // blade is dropped and sword is taken off, then put back once the fade ends.
        nestedCraftNodes.Pop();
        HideElementsAndShowNext(nestedCraftNodes.Pop());
    }

    private void HideElementsAndShowNext(ItemShowRequest next)
    {
        isControlEnabled = false;
        Tween.KillAll(contentCG);
        // The swap waits until the content is invisible; SetupCraftData then starts the fade back
        // in.
        contentCG.TweenAlpha(0, FadeOutTime).OnComplete(() =>
        {
            SetupCraftData(next);
            isControlEnabled = true;
        });
    }

    private void OnCraftButtonClicked()
    {
        if (!isControlEnabled)
        {
            return;
        }

        // The whole price is tested here, so that none of it is taken unless all of it can be.
        var recipe = Current.craftConfig;
        bool hasMaterials = HasMaterials(recipe);
        if (hasMaterials && Inventory.IsEnoughSKU(recipe.skuPrice) && Inventory.TryGetItemConfig(Current.itemId, out var item))
        {
            Craft(item, recipe);
            return;
        }

        Report(AnalyticsEventNames.CraftClickFail, Current.itemId);
        // With the materials at hand the shop opens where the currency is sold; without them it
        // opens on items, even if currency is short too.
        OpenShop(hasMaterials ? ShopTabs.Selling(recipe.skuPrice.sku) : ShopTabEnum.ItemsShop);
    }

    private static void OpenShop(ShopTabEnum tab) => pApp.UIController.ShowUI(UIItem.ShopUI, [tab]);

    private void Craft(ItemData item, CraftPriceData recipe)
    {
        // The caller must have tested the whole price, as the results of these calls are not read.
        Inventory.TryConsumeSKU(recipe.skuPrice);
        Inventory.TryConsumeSKU(recipe.craftResourcePrice);
        recipe.itemsPrice.ForEach(part => Inventory.TryUseItem(part));
        Inventory.RewardPlayer(
            new RewardData { rewardName = CraftController.CRAFT_REWARD_ID, itemsRewards = [new(item.GetItemIdData, 1)] });
        // The wanted item ends the popup, which closes before the notifier is told.
        if (!Current.isNested)
        {
            isControlEnabled = false;
            Close();
            completionNotifier?.OnComplete();
        }
        else
        {
            RefreshConditions();
            // Each craft yields one. If 3 are needed and 1 is held, the first craft makes 2 and
            // stays here, and the second makes 3 and steps back.
            if (Inventory.IsEnoughItem(item.ItemId, Current.itemsToCraftCount))
            {
                StepBack();
            }
        }

        // Uses the item's own id, since StepBack may have left the stack empty and Current would
        // throw.
        Report(AnalyticsEventNames.CraftClickSuccess, item.ItemId);
    }
}
