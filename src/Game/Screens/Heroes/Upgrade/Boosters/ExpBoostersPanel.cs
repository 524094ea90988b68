/*
 * Runs the panel that feeds experience boosters to one hero. SetPanelStatus opens it for a hero or
 * closes it, with a slide or at once. A click on a cell goes to Pick, and the apply button either
 * uses the booster or first asks through the excess prompt; AddXPToCharacterAndCheckClose then
 * takes one booster, adds its experience and closes the panel on a level-up. The flag
 * isControlActive is false during slides and while the prompt is up, and the click handlers do
 * nothing then.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Heroes.Roster;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Screens.Heroes.Upgrade.Boosters;

/// <summary>Slides up from below, and feeds the hero one experience booster at a time.</summary>
public sealed partial class ExpBoostersPanel : UiComponent
{
    private const string ExperienceTextTemplate = "+{0} <icon=icons/stats/Experience>";
    private const float ShowAnimationTime = 0.35f;
    private const float HideAnimationTime = 0.25f;

    /// <summary>
    /// Null while nothing is picked. Change it through Pick, which keeps the highlight, the text,
    /// the hint and the apply button in step with it.
    /// </summary>
    private ExpBoosterItemComponent? currentExpBoosterItem;
    private string characterId = "";
    private ICompletion? onCompletionNotify;
    private bool isControlActive;

    private static CharactersController Heroes => pApp.CharactersController;

    /// <param name="isForced">At once, without the slide.</param>
    /// <param name="completion">Told of every booster used, and of the closing.</param>
    public void SetPanelStatus(bool isActive, bool isForced, string heroId = "", ICompletion? completion = null)
    {
        characterId = heroId;
        // Closing calls pass no completion, so the earlier one is kept and can still be told after
        // the close. The hero id above gets no such treatment: closing resets it to the empty
        // default.
        onCompletionNotify = completion ?? onCompletionNotify;
        isControlActive = false;
        // Stops a slide under way, whose completion could otherwise hide the panel or give back
        // control after this call.
        Tween.KillAll(movingPanelRT);
        excessExperiencePanel.SetPanelStatus(isActive: false, isForced: true);
        closeButton.Node.SetActive(false);
        if (isActive && heroId.Length == 0)
        {
            // Opening without a hero turns into a forced close, so the panel vanishes at once and
            // the completion is dropped.
            Log.Error("Can't process exp booster menu without character id given!");
            (isActive, isForced) = (false, true);
        }

        if (isActive)
        {
            SlideIn(isForced);
        }
        else if (isForced)
        {
            movingPanelRT.SetActive(false);
            onCompletionNotify = null;
        }
        else
        {
            // The panel stays active until the slide ends, so reopening it halfway takes it up
            // again from where it is.
            SlideTo(InitialYPosition, HideAnimationTime).SetEase(Ease.InCubic).OnComplete(() => movingPanelRT.SetActive(false));
        }
    }

    protected override void OnCreated()
    {
        // The cells look up their boosters here, before UpdateBalance first asks them for a
        // balance. The subscription below lasts as long as the component, not just while the panel
        // is open, and OnDestroyed ends it.
        exbBoosterItemsList.ForEach(cell => cell.Init(OnExpBoosterItemClicked));
        applyButton.OnClick(OnApplyButtonClicked);
        closeButton.OnClick(OnCloseButtonClicked);
        pApp.InventoryController.OnSKUBalanceChangedEvent += UpdateBalance;
    }

    protected override void OnDestroyed() => pApp.InventoryController.OnSKUBalanceChangedEvent -= UpdateBalance;

    private void SlideIn(bool isForced)
    {
        UpdateBalance();
        Pick(null);

        // The screen's button asks again after every booster; a panel that is already up stays where it is.
        if (isForced || !movingPanelRT.ActiveSelf)
        {
            movingPanelRT.AnchoredPosition = movingPanelRT.AnchoredPosition with { Y = isForced ? EndYPosition : InitialYPosition };
        }

        movingPanelRT.SetActive(true);
        if (isForced)
        {
            // A forced opening is done at this point and does not report the tutorial step, which
            // belongs to the end of the slide.
            GiveControl();
            return;
        }

        SlideTo(EndYPosition, ShowAnimationTime).SetEase(Ease.OutCubic).OnComplete(() =>
        {
            GiveControl();
            pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.ExpBoostersPanelOpened);
        });
    }

    private void GiveControl()
    {
        isControlActive = true;
        closeButton.Node.SetActive(true);
    }

    /// <summary>
    /// Starts from the current height, so a slide can turn round midway without a jump. SetTarget
    /// ties the tween to the panel, which is how KillAll in SetPanelStatus finds it.
    /// </summary>
    private Tween SlideTo(float y, float seconds) =>
        Tween.Value(movingPanelRT.AnchoredPosition.Y, y, seconds,
                value => movingPanelRT.AnchoredPosition = movingPanelRT.AnchoredPosition with { Y = value })
            .SetTarget(movingPanelRT);

    private void UpdateBalance()
    {
        foreach (var cell in exbBoosterItemsList)
        {
            // CheckBalance has to stand first, because it also redraws the count: after the
            // comparison it would be skipped for cells that are not picked. A picked cell that has
            // run out loses its pick.
            if (!cell.CheckBalance() && cell == currentExpBoosterItem)
            {
                Pick(null);
            }
        }
    }

    private void OnExpBoosterItemClicked(ExpBoosterItemComponent cell)
    {
        if (isControlActive)
        {
            Pick(cell);
        }
    }

    private void Pick(ExpBoosterItemComponent? picked)
    {
        currentExpBoosterItem = picked;
        exbBoosterItemsList.ForEach(cell => cell.SetPickedStatus(cell == picked));
        experienceText.Node.SetActive(picked is not null);
        // A booster worth 500 reads "+500" and the icon. With nothing picked the number is blank,
        // but the label is hidden then.
        experienceText.Text = string.Format(ExperienceTextTemplate, picked?.Booster?.xpValue);
        pickHint.SetActive(picked is null);
        applyButton.SetKind(picked is null ? ButtonKind.Plain : ButtonKind.Confirm);
    }

    private void OnApplyButtonClicked()
    {
        if (!isControlActive || currentExpBoosterItem?.Booster is not { } booster)
        {
            return;
        }

        // With excess the player decides first, and the prompt says whether it is kept for the
        // next level or, on the last one, lost. Without excess the booster is used right away, and
        // isFull tells whether the panel closes afterwards.
        if (Heroes.CheckExcessiveExperienceOnAddition(characterId, booster.xpValue, out int excess, out bool isLastLevel, out bool isFull))
        {
            isControlActive = false;
            excessExperiencePanel.Init(excess, isSavedForNextLevel: !isLastLevel, isOk => OnExcessivePanelDecision(isOk, booster, excess));
            excessExperiencePanel.SetPanelStatus(isActive: true, isForced: false);
        }
        else
        {
            AddXPToCharacterAndCheckClose(booster, isFull);
        }
    }

    private void OnExcessivePanelDecision(bool isOk, ExperienceBoosterData booster, int excess)
    {
        // A refusal just gives control back and leaves the pick as it was. Going ahead counts as a
        // level-up, so the panel closes.
        isControlActive = true;
        if (isOk)
        {
            Heroes.AddExcessiveExperienceToCharacter(characterId, excess);
            AddXPToCharacterAndCheckClose(booster, isLevelUp: true);
        }
    }

    private void AddXPToCharacterAndCheckClose(ExperienceBoosterData booster, bool isLevelUp)
    {
        if (pApp.InventoryController.TryConsumeSKU(new SKUItem(booster.associatedSKU, 1)))
        {
            Heroes.AddXpToCharacter(characterId, booster.xpValue);
        }
        else
        {
            Log.Error($"Can't consume SKU! Not enough balance of sku {booster.associatedSKU}");
        }

        // Closing has to come after the experience is added, because it clears characterId. The
        // slide keeps onCompletionNotify, so the call below still reaches it; a forced close would
        // have dropped it.
        if (isLevelUp)
        {
            SetPanelStatus(isActive: false, isForced: false);
        }

        onCompletionNotify?.OnComplete();
        pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.ExpBoosterUsed);
        pApp.SoundService.PlaySound(SoundsList.ExpBoosterUsed);
    }

    private void OnCloseButtonClicked()
    {
        if (isControlActive)
        {
            SetPanelStatus(isActive: false, isForced: false);
            onCompletionNotify?.OnComplete();
        }
    }
}
