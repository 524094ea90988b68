/*
 * Offers to finish one construction at once and carries the payment through. Show stores the
 * building's id, the price and the callback, fills the controls and fades the panel in. A click on
 * either payment button goes through Pay, which checks that there is still something to pay for,
 * and both ways of paying end in Settle. Settle finishes the building, runs the callback and
 * closes the panel, or leaves it open when the payment failed. The flag isControlAvailable guards
 * all of this.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.World.Town;

namespace Hearthmarch.Screens.World.Town.Workers;

/// <summary>The town screen's panel that finishes a construction at once, for a video or for gems.</summary>
public sealed partial class CompleteImmediatePanel : UiComponent
{
    private const string CompleteBuildingImmediateRewardedType = "complete_building";
    private const float FadeTime = 0.16f;

    /// <summary>
    /// True only while the panel is fully open and no video is pending; otherwise payments and
    /// unforced hiding are ignored.
    /// </summary>
    private bool isControlAvailable;
    private SKUItem gemsCost = new();
    private string buildingId = "";
    private Action? callback;

    private CompleteImmediatePanel()
    {
    }

    /// <summary>
    /// Looked up by id on each read, so that Pay sees the construction as it is at the click and
    /// not as it was in Show. Null when no building has the id.
    /// </summary>
    private BuildingStateData? Building =>
        pApp.CityBuilderController.GetBuildingsState().Find(building => building.uniqueBuildingId == buildingId);

    public static UiNode Build(out CompleteImmediatePanel panel)
    {
        panel = new CompleteImmediatePanel();
        return panel.Layout().With(panel);
    }

    public void Show(string buildingId, SKUItem gemsCost, bool isAdsAvailable, Action callback)
    {
        (this.buildingId, this.gemsCost, this.callback) = (buildingId, gemsCost, callback);
        // Clicks are ignored until the fade below completes.
        isControlAvailable = false;
        if (Building is not { } building)
        {
            Log.Error($"Can't find building with id {buildingId}. Subscreen is closed!");
            Hide(isForced: true);
            return;
        }

        picture.Show(building);
        buildingNameText.Text = TownTexts.NameAndLevel(building, levelsAhead: 1);
        if (pApp.InventoryController.TryGetSKUTextIcon(gemsCost.sku, out var icon))
        {
            gemsPriceText.Text = $"{icon} {gemsCost.value}";
        }

        adsButton.Node.SetActive(isAdsAvailable);
        rootCG.Alpha = 0;
        Node.SetActive(true);
        FadeTo(1, () => isControlAvailable = true);
    }

    public void Hide(bool isForced)
    {
        // The forced way works whatever the flag says and skips the fade, which Show needs when it
        // gives up before the panel was made available.
        if (isForced)
        {
            Tween.KillAll(rootCG);
            rootCG.Alpha = 0;
            Node.SetActive(false);
        }
        else if (isControlAvailable)
        {
            // Cleared before the fade, so a second click on a close button or a payment during
            // these 0.16 seconds does nothing.
            isControlAvailable = false;
            callback = null;
            FadeTo(0, () => Node.SetActive(false));
        }
    }

    protected override void OnCreated()
    {
        closeButton.OnClick(() => Hide(isForced: false));
        backgroundCloseButton.OnClick(() => Hide(isForced: false));
        adsButton.OnClick(() => Pay(PayWithVideo));
        gemsButton.OnClick(() => Pay(PayWithGems));
    }

    private void FadeTo(float alpha, Action done)
    {
        // Stops a fade still under way, so that two tweens never pull the same alpha in different
        // directions.
        Tween.KillAll(rootCG);
        rootCG.TweenAlpha(alpha, FadeTime).SetEase(Ease.OutQuad).OnComplete(done);
    }

    // The workers may have finished by themselves while the panel was open, and then there is nothing to pay for.
    private void Pay(Action payment)
    {
        if (Building is not { isUnderConstruction: true })
        {
            Hide(isForced: false);
        }
        else if (isControlAvailable)
        {
            payment();
        }
    }

    private void PayWithVideo()
    {
        if (pApp.MonetizationService.IsAdsAvailable)
        {
            // Locks the panel while the video runs: it can be neither closed nor paid for twice.
            // Settle, passed as the callback, unlocks it.
            isControlAvailable = false;
            pApp.MonetizationService.WatchRewardedAds(Settle, CompleteBuildingImmediateRewardedType);
        }
    }

    private void PayWithGems()
    {
        // Gems are settled within the same call, so no lock is needed. When they don't suffice,
        // the shop opens on its gems tab and Settle gets false.
        bool isPaid = pApp.InventoryController.TryConsumeSKU(gemsCost);
        if (!isPaid)
        {
            pApp.UIController.ShowUI(UIItem.ShopUI, [ShopTabEnum.Gems]);
        }

        Settle(isPaid);
    }

    private void Settle(bool isPaid)
    {
        // Must come before the Hide below, which does nothing while the flag is false. After a
        // failed payment it also lets the player try again.
        isControlAvailable = true;
        if (!isPaid)
        {
            pApp.AnalyticsService.LogEvent(AnalyticsEventNames.CompleteBuildingImmediateFailed);
            return;
        }

        pApp.CityBuilderController.ImmediateFinishBuilding(buildingId);
        // Runs before Hide, because Hide clears the callback.
        callback?.Invoke();
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.CompleteBuildingImmediate);
        Hide(isForced: false);
    }
}
