/*
 * Owns the save record and the current season, and moves the player from one season to the next.
 * Init must supply the config before Load, which either resumes a record, starts a first season,
 * or waits for a completed plot task to open the feature. After that OnUpdate compares the finish
 * date with the clock, starts the next season when it has passed, and otherwise decides whether to
 * open the purchase popup.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Ui;
using Hearthmarch.World.Story;

namespace Hearthmarch.Monetization.BattlePass;

/// <summary>Runs the seasons of the battle pass. Until the feature opens there is neither a record nor a season.</summary>
public sealed partial class BattlePassSubservice : ICompletion
{
    /// <summary>
    /// While one of these is open the purchase popup waits; it is itself in the list.
    /// </summary>
    private static readonly UIItem[] ScreensNotToInterrupt =
    [
        UIItem.SpecialOfferUI, UIItem.GeneralRewardUI, UIItem.SpeechUI, UIItem.EmbarkUI, UIItem.TutorialUI, UIItem.NewCharacterPodium,
        UIItem.BattlePassPurchaseUI,
    ];

    private BattlePassConfigSO battlePassConfig = new();
    private BattlePassSeasonConfigSO? currentSeasonConfig;
    private BattlePassSaveData? battlePassSaveData;

    /// <summary>Raised before the next season starts.</summary>
    public event Action BattlePassSeasonEndEvent = delegate { };

    /// <summary>Raised when points have completed at least one tier.</summary>
    public event Action BattlePassSaveModelChangedEvent = delegate { };

    public string BattlePassProductId => battlePassConfig.BattlePassProductId;

    public BattlePassSaveData? BattlePassSaveData => battlePassSaveData;

    public bool IsFeatureEnabled => pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.BattlePass);

    /// <summary>
    /// Both are needed: a record can exist without a season when the config lists none. The
    /// attribute lets callers use the two fields without null checks after a true result.
    /// </summary>
    [MemberNotNullWhen(true, nameof(currentSeasonConfig), nameof(battlePassSaveData))]
    public bool IsSeasonEnabled => currentSeasonConfig is not null && battlePassSaveData is not null;

    private static DateTime Now => pApp.TimeService.CurrentTime;

    public void Init(BattlePassConfigSO config) => battlePassConfig = config;

    public void Load(BattlePassSaveData? record)
    {
        // Removing the handler first keeps repeated loads from subscribing it twice; removing one
        // that isn't there does nothing.
        pApp.PlotController.TaskCompletedEvent -= OnTaskCompletedHandler;
        (battlePassSaveData, currentSeasonConfig) = (null, null);
        if (!IsFeatureEnabled)
        {
            pApp.PlotController.TaskCompletedEvent += OnTaskCompletedHandler;
        }
        else if (record is null)
        {
            StartNewBattlePassSeason(battlePassSaveData = new());
        }
        else
        {
            // Resuming only finds the season again and leaves progress alone. If its finish date
            // has passed meanwhile, the next OnUpdate ends it.
            TrySetCurrentSeasonConfig(battlePassSaveData = record);
        }
    }

    public void OnTaskCompletedHandler(PlotTaskData task, PlotLine plotLine)
    {
        if (IsFeatureEnabled)
        {
            // Load also takes this handler off the event, so later tasks don't start the season
            // over.
            Load(null);
        }
    }

    public void OnUpdate()
    {
        if (IsSeasonEnabled)
        {
            CheckBattlePassSeasonFinished(battlePassSaveData, currentSeasonConfig);
        }
    }

    /// <summary>Nothing follows a tier's reward screen.</summary>
    public void OnComplete()
    {
    }

    /// <summary>
    /// Does nothing without a record. The flag holds for the current season, as the reset for the
    /// next one clears it.
    /// </summary>
    public void BattlePassPurchased() => battlePassSaveData?.isPremUnlocked = true;

    public bool TryGetBattlePassPointsSprite([NotNullWhen(true)] out Picture? sprite)
    {
        if (!IsSeasonEnabled)
        {
            Log.Warning("Battle pass season not inited before call TryGetBattlePassPointsSprite!");
        }

        return (sprite = currentSeasonConfig?.BattlePassPointsSprite) is not null;
    }

    /// <summary>
    /// Gives "01d 02h 00m" from a day upwards and "23:04:05" below that. A date already past counts
    /// as zero, so the text never goes negative.
    /// </summary>
    public string GetTimeUntilCurrentSeasonEndFormatted()
    {
        if (battlePassSaveData is null)
        {
            return "-/-/-";
        }

        var left = battlePassSaveData.currentSeasonFinishDate > Now ? battlePassSaveData.currentSeasonFinishDate - Now : TimeSpan.Zero;
        return left.Days > 0
            ? $"{left.Days:00}d {left.Hours:00}h {left.Minutes:00}m"
            : $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
    }

    [MemberNotNullWhen(true, nameof(currentSeasonConfig))]
    private bool TrySetCurrentSeasonConfig(BattlePassSaveData record)
    {
        var seasons = battlePassConfig.OnboardingSeasons;
        if (seasons.Count == 0)
        {
            Log.Error("Can't start new season! No seasons in queue!");
            return false;
        }

        // The queue repeats: with 3 seasons, 4 finished ones give 4 % 3 = 1, the second season
        // again.
        currentSeasonConfig = seasons[record.finishedSeasons % seasons.Count];
        return true;
    }

    private void StartNewBattlePassSeason(BattlePassSaveData record)
    {
        if (!TrySetCurrentSeasonConfig(record))
        {
            return;
        }

        record.ResetSeasonSpecificData();
        // A season ends at noon on its last date. Seven days from the 1st at 15:00 is the 8th at
        // 12:00, which is 6 days and 21 hours.
        record.currentSeasonFinishDate = Now.AddDays(currentSeasonConfig.DaysActive).Date.AddHours(12);
        record.tiersSaveData.AddRange(
            currentSeasonConfig.RewardTiers.Select((_, tier) => new BattlePassTierSaveData { tierId = tier, isTierReached = tier == 0 }));
        record.lastDayPurchaseShow = 0;
    }

    private void CheckBattlePassSeasonFinished(BattlePassSaveData record, BattlePassSeasonConfigSO season)
    {
        if (record.currentSeasonFinishDate <= Now)
        {
            // Listeners run while the old season's record and config are still in place.
            BattlePassSeasonEndEvent();
            // The next season is dated from now, so a long absence counts as one finished season,
            // however many would have fitted in it.
            record.finishedSeasons++;
            StartNewBattlePassSeason(record);
            return;
        }

        // Only whole days left are subtracted. In a 7-day season with 5 days and 3 hours left,
        // this is day 2.
        int day = season.DaysActive - (record.currentSeasonFinishDate - Now).Days;
        if (!record.isPremUnlocked
            && record.lastDayPurchaseShow != day
            && season.DaysToShowBPPurchase.Contains(day)
            && !Array.Exists(ScreensNotToInterrupt, pApp.UIController.IsUIOpened))
        {
            // The day is noted only when the popup really opens, so a blocking screen merely
            // delays it to a later update on the same day.
            record.lastDayPurchaseShow = day;
            pApp.UIController.ShowUI(UIItem.BattlePassPurchaseUI);
        }
    }
}
