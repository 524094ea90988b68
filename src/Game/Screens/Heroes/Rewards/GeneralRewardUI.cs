/*
 * Shows a bundle, credits it on the tap that collects it and closes once the flights are done.
 * Show builds the cells, registers the bundle as pending and starts the wait until a tap counts.
 * The first tap runs Credit and StartFlights, and a later one can close early. Hide resets the
 * state, then opens a lootbox that is left over and notifies the caller. A bundle with nothing but
 * a lootbox goes straight to the lootbox screen.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Screens.Heroes.Rewards;

/// <summary>
/// The one screen through which a bundle reaches the player. The bundle is pending until the tap that collects it.
/// In-data: the bundle, then optionally an <see cref="ICompletion"/> and a translated header.
/// </summary>
public sealed partial class GeneralRewardUI : AUIItem
{
    private const string DefaultText = "id_reward_header";
    private const float ShowTime = 0.5f;
    private const float TapToCollectAnimationTime = 0.3f;
    private const float SkipAvailabilityDelay = 0.25f;
    private const float CollectAnimationTime = 0.9f;
    private const float LiftedStageAlpha = 0.3f;

    private ICompletion? completionNotifyOnClose;
    private RewardData? currentRewardData;

    // What is left of a collected bundle with a lootbox. It stays pending until the box is rolled.
    private RewardData? pendingLootbox;
    private bool isCollectAvailable;
    private bool isSkipAvailable;

    public override void Show(List<object>? inData)
    {
        completionNotifyOnClose = null;
        pendingLootbox = null;
        isCollectAvailable = false;
        isSkipAvailable = false;
        // A bundle with only a lootbox sets this to zero, so it has to be restored for the next
        // one.
        Node.Require<FadeGroup>().Alpha = 1;
        base.Show(inData);
        Tween.KillAll(stage);
        stage.Alpha = 1;
        collectAllButton.OnClick(OnCollectButtonClicked);
        tapToCollectText.Alpha = 0;
        tapToCollectText.Node.SetActive(true);
        ClearRewardItems();
        if (!inData.TryGet(0, out currentRewardData))
        {
            CloseWithError("[GeneralRewardUI] Parsing error! In data must contain info for rewards!");
            return;
        }

        // Making the cells draws the random rewards, so it comes before the bundle is registered
        // as pending.
        CreateCells(currentRewardData);
        pApp.InventoryController.AddPendingRewardPlayer(currentRewardData);
        // A wrong second entry is only logged. The bundle is still shown, but nobody is notified
        // at the end.
        if (inData.Count > 1 && !inData.TryGet(1, out completionNotifyOnClose))
        {
            Log.Error("[GeneralRewardUI] Parsing error! Second parameter must be ICompletion!");
        }

        headerText.Text = inData.Optional<string>(2) is { Length: > 0 } header ? header : Localization.Translate(DefaultText);
        if (HoldsOnlyALootbox(currentRewardData))
        {
            Node.Require<FadeGroup>().Alpha = 0;
            // The bundle is already pending and is passed on whole, so Credit is not run for it.
            OpenLootbox(currentRewardData);
            StartRoutine(CloseAfterShow());
        }
        else
        {
            StartRoutine(WaitAndMakeCollectAvailable());
        }
    }

    public override void Hide()
    {
        // Also stops the routine that closes the screen, which after a skip would close it again
        // and take another hero from the queue.
        StopAllRoutines();
        isCollectAvailable = false;
        isSkipAvailable = false;
        // Taken out before the fields are cleared. The calls at the end may show this screen
        // again, and nothing may wipe the new state after them.
        var (lootbox, completion) = (pendingLootbox, completionNotifyOnClose);
        pendingLootbox = null;
        completionNotifyOnClose = null;
        currentRewardData = null;
        Tween.KillAll(tapToCollectText);
        ClearRewardItems();
        base.Hide();
        if (lootbox is not null)
        {
            OpenLootbox(lootbox);
        }

        completion?.OnComplete();
    }

    /// <summary>
    /// Frames are missing from the count, so they are checked separately: a box with a frame still
    /// needs a cell and a tap.
    /// </summary>
    private static bool HoldsOnlyALootbox(RewardData reward) =>
        !string.IsNullOrEmpty(reward.lootboxReward) && CalculateRewardItemsCount(reward) == 0 && reward.frameRewards is not { Count: > 0 };

    /// <summary>
    /// Needs a bundle whose lootboxReward is set, which both callers have checked.
    /// </summary>
    private static void OpenLootbox(RewardData pending) =>
        pApp.UIController.ShowUI(UIItem.LootboxOpenUI, [pending.lootboxReward!, pending]);

    private void OnCollectButtonClicked()
    {
        if (isCollectAvailable && currentRewardData is not null)
        {
            // Cleared before crediting, so that a second tap cannot credit the bundle again.
            isCollectAvailable = false;
            tapToCollectText.Node.SetActive(false);
            Credit(currentRewardData);

            // The darkness lifts, so that the bar is seen to take what flies to it.
            stage.TweenAlpha(LiftedStageAlpha, CollectAnimationTime);
            // StartFlights runs at once, and only its result is waited for: flights of 0.95 s
            // close the screen after 0.9 + 0.95 = 1.85 s.
            StartRoutine(WaitRewardAndClose(StartFlights()));
            StartRoutine(WaitAndMakeSkipAvailable());
        }
        else if (isSkipAvailable)
        {
            CloseRewardUILogic();
        }
    }

    private void Credit(RewardData reward)
    {
        pApp.InventoryController.RewardPlayer(reward);
        // Heroes are credited here one by one through the characters controller, as shards.
        reward.charactersReward.ForEach(hero => pApp.CharactersController.AddCharacterAsShards(hero.GetCharacterId));
        if (!string.IsNullOrEmpty(reward.lootboxReward))
        {
            // Carries only the name and the box, since the rest has just been credited and must
            // not be given twice.
            pendingLootbox = new RewardData { rewardName = reward.rewardName, lootboxReward = reward.lootboxReward };
            pApp.InventoryController.AddPendingRewardPlayer(pendingLootbox);
        }
    }

    private void CloseRewardUILogic()
    {
        // The podium itself goes on to the rest of the queue.
        if (pApp.CharactersController.NewCharacterQueue.TryDequeue(out string? hero))
        {
            pApp.UIController.ShowUI(UIItem.NewCharacterPodium, [hero]);
        }

        Close();
    }

    private IEnumerable<Wait> WaitAndMakeCollectAvailable()
    {
        yield return Wait.Seconds(ShowTime);
        // Taps count from here on, while the hint is still fading in.
        isCollectAvailable = true;
        tapToCollectText.TweenAlpha(1, TapToCollectAnimationTime);
    }

    /// <summary>
    /// The short wait keeps a double tap on collecting from skipping the flights.
    /// </summary>
    private IEnumerable<Wait> WaitAndMakeSkipAvailable()
    {
        yield return Wait.Seconds(SkipAvailabilityDelay);
        isSkipAvailable = true;
    }

    private IEnumerable<Wait> WaitRewardAndClose(float additionalDelay)
    {
        yield return Wait.Seconds(CollectAnimationTime + additionalDelay);
        CloseRewardUILogic();
    }

    private IEnumerable<Wait> CloseAfterShow()
    {
        // Waits a frame, so that Show has returned before the screen closes.
        yield return Wait.Frame;
        Close();
    }
}
