/*
 * Sells one builder at the price configured for the worker id passed in. Show finds the price row,
 * prints the price and binds the button to that row, or closes with an error. A click tries to
 * take the currency: success adds the worker and closes, failure opens the gem shop.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Monetization.Shop;

namespace Hearthmarch.Monetization.Workers;

/// <summary>Sells one more builder for the town. In-data: the worker's id.</summary>
public sealed partial class WorkerPurchaseUI : AUIPopup
{
    /// <summary>
    /// Set only once the price is paid, so further clicks can't buy again while the popup closes. A
    /// failed payment leaves it unset and the player can retry.
    /// </summary>
    private bool isProcessOperation;

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        isProcessOperation = false;
        if (FindWorker(inData) is { } worker && pApp.InventoryController.TryGetSKUTextIcon(worker.purchasePrice.sku, out var icon))
        {
            priceText.Text = $"{worker.purchasePrice.value}{icon}";
            purchaseButton.OnClick(() => OnPurchaseButtonClicked(worker));
        }
        else
        {
            // Reached when the id can't be read, no row has that id, or the price's currency has
            // no text icon.
            CloseWithError("Can't proceed with errors! Hide screen!");
        }

        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.WorkerPurchaseUIOpened);
    }

    private static WorkerPurchaseData? FindWorker(List<object>? inData)
    {
        if (inData.TryGet(0, out int workerId))
        {
            // An id without a row gives null and no log entry here; Show reports it by closing
            // with an error.
            return pApp.MonetizationService.GetWorkersPurchaseConfig().Find(row => row.workerId == workerId);
        }

        // The list pattern tells a first entry of the wrong type from a null or empty list.
        Log.Error(inData is [var entry, ..] ? $"Parsing error, {entry} must be int!" : "In data is missing!");
        return null;
    }

    private void OnPurchaseButtonClicked(WorkerPurchaseData worker)
    {
        if (isProcessOperation)
        {
            return;
        }

        // This call both checks the balance and takes the price, so the worker is added only after
        // it succeeds.
        if (pApp.InventoryController.TryConsumeSKU(worker.purchasePrice))
        {
            isProcessOperation = true;
            pApp.CityBuilderController.PurchaseNewWorker();
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.WorkerPurchaseSuccess, (AnalyticsParamNames.WorkerId, $"{worker.workerId}"));
            Close();
        }
        else
        {
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.WorkerPurchaseFail);
            pApp.UIController.ShowUI(UIItem.ShopUI, [ShopTabEnum.Gems]);
        }
    }
}
