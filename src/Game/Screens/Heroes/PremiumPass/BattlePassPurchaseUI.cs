/*
 * Sells the season's premium track: shows its price, its featured rewards and the time left, and
 * starts the purchase. Show asks the battle pass subservice for the view data, fills the popup and
 * keeps the data in cachedData, which both button handlers need before they act. The monetization
 * service reports back to OnBattlePassPurchased, which records the purchase, saves and closes.
 * Hide tells the caller's completion that the popup has gone, whether or not anything was bought.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.BattlePass;
using Hearthmarch.Monetization.Offers.Screen;

namespace Hearthmarch.Screens.Heroes.PremiumPass;

/// <summary>Sells the premium track of the season. In-data: optionally an <see cref="ICompletion"/> for when it closes.</summary>
public sealed partial class BattlePassPurchaseUI : AUIPopup
{
    private const float ClickRefreshTime = 0.5f;
    private const float UpdateFrequency = 0.5f;

    /// <summary>
    /// Shared by Show and the buy button: Show takes a pass itself, so that the button is refused
    /// for the first half second.
    /// </summary>
    private readonly TapLock buyLock = new(ClickRefreshTime);
    private ICompletion? completionNotify;
    private BattlePassUIViewData? cachedData;

    private static BattlePassSubservice Pass => pApp.MonetizationService.BattlePassSubservice;

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        // OnShowAllButtonClicked leaves the full list switched on, so a new showing has to go back
        // to the featured rewards.
        ShowAllRewards(false);
        // Read before the data check, so that it is already set if the popup closes with an error.
        completionNotify = inData.Optional<ICompletion>(0);
        if (!Pass.TryGetBattlePassViewData(out var data))
        {
            CloseWithError("BattlePassPurchaseUI received mismatched data. Please check incoming data class");
            return;
        }

        // The setup below only adds nodes, so what an earlier showing left would stay beside the
        // new cells.
        Clear();
        cachedData = data;
        data.featuredGOPurchase?.Instantiate(effectsRoot);
        headerText.SetTerm(data.headerLocId);
        priceText.Text = pApp.MonetizationService.GetLocalizedPrize(data.BattlePassProductId);
        SetupRewardDataForContent(data.featuredRewards, featuredRewardsItemRoot, FeaturedCellSize);
        ShowTimeLeft();

        // A double click on the button that opened this dialog must not buy.
        buyLock.TryPass();
    }

    public override void Hide()
    {
        completionNotify?.OnComplete();
        base.Hide();
    }

    protected override void OnCreated()
    {
        showAllRewardsButton.OnClick(OnShowAllButtonClicked);
        buyButton.OnClick(OnBuyButtonClicked);
    }

    private static void SetupRewardDataForContent(RewardData content, UiNode parent, float cellSize, List<string>? lootboxIds = null)
    {
        OfferCells.ShowGoods(content, AddCell, lootboxIds);
        OfferCells.ShowFrames(content, AddCell);

        // Handed to OfferCells as a factory: the caller's parent and size are fixed here, and
        // OfferCells fills the cell it gets back.
        OfferRewardItem AddCell()
        {
            parent.AddChild(OfferRewardItem.Build(out var cell, cellSize));
            return cell;
        }
    }

    private void Clear()
    {
        featuredRewardsItemRoot.DestroyChildren();
        allRewards.Content.DestroyChildren();
        effectsRoot.DestroyChildren();
    }

    private void ShowAllRewards(bool isShown)
    {
        allRewardsContainerGO.SetActive(isShown);
        featuredContainerGO.SetActive(!isShown);
    }

    private void ShowTimeLeft() => timerText.Text = Pass.GetTimeUntilCurrentSeasonEndFormatted();

    // The button goes with the featured rewards, so it is clicked once in a showing.
    private void OnShowAllButtonClicked()
    {
        if (cachedData is not null)
        {
            ShowAllRewards(true);
            // Adds to the list without clearing it, so a second run in one showing would double
            // the cells.
            SetupRewardDataForContent(cachedData.allPremRewards, allRewards.Content, ListedCellSize, cachedData.allPremLootboxes);
        }
    }

    private void OnBuyButtonClicked()
    {
        // The null check comes first, so that a click without data does not use up the lock.
        if (cachedData is not null && buyLock.TryPass())
        {
            pApp.MonetizationService.Purchase(cachedData.BattlePassProductId, OnBattlePassPurchased);
        }
    }

    private void OnBattlePassPurchased(bool isSuccess)
    {
        // A failed purchase changes nothing and leaves the popup open for another try.
        if (isSuccess)
        {
            // Recorded before the save, so that the save can include it.
            Pass.BattlePassPurchased();
            pApp.SaveService.Save(isForced: false);
            Close();
        }
    }
}
