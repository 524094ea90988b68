/*
 * Shows the daily reward calendar and hands over today's reward once the player claims it. Show
 * takes the model from the in-data, fills the big prize bar and the day cards, logs the opening
 * and starts OfferClaim, which brings in the button after a delay. A tap moves the bar on by one,
 * and when that tween ends, Claim reports to the monetization service, adds a big prize if there
 * is one, passes the result to RewardHandOver and closes. ShowDays sets rewardToClaim and
 * currentRewardDay for the later steps, so it has to run before them.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization;
using Hearthmarch.Monetization.DailyRewards;

namespace Hearthmarch.Screens.Heroes.DailyRewards;

/// <summary>The calendar of daily rewards, with today's to claim. In-data: the <see cref="DailyRewardsVisualModel"/>.</summary>
public sealed partial class DailyRewardsUI : AUIPopup, ICompletion
{
    private const string DailyRewardTextId = "id_daily_reward_header";
    private const float ClaimButtonShowDelay = 1;
    private const float ClaimButtonAnimationTime = 0.5f;
    private const float BigPrizeProgressBarAnimationTime = 0.5f;

    private DailyRewardsVisualModel currentDailyRewardsModel = new();
    private RewardData rewardToClaim = new();
    private int currentRewardDay;
    /// <summary>
    /// Set when the claim button has faded in and dropped by the first tap, so that taps outside
    /// that span do nothing.
    /// </summary>
    private bool isControlActive;

    public override void Show(List<object>? inData)
    {
        // The button stays transparent and inactive until OfferClaim brings it in. Old cards have
        // to go here because ShowDays only adds.
        claimButtonCG.Alpha = 0;
        claimButton.Node.SetActive(false);
        dayRewardsParent.DestroyChildren();
        isControlActive = false;
        if (!inData.TryGet(0, out DailyRewardsVisualModel? model))
        {
            // A list with an entry got this far because the entry is not a usable model; a null or
            // empty list gets the second message.
            CloseWithError(inData is [_, ..]
                ? "Daily rewards in data type mismatch! 0 parameter must be DailyRewardsVisualModel"
                : "In data for daily rewards is null! Can't show daily rewards screen!");
            return;
        }

        currentDailyRewardsModel = model;
        ShowBigPrize();
        ShowDays();
        LogDay(AnalyticsEventNames.DailyRewardUIOpened);
        base.Show(inData);
        StartRoutine(OfferClaim());
    }

    /// <summary>Nothing follows the reward screen.</summary>
    public void OnComplete()
    {
    }

    private void ShowBigPrize()
    {
        var model = currentDailyRewardsModel;
        bigPrizeProgressBar.MaxValue = model.bigPrizeCountToAchieve;
        bigPrizeProgressBar.Value = model.bigPrizeProgress;
        bigPrizeAchieveCountText.Text = $"{model.bigPrizeProgress}/{model.bigPrizeCountToAchieve}";
        if (pApp.InventoryController.TryGetRewardDetails(model.bigPrizeReward, out var icon, out int count, out _, out _, out _))
        {
            bigPrizeRewardIcon.Picture = icon;
            bigPrizeRewardCountText.Text = $"{count}";
            bigPrizeRewardCountText.Node.SetActive(count != 1);
        }
    }

    private void ShowDays()
    {
        int today = currentDailyRewardsModel.currentDay;
        int day = 0;
        foreach (var reward in currentDailyRewardsModel.rewardsPerDay)
        {
            // With today at 2, days 0 and 1 are Claimed, 2 is Highlighted and later ones are Next.
            // The card is already in the row when TryShow runs, so a reward that cannot be shown
            // has its card destroyed, and the index stays put.
            var state = day < today ? DailyRewardState.Claimed : day == today ? DailyRewardState.Highlighted : DailyRewardState.Next;
            var card = dayRewardsParent.AddChild(DayCard(day, day == today, out var cell));
            if (!cell.TryShow(reward, state))
            {
                card.Destroy();
                continue;
            }

            if (day++ == today)
            {
                rewardToClaim = new RewardData(reward);
            }
        }

        currentRewardDay = day;
    }

    private void LogDay(string eventName) =>
        pApp.AnalyticsService.LogEvent(eventName, (AnalyticsParamNames.DayNumber, $"{currentRewardDay}"));

    private IEnumerable<Wait> OfferClaim()
    {
        // Taps count from about 1.5 seconds after the start: 1 second of waiting, then 0.5 of
        // fading.
        yield return Wait.Seconds(ClaimButtonShowDelay);
        claimButton.Node.SetActive(true);
        claimButtonCG.TweenAlpha(1, ClaimButtonAnimationTime).SetEase(Ease.OutQuad);
        yield return Wait.Seconds(ClaimButtonAnimationTime);
        claimButton.OnClick(OnClaimButtonClicked);
        isControlActive = true;
    }

    private void OnClaimButtonClicked()
    {
        if (!isControlActive)
        {
            return;
        }

        // Dropped before the tween starts, so a second tap while the bar moves cannot lead to a
        // second claim.
        isControlActive = false;
        int progress = currentDailyRewardsModel.bigPrizeProgress + 1;
        // The text changes at once while the bar takes half a second: 3/7 reads 4/7 before the bar
        // gets there. The model keeps its 3.
        bigPrizeAchieveCountText.Text = $"{progress}/{currentDailyRewardsModel.bigPrizeCountToAchieve}";
        bigPrizeProgressBar.TweenValue(progress, BigPrizeProgressBarAnimationTime).SetEase(Ease.OutQuad).OnComplete(Claim);
    }

    private void Claim()
    {
        LogDay(AnalyticsEventNames.DailyRewardClaimed);
        if (pApp.MonetizationService.DailyRewardClaimed(out var bigPrize))
        {
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.DailyRewardBigPrizeClaimed);
            // The combined reward replaces the field, so a single reward screen covers both; a
            // true result without a prize adds an empty reward.
            rewardToClaim = rewardToClaim.CombineReward(bigPrize ?? new RewardData());
        }

        RewardHandOver.Show(rewardToClaim, this, Localization.Translate(DailyRewardTextId));
        Close();
    }
}
