/*
 * Shows one row of the track and passes its presses on. The screen sets it up with a tier's data,
 * then either fills its bar or animates it with the current points. A claim goes straight to the
 * subservice and is announced afterwards through ClaimedEvent, while a press on the locked premium
 * button is only reported. A row can be set up again, as happens to the repeatable one after each
 * claim.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Screens.Heroes.DailyRewards;

namespace Hearthmarch.Monetization.BattlePass.Screen;

/// <summary>One tier of the pass: its two prizes with their buttons, and the stretch of the bar that leads to the next.</summary>
public sealed partial class BattlePassNodeElement : UiComponent
{
    private const float SliderFillTime = 0.4f;
    private const float ButtonShrinkTime = 0.2f;

    private int tier;

    private BattlePassNodeElement()
    {
    }

    public event Action DisabledPremiumClaimButtonPressedEvent = delegate { };

    public event Action ClaimedEvent = delegate { };

    private static BattlePassSubservice Pass => pApp.MonetizationService.BattlePassSubservice;

    public void SetupTierAndPrizes(
        BattlePassTierViewData record, DailyRewardState freeState, DailyRewardState premState, bool isPremUnlocked)
    {
        tier = record.BpRewardTierIndex;
        // Tiers count from 0 in the data and from 1 on the shield.
        tierNumberText.Text = $"{tier + 1}";
        tierShield.IsGrey = !record.TierUnlocked;
        seasonPointsImage.Node.SetActive(Pass.TryGetBattlePassPointsSprite(out var pointsIcon));
        seasonPointsImage.Picture = pointsIcon;
        freePrizeComponent.TryShow(record.Rewards.Free, freeState);
        premPrizeComponent.TryShow(record.Rewards.Paid, premState);

        bool isReached = record.TierUnlocked;
        SwitchButton(freePrizeClaimButton, isReached && !record.FreeRewardConsumed, () => OnClaimPressed(isPrem: false));
        SwitchButton(premPrizeClaimButton, isReached && isPremUnlocked && !record.PremRewardConsumed, () => OnClaimPressed(isPrem: true));
        SwitchButton(fakePremPrizeClaimButton, isReached && !isPremUnlocked, () => DisabledPremiumClaimButtonPressedEvent());
    }

    public void SetSliderFilled() => outerSlider.Value = 1;

    public void OnGainPointsAnimations(int currentPoints, int tierTargetPoints)
    {
        // The cast keeps the fraction, and the target must be above 0. With 30 of 150 points the
        // share is 0.2 and the bar takes 0.08 seconds, so it moves at the same speed whatever the
        // share.
        float share = (float)currentPoints / tierTargetPoints;
        collectedPointsIndicatorText.Text = $"{currentPoints}/{tierTargetPoints}";
        scorePanel.TweenAlpha(1, SliderFillTime);
        outerSlider.Value = 0;
        outerSlider.TweenValue(share, share * SliderFillTime);
    }

    /// <summary>
    /// Stops a claim's shrinking and restores the full size, because a row that is set up again may
    /// need the button it has just shrunk.
    /// </summary>
    private static void SwitchButton(Button button, bool isActive, Action action)
    {
        Tween.KillAll(button.Node);
        button.Node.Scale = Vector2.One;
        button.OnClick(action);
        button.Interactable = isActive;
        button.Node.SetActive(isActive);
    }

    private void OnClaimPressed(bool isPrem)
    {
        var button = isPrem ? premPrizeClaimButton : freePrizeClaimButton;
        // Blocks a second press while the button shrinks.
        button.Interactable = false;
        button.Node.TweenScale(0, ButtonShrinkTime).SetEase(Ease.InBack);
        Pass.OnRewardCollectClicked(isPrem, tier);
        // Raised after the claim, so that a listener who reads the view data sees the new state.
        ClaimedEvent();
    }
}
