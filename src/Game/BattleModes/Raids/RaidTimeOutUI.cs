/*
 * Runs the popup that offers a second try at a raid that ran out of time. Show stores the failed
 * raid, fills in the price and the loot and opens the controls. Paying and a fully watched video
 * both end in StartRaidBattle, which embarks on the stored raid and closes the popup, while
 * closing by hand fails the raid for good. The isControlActive flag is shared by these paths and
 * keeps one from starting while another is under way.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Monetization.Shop;

namespace Hearthmarch.BattleModes.Raids;

/// <summary>The last chance at a raid whose time has run out: pay, or watch a video, and fight. Closing gives the raid up.</summary>
public sealed partial class RaidTimeOutUI : AUIPopup
{
    private const float UpdateFrequency = 1;
    private const string RaidSecondChanceType = "raid_time_out";

    /// <summary>
    /// An empty record until Show gets valid data, so the field is never null.
    /// </summary>
    private RaidSaveData currentFailedRaid = new();
    /// <summary>
    /// True from the end of a successful Show until the popup is closed, a video starts or the
    /// battle begins.
    /// </summary>
    private bool isControlActive;

    private static RaidSubController Raids => pApp.BattlesController.RaidSubController;

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        Raids.SetRaidTimeOutShown();
        if (!inData.TryGet(0, out RaidSaveData? raid))
        {
            CloseWithError("RaidTimeOutUI need failed raid data to run!");
            return;
        }

        currentFailedRaid = raid;
        var price = Raids.GetRaidTimeOutFightPrice();
        // Without an icon for the currency the label keeps the text it had.
        if (pApp.InventoryController.TryGetSKUTextIcon(price.sku, out string? priceIcon))
        {
            fightPriceText.Text = $"{priceIcon}{price.value} {Localization.Translate("id_raid_time_out_fight")}";
        }

        var loot = Raids.GetLootedResources(raid.raidId, raid.raidSpot);
        if (pApp.InventoryController.TryGetSKUTextIcon(loot.sku, out string? lootIcon))
        {
            lootedResourcesText.Text = $"{lootIcon} {loot.value}";
        }

        // The feature switch hides the button altogether, whereas a lack of ads only turns it
        // plain.
        rewardedAdsButton.Node.SetActive(pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.RewardedAds));
        CheckAdsStatus();
        isControlActive = true;
    }

    protected override void OnCreated()
    {
        applyButton.OnClick(OnApplyClick);
        rewardedAdsButton.OnClick(OnRewardedAdsButtonClicked);
    }

    protected override void HideClicked()
    {
        if (IsCloseControlActive)
        {
            isControlActive = false;
            base.HideClicked();
            Raids.FailRaidBattleCompletely(currentFailedRaid);
        }
    }

    private void CheckAdsStatus() =>
        rewardedAdsButton.SetKind(pApp.MonetizationService.IsAdsAvailable ? ButtonKind.Blue : ButtonKind.Plain);

    private void OnApplyClick()
    {
        if (!isControlActive)
        {
            return;
        }

        // The price is asked for again at the click, so the charge doesn't rest on what Show
        // displayed. If it can't be paid, the shop opens at that currency and the controls stay
        // active for another press.
        var price = Raids.GetRaidTimeOutFightPrice();
        if (pApp.InventoryController.TryConsumeSKU(price))
        {
            StartRaidBattle();
        }
        else
        {
            pApp.UIController.ShowUI(UIItem.ShopUI, [ShopTabs.Selling(price.sku)]);
        }
    }

    private void OnRewardedAdsButtonClicked()
    {
        if (isControlActive && pApp.MonetizationService.IsAdsAvailable)
        {
            // Cleared before the video starts, so that neither button acts until OnAdsWatched is
            // called.
            isControlActive = false;
            pApp.MonetizationService.WatchRewardedAds(OnAdsWatched, RaidSecondChanceType);
        }
    }

    private void OnAdsWatched(bool isRewarded)
    {
        // Set back even without a reward, so that the player can try again or pay after a video
        // that was broken off.
        isControlActive = true;
        if (isRewarded)
        {
            StartRaidBattle();
        }
    }

    private void StartRaidBattle()
    {
        isControlActive = false;
        Raids.EmbarkToRaidBattle(currentFailedRaid, out var battle);
        if (battle != null)
        {
            pApp.UIController.ShowUI(UIItem.EmbarkUI, [battle]);
        }
        else
        {
            Log.Error("Can't find raid battle config!");
        }

        Close();
    }
}
