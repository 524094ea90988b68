/*
 * Decides what the lower panel shows and carries out a level-up. ShowLowerPanel picks one of three
 * states: the experience bar, the level-up button with its price, or the ribbon for the highest
 * level. A click works out the price afresh, then either pays and raises the hero or sends the
 * player to the Tavern. After a successful level-up UpdateRuntimeData redraws the whole screen,
 * which brings the panel back through ShowLowerPanel.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Heroes.Roster;

namespace Hearthmarch.Screens.Heroes.Upgrade;

// The lower panel: the experience bar, and the level-up that takes its place once the bar is full.
public sealed partial class CharacterUpgradeUI
{
    /// <summary>
    /// Must be the same name in LevelUpFanfare, which registers the effects, and in LevelUp, which
    /// fires them.
    /// </summary>
    private const string LevelUpTrigger = "LevelUp";
    private const string CannotPayMessage = "Not enough resources or shards when clicked on lvl up button! Check balances!";
    private const float ExpSliderAnimationTime = 0.5f;

    /// <summary>
    /// Where the next bar animation starts. Clear and a full bar set it back to zero.
    /// </summary>
    private int cachedExpSliderValue;

    private void ShowLowerPanel(CharacterDataSO config, CharacterSaveData hero)
    {
        bool isAtTop = Heroes.IsCharacterReachedMaxLevel(currentCharacterId);
        int neededXP = 0;
        // The next level's need is only asked for below the top. If it is missing, the panel stays
        // as it was.
        if (!isAtTop && !Heroes.TryGetCharacterNextLevelXP(hero.characterLevel + 1, out neededXP))
        {
            return;
        }

        // With 100 needed, 80 experience shows the bar and 100 shows the button; at the top level
        // neither appears, only the ribbon.
        bool isGathering = !isAtTop && hero.currentXP < neededXP;
        maximumLevelReachedStateGO.SetActive(isAtTop);
        xpSliderGO.SetActive(isGathering);
        levelUpButton.Node.SetActive(!isAtTop && !isGathering);
        // Hidden in all states first; ShowLevelUp brings it back when the price includes shards.
        shardsCostRootGO.SetActive(false);
        if (isGathering)
        {
            ShowExperience(hero.currentXP, neededXP);
        }
        else if (!isAtTop)
        {
            // The bar is full, so after the level-up the next one has to grow from zero.
            cachedExpSliderValue = 0;
            ShowLevelUp(config, hero);
        }
    }

    private void ShowExperience(int experience, int needed)
    {
        // A tween still running from an earlier refresh would go on writing its old target over
        // the new values.
        Tween.KillAll(xpSlider);
        xpSlider.MaxValue = needed;
        xpSlider.Value = cachedExpSliderValue;
        xpSlider.TweenValue(experience, ExpSliderAnimationTime).SetEase(Ease.OutQuad);
        // Stores the target, not the point the tween has reached. Going from 40 to 70, the next
        // refresh starts at 70 even if this one is cut short.
        cachedExpSliderValue = experience;
        xpText.Text = $"{experience}/{needed}";
        if (Heroes.TryGetCharacterShardsBalance(currentCharacterId, out int shards))
        {
            shardsBalanceText.Text = $"{shards}";
        }
    }

    private void ShowLevelUp(CharacterDataSO config, CharacterSaveData hero)
    {
        bool isReady = Heroes.IsCharacterReadyForLevelUp(currentCharacterId);
        levelUpButton.Interactable = isReady;
        levelUpButton.SetKind(ButtonKind.Confirm);
        setItemsSetup.SetActive(!isReady);
        levelUpSetup.SetActive(isReady);
        ascensionCost.Node.SetActive(false);
        // Without a price both cost displays stay hidden, as they were switched off before this
        // point.
        if (!isReady || PriceOf(config, hero) is not { } price)
        {
            return;
        }

        // A plain look marks a price the player can't pay, yet the button stays clickable so that
        // the click can lead to the Tavern.
        levelUpButton.SetKind(price.IsEnoughShards && price.IsEnoughResource ? ButtonKind.Confirm : ButtonKind.Plain);
        shardsCostRootGO.SetActive(price.Shards > 0);
        if (Inventory.TryGetRarityVisualConfig(hero.currentRarity, out var look))
        {
            shardsRarityBackgroundImage.Color = look.rarityBackgroundColor;
        }

        shardsIconImage.Picture = config.characterIcon;
        shardsSlider.MaxValue = price.Shards;
        shardsSlider.Value = price.ShardsHeld;
        shardsText.Text = $"{price.ShardsHeld}/{price.Shards}";
        // A price without a resource part leaves the tag hidden.
        if (price.Resource.value > 0 && Inventory.TryGetSKUSprite(price.Resource.sku, out var icon))
        {
            ascensionCost.Show(icon, $"{Inventory.AmountOfSKU(price.Resource.sku)}/{price.Resource.value}", price.IsEnoughResource);
            ascensionCost.Node.SetActive(true);
        }
    }

    /// <summary>The shards follow the rarity that the hero has now, and the resource the one that the hero came with.</summary>
    private static LevelUpPrice? PriceOf(CharacterDataSO config, CharacterSaveData hero) =>
        Heroes.TryGetPlayerCharacterLvlUpSchema(hero.characterId, hero.characterLevel, out var schema)
        && Heroes.TryGetCharacterShardsBalance(hero.characterId, out int held)
            ? new LevelUpPrice(
                schema.GetShardsCost(hero.currentRarity), held, schema.GetLvlUpCost(config.characterAsRewardRarity), schema.nextLevelRarity)
            : null;

    private void OnLevelUpButtonClickedHandler()
    {
        // Readiness and price are checked again at the click, since the balances may have changed
        // after the button was drawn.
        if (characterConfig is null || characterData is null || !Heroes.IsCharacterReadyForLevelUp(currentCharacterId)
            || PriceOf(characterConfig, characterData) is not { } price)
        {
            return;
        }

        if (price.IsEnoughShards && price.IsEnoughResource)
        {
            LevelUp(price);
        }
        else if (pApp.FeatureAvailabilityService.IsFeatureEnabled(FeaturesList.Tavern))
        {
            // If both are short, the shards are the ones reported.
            SendToTavern(price.IsEnoughShards ? AnalyticsParamNames.IsEnoughLvlUpResource : AnalyticsParamNames.IsEnoughShards);
        }
        else if (price.IsEnoughShards)
        {
            Log.Error(CannotPayMessage);
        }
    }

    private void LevelUp(LevelUpPrice price)
    {
        // A part of the price that is zero is skipped, so the consume calls only get positive
        // amounts.
        if ((price.Shards > 0 && !Heroes.TryConsumeCharacterShards(currentCharacterId, price.Shards))
            || (price.Resource.value > 0 && !Inventory.TryConsumeSKU(price.Resource)))
        {
            Log.Error(CannotPayMessage);
            return;
        }

        Heroes.CharacterLevelUp(currentCharacterId, needSave: true);
        // The rarity comes from the price worked out before the level rose; asking the schema now
        // would answer for the next level.
        Heroes.UpgradeCharacterRarity(currentCharacterId, price.NextRarity);
        UpdateRuntimeData();
        levelUpAnimator.SetTrigger(LevelUpTrigger);
        pApp.SoundService.PlaySound(SoundsList.CharacterLevelUp);
    }

    private void SendToTavern(string whatIsShort)
    {
        // This popup and the roster beneath it both go before the Tavern opens.
        Close();
        pApp.UIController.HideUI(UIItem.RosterUI);
        pApp.UIController.ShowUI(UIItem.TavernUI);
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.CharacterLvlUpFail, (whatIsShort, bool.FalseString));
    }

    /// <summary>
    /// A snapshot of one price together with the shards held at that time; the resource is checked
    /// against the live inventory on each read.
    /// </summary>
    private sealed record LevelUpPrice(int Shards, int ShardsHeld, SKUItem Resource, Rarity NextRarity)
    {
        public bool IsEnoughShards => ShardsHeld >= Shards;

        /// <summary>
        /// A resource amount of zero or less counts as paid without asking the inventory.
        /// </summary>
        public bool IsEnoughResource => Resource.value <= 0 || Inventory.IsEnoughSKU(Resource);
    }
}
