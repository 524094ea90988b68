/*
 * Fills the goods column of the offer popup with strips of reward cells. ShowContent opens a
 * strip, then hands OfferCells a method that adds one cell on request; cells go to currentStrip,
 * and cellsInStrip decides when a new strip begins. StartStrip must therefore run before a cell is
 * added. A subscription gets a second block for its daily reward and, if configured, a total.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.Offers.Screen;

// The rows of cells, and a subscription's daily reward and total.
public sealed partial class SpecialOfferUI
{
    private const int ObjectPerRow = 3;

    private UiNode currentStrip = null!;
    private int cellsInStrip;

    // A total and its captions leave less room, and a lone product fills it.
    private float CellSize => currentOfferConfig.showOfferContentSum ? 124 : currentOfferConfig.isOnlyOneProduct ? 240 : 170;

    private void ShowContent(SpecialOfferData product)
    {
        // Products saved with the campaign win over the config, which is read only when none are
        // saved.
        var content = currentOfferCampaignData.savedOfferProducts ?? product.GetProductContent;
        bool hasTotal = currentOfferConfig.showOfferContentSum;
        totalGO.SetActive(hasTotal);
        if (hasTotal)
        {
            contentRoot.AddChild(Text("id_offer_instant_reward", Style.Label));
        }

        StartStrip();
        OfferCells.ShowGoods(content, AddCountedCell);
        // Frames come through AddCell, which does not count, so they stay in the last strip
        // however many there are.
        OfferCells.ShowFrames(content, AddCell);
        if (currentOfferConfig.offerType != SpecialOfferType.SubscriptionOffer)
        {
            return;
        }

        contentRoot.AddChild(Text("id_offer_daily_reward", Style.Label));
        StartStrip();
        OfferCells.ShowCurrencies(product.everydayRewardContent, AddDailyCell);
        if (hasTotal)
        {
            ShowTotal(content, product.everydayRewardContent);
        }
    }

    private void ShowTotal(RewardData content, RewardData everydayContent)
    {
        if (content.skuRewards is not [var instant, ..] || everydayContent.skuRewards is not [var daily, ..])
        {
            Log.Error("Offer setup problem! No products!");
        }
        else if (pApp.InventoryController.TryGetSKUTextIcon(instant.sku, out var icon))
        {
            // With 500 at once, 100 a day and 30 days the total reads 500 + 30 * 100 = 3500,
            // followed by the icon of the instant resource.
            totalSumText.SetTerm("id_offer_total", $"{instant.value + (currentOfferConfig.subscriptionDaysActive * daily.value)}{icon}");
        }
    }

    private OfferRewardItem AddCell()
    {
        currentStrip.AddChild(OfferRewardItem.Build(out var cell, CellSize));
        return cell;
    }

    private OfferRewardItem AddCountedCell()
    {
        var cell = AddCell();
        CheckStrips();
        return cell;
    }

    private OfferRewardItem AddDailyCell()
    {
        currentStrip.AddChild(OfferDailyRewardItem.Build(out OfferDailyRewardItem cell, CellSize));
        cell.InitDays($"{currentOfferConfig.subscriptionDaysActive}");
        CheckStrips();
        return cell;
    }

    private void CheckStrips()
    {
        // The third cell opens the next strip at once, so 3 cells leave an empty strip after them
        // and 4 give strips of 3 and 1.
        if (++cellsInStrip == ObjectPerRow)
        {
            StartStrip();
        }
    }

    private void StartStrip()
    {
        cellsInStrip = 0;
        currentStrip = Row(24).Named("Strip");
        contentRoot.AddChild(currentStrip);
    }
}
