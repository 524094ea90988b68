/*
 * Presents a lootbox, waits for a tap, plays the opening and hands over what the roll gives. Show
 * checks the in-data and passes the lootbox to Present, which puts its model on screen and starts
 * the entrance routine. That routine sets isControlActive, the flag that lets a tap start the
 * opening routine. Clear runs on both Show and Hide, so neither routine nor an old model carries
 * over into the next showing.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes.Lootboxes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization;

namespace Hearthmarch.Screens.Heroes.Lootboxes;

/// <summary>
/// Shows a lootbox and rolls it on a tap. In-data: the lootbox's id, then optionally the pending bundle that stands for the
/// unopened box.
/// </summary>
public sealed partial class LootboxOpenUI : AUIPopup
{
    private const float StartAnimationWaitTime = 0.3f;
    private const float ButtonActivationDelay = 0.5f;
    private const float ButtonTextInAnimationTime = 0.4f;

    /// <summary>
    /// Null when the in-data has no second entry; then there is no pending reward to remove after
    /// the roll.
    /// </summary>
    private RewardData? pendingBundle;
    private bool isControlActive;

    public override void Show(List<object>? inData)
    {
        Clear();
        base.Show(inData);
        pendingBundle = inData.Optional<RewardData>(1);
        if (inData is not [_, ..])
        {
            CloseWithError("LootboxOpenUI must have in data! UI closed.");
        }
        else if (inData[0] is not string { Length: > 0 } lootboxId)
        {
            CloseWithError("lootbox to open id is missing or have incorrect format!!");
        }
        else if (pApp.InventoryController.TryGetLootboxRewardData(lootboxId, out var lootbox))
        {
            Present(lootbox);
        }
        else
        {
            // An id that the inventory does not know closes the screen without an error, unlike
            // missing or malformed in-data.
            Close();
        }
    }

    public override void Hide()
    {
        base.Hide();
        Clear();
    }

    private void Clear()
    {
        isControlActive = false;
        lootboxRoot.DestroyChildren();
        // This also stops an opening under way, so a box hidden before its animation ends is not
        // rolled and its bundle stays pending.
        StopAllRoutines();
        Tween.KillAll(buttonCG);
        buttonCG.Alpha = 0;
    }

    private void Present(LootboxReward lootbox)
    {
        if (lootbox.LootboxPrefab.Instantiate(lootboxRoot).Get<LootboxComponent>() is not { } model)
        {
            CloseWithError("LootboxPrefab have incorrect setup! Must contain LootboxComponent script inheritor. UI closed.");
            return;
        }

        headerText.Text = lootbox.LootboxDisplayNameLocId;
        screenButtonComponent.OnClick(() => OnProceedButtonClicked(lootbox, model));
        StartRoutine(WaitAndStartAnimationRoutine(model));
    }

    private IEnumerable<Wait> WaitAndStartAnimationRoutine(LootboxComponent model)
    {
        yield return Wait.Seconds(StartAnimationWaitTime);
        model.PlayShowAnimation();
        // Taps count from 0.3 + 0.5 = 0.8 seconds on, while the prompt still needs another 0.4 to
        // fade in.
        yield return Wait.Seconds(ButtonActivationDelay);
        buttonCG.TweenAlpha(1, ButtonTextInAnimationTime).SetEase(Ease.OutQuad);
        isControlActive = true;
    }

    private void OnProceedButtonClicked(LootboxReward lootbox, LootboxComponent model)
    {
        if (isControlActive)
        {
            isControlActive = false;
            // PlayOpenAnimation runs here as the argument is evaluated, so the animation starts
            // with the tap, and its returned length, 2 seconds for a chest, sets the wait.
            StartRoutine(WaitOpenAnimationAndHide(lootbox, model.PlayOpenAnimation()));
        }
    }

    private IEnumerable<Wait> WaitOpenAnimationAndHide(LootboxReward lootbox, float openAnimationTime)
    {
        yield return Wait.Seconds(openAnimationTime);

        // The contents take the box's place among the pending rewards in one step, so no save holds both or neither.
        if (pendingBundle is not null)
        {
            pApp.InventoryController.RemovePendingReward(pendingBundle);
        }

        RewardHandOver.Show(pApp.InventoryController.OpenLootbox(lootbox));
        Close();
    }
}
