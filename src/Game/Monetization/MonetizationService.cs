/*
 * Holds the service's shared state and its life cycle. Init fetches the config and sets up the
 * subservices, Load fills in the saved state, and OnUpdate does nothing until both have run. After
 * that RunPeriodicChecks deals with new days, offers and the battle pass at intervals, while
 * requests for the offer screen are handled on every update. Rewarded advertisements start on
 * their own path, once the tutorials are loaded and the map movement one is finished.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.BattlePass;
using Hearthmarch.Monetization.BuildingShops;
using Hearthmarch.Monetization.DailyRewards;
using Hearthmarch.Monetization.Extras;
using Hearthmarch.Monetization.Offers;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Monetization.Videos;
using Hearthmarch.Tutorial;
using Hearthmarch.World.Story;

namespace Hearthmarch.Monetization;

/// <summary>The hub of the shop and of everything that the player buys or is given outside battles.</summary>
public sealed partial class MonetizationService : pISavable, pIInitable, IUpdatable, ICompletion
{
    /// <summary>
    /// The gap between two rounds of checks, not a rate: a larger value makes them rarer.
    /// </summary>
    private const float updateFrequency = 0.5f;

    private readonly AdsHandlerSubservice adsHandlerSubservice = new();
    private readonly DailyRewardsSubservice dailyRewardsSubservice = new();
    private readonly BattlePassSubservice battlePassSubservice = new();
    private MonetizationConfigSO monetizationConfig = null!;
    /// <summary>
    /// Null until Load assigns it, so members that read it, such as IsActivePayingUser, must not be
    /// called earlier.
    /// </summary>
    private MonetizationServiceSaveData generalSaveData = null!;
    private bool isLoaded;
    private bool isInited;
    private float timerValue;
    /// <summary>
    /// True while advertisements wait for the tutorial; OnTaskCompletedHandler then looks again
    /// after each completed task.
    /// </summary>
    private bool delayedInitAds;

    public string SavableId => "MonetizationService";

    public bool IsActiveAndAlive => true;

    public bool IsAdsAvailable => adsHandlerSubservice.isAdsAvailable;

    public BattlePassSubservice BattlePassSubservice => battlePassSubservice;

    private static DateTime Now => pApp.TimeService.CurrentTime;

    private static int TownHallLevel => pApp.CityBuilderController.TownHallLevel;

    private static bool MayStartAds => pApp.ComplexTutorialController.IsTutorialFinished(TutorialType.MapMovement);

    public void Init()
    {
        delayedInitAds = false;
        if (pApp.ConfigService.TryGetScriptableConfig(out MonetizationConfigSO? config))
        {
            monetizationConfig = config;
            CheckAndSetStoreConfig();
            // Removing the handler first keeps a repeated Init from subscribing twice, which would
            // start quest offers twice for one task.
            pApp.PlotController.TaskCompletedEvent -= OnTaskCompletedHandler;
            pApp.PlotController.TaskCompletedEvent += OnTaskCompletedHandler;
            dailyRewardsSubservice.Init(config.DailyRewardsConfig);
            battlePassSubservice.Init(config.BattlePassConfig);
            pApp.CoroutinesExecutor.StartRoutine(StartAdsWhenAllowed());
        }

        isInited = true;
    }

    /// <summary>
    /// The position of each entry is the save format: Load reads them by index. Add new entries at
    /// the end and do not reorder or remove any, or existing saves will be read into the wrong
    /// fields.
    /// </summary>
    public List<object?> Save() =>
    [
        archivePurchasedBundles,
        currentDayPurchasedBundles,
        generalSaveData,
        offersSaveData,
        buildingShopsState,
        dailyRewardsSubservice.DailyRewardsSaveData,
        instantIncomeSaveData,
        refreshableTabSaveData,
        usedPromoCodesList,
        battlePassSubservice.BattlePassSaveData,
    ];

    public void Load(List<object?>? savedData)
    {
        // A save with fewer than 3 entries is treated as empty. In a longer but incomplete one, a
        // missing index reads as null: with 7 entries, index 7 gives no stock and the fallback is
        // an empty list.
        List<object?> entries = savedData is { Count: >= 3 } ? savedData : [];
        T? Entry<T>(int index) => Json.Convert<T>(entries.ElementAtOrDefault(index));

        archivePurchasedBundles = Entry<List<PurchaseSaveData>>(0) ?? [];
        currentDayPurchasedBundles = Entry<List<PurchaseSaveData>>(1) ?? [];
        generalSaveData = Entry<MonetizationServiceSaveData>(2) ?? new();
        offersSaveData = Entry<OffersSaveData>(3) ?? new();
        var savedShops = Entry<List<BuildingShopStateData>>(4);
        buildingShopsState = savedShops ?? [];
        dailyRewardsSubservice.Load(Entry<DailyRewardsSaveData>(5));
        instantIncomeSaveData = Entry<AdsInstantIncomeSaveData>(6) ?? new();
        refreshableTabSaveData = Entry<List<RefreshableTabContentSaveData>>(7) ?? [];
        RestoreProductIcons();
        usedPromoCodesList = Entry<List<string>>(8) ?? [];
        battlePassSubservice.Load(Entry<BattlePassSaveData>(9));

        bool isNewDay = TryBeginNewDay();
        if (isNewDay)
        {
            CoroutinesUtil.CallAfter(1, NewDayRecordAndChecksForOffers);
        }

        // Shops are also generated on an unchanged day when the save has no entry for them. An
        // empty saved list counts as an entry, which is why savedShops is tested rather than
        // buildingShopsState.
        if (isNewDay || savedShops is null)
        {
            GenerateNewBuildingsShopData();
        }

        isLoaded = true;
    }

    public void OnUpdate()
    {
        if (!isInited || !isLoaded)
        {
            return;
        }

        // The update that runs the checks adds no time. With a delta of 0.2 the timer goes 0.2,
        // 0.4, 0.6, and the fourth update runs the checks and starts again from 0.
        if (timerValue >= updateFrequency)
        {
            timerValue = 0;
            RunPeriodicChecks();
        }
        else
        {
            timerValue += GameTime.Delta;
        }

        UpdateOfferShowRequest();
    }

    /// <summary>Nothing follows a subscription's reward screen.</summary>
    public void OnComplete()
    {
    }

    public void OnTaskCompletedHandler(PlotTaskData taskData, PlotLine plotLine)
    {
        StartQuestOffers(taskId => taskId == taskData.taskId);
        if (delayedInitAds && MayStartAds)
        {
            delayedInitAds = false;
            adsHandlerSubservice.InitializeRewardedAds();
        }
    }

    public void CheckDailyRewards(bool isForced) => dailyRewardsSubservice.CheckDailyRewards(isForced);

    public bool DailyRewardClaimed(out RewardData? bigPrizeReward) => dailyRewardsSubservice.DailyRewardClaimed(out bigPrizeReward);

    /// <summary>The year is not compared, and a clock set back across midnight counts too.</summary>
    private static bool IsAnotherDay(DateTime then) => then.Month != Now.Month || then.Day != Now.Day;

    private static bool IsEnabled(FeaturesList feature) => pApp.FeatureAvailabilityService.IsFeatureEnabled(feature);

    private void RunPeriodicChecks()
    {
        if (TryBeginNewDay())
        {
            NewDayRecordAndChecksForOffers();
            GenerateNewBuildingsShopData();
        }

        UpdateOffers();
        if (battlePassSubservice.IsFeatureEnabled)
        {
            battlePassSubservice.OnUpdate();
        }
    }

    /// <summary>
    /// Answers true once for each change of day, because it moves lastRecord on at once; the caller
    /// has to do the day's work then. An absence of three days adds one to daysPlayed, and a fresh
    /// save starts with the current time, so its first day adds none.
    /// </summary>
    private bool TryBeginNewDay()
    {
        if (!IsAnotherDay(generalSaveData.lastRecord))
        {
            return false;
        }

        generalSaveData.lastRecord = Now;
        generalSaveData.daysPlayed++;
        currentDayPurchasedBundles = [];
        return true;
    }

    private IEnumerable<Wait> StartAdsWhenAllowed()
    {
        bool areTutorialsLoaded;
        do
        {
            // Read before the wait, so another half second passes after the tutorials have loaded
            // before the decision below is made.
            areTutorialsLoaded = pApp.ComplexTutorialController.IsTutorialsLoaded;
            yield return Wait.Seconds(0.5f);
        }
        while (!areTutorialsLoaded);

        // If the tutorial is still open, the start is left to OnTaskCompletedHandler, which clears
        // the flag so that later tasks do not start advertisements again.
        delayedInitAds = !MayStartAds;
        if (!delayedInitAds)
        {
            adsHandlerSubservice.InitializeRewardedAds();
        }
    }
}
