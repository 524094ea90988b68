/*
 * Runs the tavern page, where the player buys one summon or ten. A click passes the tap lock,
 * takes its price from PriceOf and tries to pay: on success DoSummons registers a refund and opens
 * the card popup, otherwise the shop opens on its gems tab. While the page is shown,
 * OnBalanceChanged rewrites both prices and moves the resource panels to the new balances. Show
 * subscribes to that event and Hide unsubscribes.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Core.Widgets.Resources;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Monetization.Tavern;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Screens.Heroes.Tavern;

/// <summary>Sells one summon or ten, for summon cards while the player has enough of them and otherwise for gems.</summary>
public sealed partial class TavernUI : AUIPopup
{
    /// <summary>
    /// Shared by both summon buttons and the info button, so a tap on one also holds back the
    /// others.
    /// </summary>
    private readonly TapLock tapLock = new(seconds: 0.5f);
    /// <summary>
    /// The balances last given to the panels. Follow compares against them, so a change in one
    /// resource does not animate the panel of the other.
    /// </summary>
    private long cachedGems;
    private long cachedSummonCards;

    private static pInventoryController Inventory => pApp.InventoryController;

    private static TavernConfig Config => pApp.MonetizationService.GetTavernConfig();

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        oneSummonButton.OnClick(() => OnSummonClicked(1, AnalyticsEventNames.TavernSummonOne, AnalyticsEventNames.TavernSummonOneFailed));
        tenSummonButton.OnClick(() => OnSummonClicked(10, AnalyticsEventNames.TavernSummonTen, AnalyticsEventNames.TavernSummonTenFailed));
        infoButton.OnClick(OnInfoButtonClicked);
        cachedGems = ShowAtOnce(gemsPanel);
        cachedSummonCards = ShowAtOnce(summonCardsPanel);
        SetupPrices();
        // Removing a handler that is not there does nothing, so this keeps a single subscription
        // even if Show runs twice without Hide.
        Inventory.OnSKUBalanceChangedEvent -= OnBalanceChanged;
        Inventory.OnSKUBalanceChangedEvent += OnBalanceChanged;
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.TavernButtonClicked);
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.TavernUIOpened);
    }

    public override void Hide()
    {
        Inventory.OnSKUBalanceChangedEvent -= OnBalanceChanged;
        base.Hide();
    }

    /// <summary>
    /// Decided for each offer by itself: with 7 summon cards one summon is priced in cards and ten
    /// in gems.
    /// </summary>
    private static bool IsPaidInCards(int summons) => Inventory.AmountOfSKU(SKU.SummonCard) >= summons;

    /// <summary>
    /// Any count other than 1 gets the price of ten.
    /// </summary>
    private static SKUItem PriceOf(int summons) => summons == 1
        ? IsPaidInCards(1) ? Config.oneSummonCostCards : Config.oneSummonCostGems
        : IsPaidInCards(10) ? Config.tenSummonCostCards : Config.tenSummonCostGems;

    /// <summary>
    /// Returns the balance it has put on the panel, for the caller to keep as the starting value
    /// for Follow.
    /// </summary>
    private static long ShowAtOnce(ResoursePanel panel)
    {
        long balance = Inventory.AmountOfSKU(panel.SKUType);
        panel.Init();
        panel.SetNewValue(balance, adHoc: true);
        return balance;
    }

    private static void Follow(ResoursePanel panel, ref long shown)
    {
        long balance = Inventory.AmountOfSKU(panel.SKUType);
        if (balance != shown)
        {
            shown = balance;
            panel.SetNewValue(balance, adHoc: false);
        }
    }

    private void SetupPrices()
    {
        var (one, ten) = (PriceOf(1), PriceOf(10));
        // Both icons have to be found before either caption is written, so one missing icon leaves
        // both buttons as they were.
        if (Inventory.TryGetSKUTextIcon(one.sku, out string? oneIcon) && Inventory.TryGetSKUTextIcon(ten.sku, out string? tenIcon))
        {
            oneSummonButton.Caption().SetTerm("id_tavern_summon_price", one.value, oneIcon);
            tenSummonButton.Caption().SetTerm("id_tavern_summon_price", ten.value, tenIcon);
        }
        else
        {
            Log.Error("Price setup incorrect! Missing price or text icon");
        }
    }

    private void OnBalanceChanged()
    {
        SetupPrices();
        Follow(gemsPanel, ref cachedGems);
        Follow(summonCardsPanel, ref cachedSummonCards);
    }

    private void OnSummonClicked(int summons, string paidEvent, string failedEvent)
    {
        if (!tapLock.TryPass() || pApp.UIController.IsUIOpened(UIItem.OpenTavernCardsUI))
        {
            return;
        }

        // Read once and kept, because paying lowers the balance and PriceOf could then answer with
        // the other currency. The refund must hold exactly what was taken.
        var price = PriceOf(summons);
        bool isPaid = Inventory.TryConsumeSKU(price);
        if (isPaid)
        {
            DoSummons(summons, new RewardData { rewardName = Config.tavernErrorRefundRewardId, skuRewards = [price] });
        }
        else
        {
            pApp.UIController.ShowUI(UIItem.ShopUI, [ShopTabEnum.Gems]);
        }

        pApp.AnalyticsService.LogEvent(
            isPaid ? paidEvent : failedEvent, (AnalyticsParamNames.IsScrollsSummon, $"{IsPaidInCards(summons)}"));
    }

    /// <summary>The refund stays pending until the cards are credited, so a summon that never happens costs nothing.</summary>
    private static void DoSummons(int summons, RewardData refund)
    {
        // Registered before the popup opens, and the same object is passed along, so that the
        // popup knows which refund belongs to its summon.
        Inventory.AddPendingRewardPlayer(refund);
        pApp.UIController.ShowUI(UIItem.OpenTavernCardsUI, [summons, refund]);
        if (summons == 1)
        {
            pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.TavernSummon1Clicked);
        }
    }

    private void OnInfoButtonClicked()
    {
        if (tapLock.TryPass() && !pApp.UIController.IsUIOpened(UIItem.TavernInfoUI))
        {
            pApp.UIController.ShowUI(UIItem.TavernInfoUI);
        }
    }
}
