/*
 * Runs the life of the hero upgrade screen and keeps it in step with the hero's data. Show clears
 * the last hero, takes the id from the in-data and fills the fixed parts through SetupCharacter.
 * UpdateRuntimeData then reads the saved data and redraws heading, skills, stats, spots and lower
 * panel. The same method runs after a level-up and whenever a panel or the craft screen reports
 * back through OnComplete. Skill cards and stat lines come from a pool, are reused between
 * refreshes and go back in Clear.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Roster;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Screens.Heroes.Upgrade;

/// <summary>
/// Where an owned hero is equipped, fed experience and levelled up.
/// In-data: the hero's id, then optionally an <see cref="ICompletion"/> for when it closes.
/// </summary>
public sealed partial class CharacterUpgradeUI : AUIPopup, ICompletion
{
    /// <summary>
    /// The cards now on screen, in order of creation. ShowSkills looks here before it takes another
    /// from the pool.
    /// </summary>
    private readonly List<CharacterSkillVisual> currentSkillsList = [];
    private readonly List<CharacterStatVisual> currentStatsList = [];
    private string currentCharacterId = "";
    /// <summary>
    /// The fixed definition of the hero, while characterData holds the player's own progress and is
    /// read again at each refresh.
    /// </summary>
    private CharacterDataSO? characterConfig;
    private CharacterSaveData? characterData;
    private ICompletion? completionCallback;
    private bool isExpBoosterPanelActive;

    private static CharactersController Heroes => pApp.CharactersController;

    private static pInventoryController Inventory => pApp.InventoryController;

    private static ComplexTutorialController Tutorial => pApp.ComplexTutorialController;

    public override void Show(List<object>? inData)
    {
        // Runs before anything is drawn, so that opening the screen again without a Hide does not
        // mix the cards of two heroes.
        Clear();
        base.Show(inData);
        // The pattern also rejects a null or empty list.
        if (inData is not [var heroId, ..])
        {
            CloseWithError("[CharacterUpgradeUI] Opened without character id! Popup is closed!");
            return;
        }

        currentCharacterId = $"{heroId}";
        SetupCharacter();
        if (inData.Count > 1 && !inData.TryGet(1, out completionCallback))
        {
            Log.Error("[CharacterUpgradeUI] Parsing error! Second parameter must be ICompletion!");
        }

        expBoostersPanel.SetPanelStatus(isActive: false, isForced: true);
        itemEquipComponentLeft.ForceHide();
        itemEquipComponentRight.ForceHide();
        Tutorial.TutorialActionDone(TutorialAction.RosterCharacterPicked);
        // Must come after SetupCharacter, which decides whether the bar is shown. The tutorial
        // points at the booster button, and that is only visible with the bar.
        if (xpSliderGO.ActiveSelf && !Tutorial.IsTutorialFinished(TutorialType.ExperienceBoosters) && Inventory.IsUserHaveAnyExpBoosters())
        {
            Tutorial.TriggerTutorial(TutorialTrigger.ExpBoostersTrigger, isForced: false);
        }
    }

    public override void Hide()
    {
        base.Hide();
        // The opener is told before the hero view and the pooled cards are cleared.
        completionCallback?.OnComplete();
        heroView.Clear();
        Clear();
    }

    /// <summary>One of the panels, or the craft screen, has changed something.</summary>
    public void OnComplete()
    {
        // Everything is redrawn, because an equipped or crafted item or a used booster can change
        // stats, spots and experience alike.
        UpdateRuntimeData();
        upgradeItemsList.ForEach(spot => spot.DeselectItem());
        SetExpBoostersButtonStatus(false);
    }

    protected override void OnCreated()
    {
        expBoostersButton.OnClick(OnExpBoostersButtonClicked);
        levelUpButton.OnClick(OnLevelUpButtonClickedHandler);
    }

    private void Clear()
    {
        // Lets the bar grow from zero for the next hero instead of starting at the last one's
        // value.
        cachedExpSliderValue = 0;
        pApp.ObjectPoolService.ReturnAll(currentSkillsList);
        pApp.ObjectPoolService.ReturnAll(currentStatsList);
    }

    private void SetupCharacter()
    {
        if (!Heroes.TryGetCharacterData(currentCharacterId, out characterConfig))
        {
            CloseWithError(
                $"[CharacterUpgradeUI] Character with id {currentCharacterId} not present in config! Can't proceed! Popup is closed!");
            return;
        }

        // Name, title, portrait and class come from the config and don't change while the screen
        // is open, so they are set here and not in UpdateRuntimeData.
        heroView.Show(characterConfig, nameof(CharacterUpgradeUI));
        nameText.Text = characterConfig.CharacterDisplayName;
        titleText.Text = characterConfig.DescriptionHeaderText;
        portraitImage.Picture = characterConfig.characterIcon;
        if (Heroes.TryGetClassIcon(characterConfig.CharacterClass, out var classIcon))
        {
            classImage.Picture = classIcon;
        }

        UpdateRuntimeData();
    }

    private void UpdateRuntimeData()
    {
        // Without config or saved data the screen keeps what it shows.
        if (characterConfig is null || !Heroes.TryGetCharacterRuntimeData(currentCharacterId, out characterData))
        {
            return;
        }

        ShowHeading(characterData);
        ShowSkills(characterConfig, characterData);
        ShowStats(characterData);
        ShowSpots(characterData);
        ShowLowerPanel(characterConfig, characterData);
    }

    private void ShowHeading(CharacterSaveData hero)
    {
        // Levels are stored from zero, so a stored 0 is shown as 1.
        characterLevelText.Text = $"{hero.characterLevel + 1}";
        if (Inventory.TryGetRarityVisualConfig(hero.currentRarity, out var look))
        {
            rarityFrame.Show(look);
            nameFrameImage.Color = look.rarityFrameColor;
            rarityText.Text = HeroTexts.RarityName(look);
        }

        if (Heroes.TryGetAdditionalStatVisualData(AdditionalStatType.PowerRating, out var powerLook))
        {
            int power = Heroes.CalculateCharacterPower(currentCharacterId, true, hero.characterLevel, false);
            characterPowerText.Text = $"{powerLook.textIconString} {powerLook.textColorString}{power}{HeroTexts.ColorClose}";
        }
    }

    private void ShowSkills(CharacterDataSO config, CharacterSaveData hero)
    {
        foreach (var skill in config.characterSkills)
        {
            // A skill gets a card only if all four lookups succeed. That includes damage and its
            // look, even for passive and buff skills, which don't print them.
            if (hero.TryGetStat(CharacterStatsEnum.Damage, out double damageStat)
                && hero.TryGetSkillLevel(skill.SkillId, out int level)
                && skill.TryGetSkillDamage(level, out var damage)
                && Heroes.TryGetDamageVisualData(damage.damageType, out var damageLook))
            {
                // The count is taken before the new card is added: cards one and two go to the
                // upper row, the rest to the lower. On a refresh the row is ignored for skills
                // that already have a card.
                UiNode row = currentSkillsList.Count < 2 ? upperSkills : lowerSkills;
                var card = currentSkillsList.Find(shown => skill.SkillId.Equals(shown.CurrentSkillId, StringComparison.OrdinalIgnoreCase))
                    ?? Append(currentSkillsList, CharacterSkillVisual.PoolType, CharacterSkillVisual.Template, row);
                // The cast cuts off the fraction: 12.5 damage with a stat of 1.5 gives 18.75 and
                // is passed as 18.
                card.Init(skill, level, (int)(damage.damageValue * damageStat), damageLook, hero.characterLevel);
            }
        }
    }

    private void ShowStats(CharacterSaveData hero)
    {
        foreach (var entry in hero.characterStats)
        {
            if (Heroes.TryGetCharacterStatVisualData(entry.stat, out var look))
            {
                var line = currentStatsList.Find(shown => shown.CurrentStat == entry.stat)
                    ?? Append(currentStatsList, CharacterStatVisual.PoolType, CharacterStatVisual.Template, statsRoot);
                // Cut to a whole number, not rounded: 99.9 is shown as 99.
                line.Init(entry.stat, $"{(int)entry.statValue}", look);
            }
        }
    }

    private static T Append<T>(List<T> shown, string poolType, Template template, Node root)
        where T : class, pIObjectPoolItem
    {
        // The new item goes into the list at once, so that Clear can return it to the pool. It
        // carries no data yet; the caller has to call Init.
        shown.Add(pApp.ObjectPoolService.Take<T>(poolType, template, root));
        return shown[^1];
    }

    private void OnExpBoostersButtonClicked()
    {
        // Clicks are ignored while the panel is open; OnComplete is what lifts the block.
        if (!isExpBoosterPanelActive)
        {
            SetExpBoostersButtonStatus(true);
            expBoostersPanel.SetPanelStatus(isActive: true, isForced: false, currentCharacterId, this);
            Tutorial.TutorialActionDone(TutorialAction.ExpBoostersButtonClicked);
        }
    }

    private void SetExpBoostersButtonStatus(bool isPanelActive)
    {
        // The flag and the button's look change together here, so that a plain button means the
        // panel is open.
        isExpBoosterPanelActive = isPanelActive;
        expBoostersButton.SetKind(isPanelActive ? ButtonKind.Plain : ButtonKind.Confirm);
    }
}
