/*
 * Shows the running season and keeps its rows in step with the subservice. Show takes a snapshot
 * of the view data, and UpdateRuntimeData rebuilds the whole track from it; the same happens when
 * the purchase dialog closes with premium unlocked. A claim does not rebuild the track: the
 * pressed row shrinks its own button, and only the repeatable row is set up again. The season's
 * end closes the screen.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Core.Widgets;
using Hearthmarch.Screens.Heroes.DailyRewards;

namespace Hearthmarch.Monetization.BattlePass.Screen;

/// <summary>The season's tiers with their free and premium prizes.</summary>
public sealed partial class BattlePassUIView : AUIPopup, ICompletion
{
    private const float UpdateFrequency = 0.5f;
    private const float ClickRefreshTime = 0.5f;
    private const float SetPosToCurrentTierDuration = 0.25f;

    private readonly List<BattlePassNodeElement> spawnedBattlePassNodeElements = [];
    private readonly TapLock purchaseLock = new(ClickRefreshTime);
    /// <summary>
    /// The snapshot shown last. Its PremUnlocked tells whether a purchase is still possible; claims
    /// don't refresh it.
    /// </summary>
    private BattlePassUIViewData? cachedBattlePassUIViewData;

    private static BattlePassSubservice Pass => pApp.MonetizationService.BattlePassSubservice;

    public override void Show(List<object>? inData)
    {
        // Checked before anything is shown or subscribed, so a failed opening leaves no handler on
        // the subservice.
        if (!Pass.TryGetBattlePassViewData(out var data))
        {
            CloseWithError("BattlePassUI received mismatched data. Please check incoming data class");
            return;
        }

        base.Show(inData);
        effectsRoot.DestroyChildren();
        data.featuredGO?.Instantiate(effectsRoot);
        headerText.SetTerm(data.headerLocId);
        UpdateRuntimeData(data);
        ShowTimeLeft();
        Pass.BattlePassSeasonEndEvent += OnBattlePassSeasonEnd;
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.BattlePassUIOpened);
    }

    public override void Hide()
    {
        // The subservice outlives the screen, so without this it would keep calling a closed one.
        Pass.BattlePassSeasonEndEvent -= OnBattlePassSeasonEnd;
        base.Hide();
    }

    /// <summary>The purchase dialog has closed.</summary>
    public void OnComplete()
    {
        // The season's end may have closed this screen under the dialog.
        if (!this.IsAlive() || cachedBattlePassUIViewData is { PremUnlocked: true })
        {
            return;
        }

        if (!Pass.TryGetBattlePassViewData(out var data))
        {
            Log.Error("Error while updating battle pass data after purchase!");
        }
        else if (data.PremUnlocked)
        {
            UpdateRuntimeData(data);
        }
    }

    // The guard's time runs from the screen's making, so the first half second of it takes no purchase press either.
    protected override void OnCreated()
    {
        purchaseButton.OnClick(OnBuyButtonPressed);
        purchaseLock.Close();
    }

    /// <summary>
    /// Claimed wins over the highlight, which matters for a row that isn't in the data any more.
    /// </summary>
    private static DailyRewardState StateOf(bool isClaimed, bool isNextToClaim) =>
        isClaimed ? DailyRewardState.Claimed : isNextToClaim ? DailyRewardState.Highlighted : DailyRewardState.Next;

    private static void SetUpRow(BattlePassNodeElement row, BattlePassUIViewData data, BattlePassTierViewData tier)
    {
        // Rows compare by value, and their indexes tell them apart. The highlight goes to the
        // first unclaimed row of each track: with rows 0 and 1 claimed, row 2 is highlighted and
        // row 3 is shown as next. On the premium track nothing is highlighted before the purchase.
        bool isFirstFree = data.TiersData.Find(other => !other.FreeRewardConsumed) == tier;
        bool isFirstPrem = data.TiersData.Find(other => !other.PremRewardConsumed) == tier;
        var freeState = StateOf(tier.FreeRewardConsumed, isFirstFree);
        var premState = StateOf(tier.PremRewardConsumed, isFirstPrem && data.PremUnlocked);
        row.SetupTierAndPrizes(tier, freeState, premState, data.PremUnlocked);
    }

    private void UpdateRuntimeData(BattlePassUIViewData data)
    {
        cachedBattlePassUIViewData = data;
        purchaseButton.Node.SetActive(!data.PremUnlocked);
        premUnlockedStateGO.SetActive(data.PremUnlocked);
        // Rows are made anew each time, so their event handlers are never added twice. The list
        // must be cleared along with the nodes, as ShowProgress finds rows in it by index.
        track.Content.DestroyChildren();
        spawnedBattlePassNodeElements.Clear();
        foreach (var (index, tier) in data.TiersData.Index())
        {
            bool isLast = index == data.TiersData.Count - 1;
            track.Content.AddChild(BattlePassNodeElement.Build(isLast, out var row).Named($"Tier{index}"));
            spawnedBattlePassNodeElements.Add(row);
            row.DisabledPremiumClaimButtonPressedEvent += OnBuyButtonPressed;
            if (tier.IsRepeatable)
            {
                row.ClaimedEvent += () => ShowRepeatableTierAgain(row, tier);
            }

            SetUpRow(row, data, tier);
        }

        ShowProgress(data);
    }

    /// <summary>The one row stands for every repeatable tier reached, so a claim may leave more to claim on it.</summary>
    private static void ShowRepeatableTierAgain(BattlePassNodeElement row, BattlePassTierViewData shown)
    {
        if (Pass.TryGetBattlePassViewData(out var data))
        {
            // Once the last repeatable record is fully claimed, the data has no such row. The node
            // is still on the track, so it is shown as claimed on both sides, which hides its
            // buttons.
            var allClaimed = shown with { FreeRewardConsumed = true, PremRewardConsumed = true };
            SetUpRow(row, data, data.TiersData[^1].IsRepeatable ? data.TiersData[^1] : allClaimed);
        }
    }

    private void ShowProgress(BattlePassUIViewData data)
    {
        // Finds the last reached tier. With tiers 0 to 2 reached, the first unreached is 3 and
        // current is 2: rows 0 and 1 get full bars and row 2 shows the points towards tier 3. If
        // every row is reached, FindIndex gives -1, current is -2 and nothing is animated or
        // scrolled.
        int current = data.TiersData.FindIndex(tier => !tier.TierUnlocked) - 1;
        if (current >= 0)
        {
            spawnedBattlePassNodeElements[..current].ForEach(row => row.SetSliderFilled());
            spawnedBattlePassNodeElements[current].OnGainPointsAnimations(data.currentPoints, data.targetPoints);
            StartRoutine(ScrollTo(current));
        }
    }

    private IEnumerable<Wait> ScrollTo(int index)
    {
        // The rows were only just added, so a frame passes before the track's width and range are
        // read.
        yield return Wait.Frame;
        // For index 2 the aim is 3 * 228 = 684, the middle of the bar between tiers 2 and 3, plus
        // the margin and less half the view's width.
        Tween.Value(track.Offset.X, CalculateContentOffset(index), SetPosToCurrentTierDuration, x => track.JumpTo(new Vector2(x, 0)))
            .SetEase(Ease.OutQuad)
            .SetTarget(track);
    }

    /// <summary>The offset that puts the way from a tier to the next in the middle of the view, the track's end at the latest.</summary>
    private float CalculateContentOffset(int index) =>
        Math.Clamp(((index + 1) * BattlePassNodeElement.Width) + Space.Normal - (track.Node.Width / 2), 0, track.Range.X);

    private void ShowTimeLeft() => timerText.Text = Pass.GetTimeUntilCurrentSeasonEndFormatted();

    /// <summary>
    /// Serves the purchase button and each locked premium button, so one lock covers them all.
    /// </summary>
    private void OnBuyButtonPressed()
    {
        if (cachedBattlePassUIViewData is not { PremUnlocked: false })
        {
            Log.Error("purchase button must be disabled when battle pass is already purchased!");
        }
        else if (purchaseLock.TryPass())
        {
            // The screen hands itself over as the completion, which leads back to OnComplete.
            pApp.UIController.ShowUI(UIItem.BattlePassPurchaseUI, [this]);
        }
    }

    private void OnBattlePassSeasonEnd()
    {
        IsCloseControlActive = true;
        HideClicked();
    }
}
