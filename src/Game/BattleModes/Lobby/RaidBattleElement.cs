/*
 * Keeps the raid card in step with the raid controller: the loot and time left of a running raid,
 * or the wait for the next. The lobby calls CheckIsActiveRaid on opening and a ticker repeats it,
 * so the card notices a raid that starts or ends while it is on view. A tap during a raid closes
 * the lobby and starts the raid's animation on the map.
 */
using Hearthmarch.BattleModes.Raids;
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Helpers;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Lobby;

/// <summary>The raids' card: what the running raid threatens, or the time until the next. It leads to the raid on the map.</summary>
public sealed class RaidBattleElement() : BaseBattleLobbyElement("Raid", FeaturesList.Raids)
{
    private const float UpdateFrequency = 0.5f;
    private const float HideDelay = 0.3f;

    private Label raidText = null!;
    private Label timerText = null!;
    /// <summary>
    /// The result of the last check; taps and the timer text rely on it.
    /// </summary>
    private bool isRaidInProgress;

    private static RaidSubController Raids => pApp.BattlesController.RaidSubController;

    /// <summary>A raid that ends before the player's eyes closes the lobby; one that ended before it was opened does not.</summary>
    public void CheckIsActiveRaid(bool isOpening)
    {
        SetOpen(Raids.IsRaidsActive());
        if (!IsActive)
        {
            return;
        }

        // The old value must be taken before the next line overwrites it; true here and false
        // afterwards means that the raid ended on view.
        bool wasInProgress = isRaidInProgress && !isOpening;
        isRaidInProgress = Raids.IsRaidInProgress(out float timeLeft, out var loot);
        if (isRaidInProgress)
        {
            ShowLoot(loot);
            SetTimerFromSeconds(timeLeft);
            return;
        }

        raidText.Text = Localization.Translate("id_battle_lobby_raid_next");
        SetTimerFromSeconds(Raids.GetTimeToNextRaid());
        if (wasInProgress)
        {
            BattleLobbyUI.HideIfOpen();
        }
    }

    protected override IEnumerable<Node> News() =>
    [
        Text(out raidText, Style.Label).With(new Ticker(UpdateFrequency, () => CheckIsActiveRaid(isOpening: false))),
        Chip(Icon("icons/misc/Clock", 34), Text(out timerText, Style.Small with { Wraps = false }).AtLeast(108)),
    ];

    protected override void OnItemButtonClicked()
    {
        if (!IsActive || !isRaidInProgress)
        {
            string name = IsActive
                ? AnalyticsEventNames.BattleLobbyRaidOnReloadClicked
                : AnalyticsEventNames.BattleLobbyClosedElementClicked;
            pApp.AnalyticsService.LogEvent(name, FeatureParameter);
            return;
        }

        // isRaidInProgress dates from the last tick and the raid may have ended since, so it is
        // looked up afresh.
        if (!Raids.TryGetCurrentRaidSpotId(out var raid))
        {
            Log.Error("Error when clicking on raid button! Missing raid data!");
            return;
        }

        BattleLobbyUI.HideIfOpen();
        // The lambda keeps the raid found above, so the delayed call uses the one that was tapped
        // even if it has ended by then.
        CoroutinesUtil.CallAfter(HideDelay, () => pApp.MapController.StartActiveRaidAnimation(raid.raidSpot));
        pApp.AnalyticsService.LogEvent(
            AnalyticsEventNames.BattleLobbyRaidClicked, FeatureParameter, (AnalyticsParamNames.DungeonId, raid.raidId));
    }

    private void ShowLoot(SKUItem loot)
    {
        if (pApp.InventoryController.TryGetSKUTextIcon(loot.sku, out string? icon))
        {
            raidText.Text = Localization.Format("id_battle_lobby_raid_loot", loot.value, icon);
        }
        else
        {
            Log.Error($"Can't show proper raid value! Missing text item for SKU {loot.sku}");
        }
    }

    /// <summary>
    /// A wait of 0 means that the delay between raids is over but none has started, for instance
    /// because delayAfterSessionStart has not passed; that gets the "soon" text. A running raid
    /// gets the countdown even at 0 or below, until the controller expires it.
    /// </summary>
    private void SetTimerFromSeconds(float seconds) =>
        timerText.Text = seconds > 0 || isRaidInProgress
            ? ModeTexts.Countdown(seconds)
            : Localization.Translate("id_battle_lobby_raid_soon");
}
