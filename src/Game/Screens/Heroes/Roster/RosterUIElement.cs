/*
 * Fills a pooled card for one hero and keeps its progress up to date. SetPortrait stores the id
 * and whether the hero is owned, sets what depends on the hero alone, and ends in RefreshItem.
 * RefreshItem can then be called by itself after a level-up or item change, because it fetches the
 * hero's data again by the stored id.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Roster;

namespace Hearthmarch.Screens.Heroes.Roster;

/// <summary>One hero's card in the roster: level, power and what can be improved, or the shards gathered so far.</summary>
public sealed partial class RosterUIElement : UiComponent, pIObjectPoolItem
{
    private string characterId = "";
    private bool isCharacterOpened;

    public string PoolItemType => nameof(RosterUIElement);

    /// <summary>An upgrade or a craft is possible now.</summary>
    public bool IsUpgradesAvailable { get; private set; }

    private static CharactersController Heroes => pApp.CharactersController;

    public void GetFromPool() => Node.SetActive(true);

    public void ReturnToPool()
    {
        Node.SetActive(false);
        // SetPortrait adds no click for a hidden hero, so a listener left from the previous use
        // would make that card clickable.
        button.RemoveAllListeners();
    }

    public void SetPortrait(CharacterVisualData hero, Action<string, bool> onClicked)
    {
        // Both lookups come before any change, so a hero lacking either leaves the card as it was.
        if (!pApp.InventoryController.TryGetRarityVisualConfig(hero.rarity, out var look)
            || !Heroes.TryGetClassIcon(hero.characterClass, out var classIcon))
        {
            return;
        }

        (characterId, isCharacterOpened) = (hero.characterId, hero.isOpened);
        Node.Name = characterId;
        frame.Show(look);
        classImage.Picture = classIcon;
        portrait.Picture = hero.icon;
        portrait.IsGrey = !hero.isOpened;
        portrait.Node.SetActive(!hero.isHideIcon);
        hiddenIconGO.SetActive(hero.isHideIcon);
        characterNameText.Text = hero.name;
        characterNameText.Node.SetActive(!hero.isHideIcon);
        characterPowerText.Node.SetActive(hero.isOpened);
        // Shards show only for a hero who is neither owned nor hidden; an owned one shows power
        // instead.
        shardsSlider.Node.SetActive(!hero.isOpened && !hero.isHideIcon);
        shardsSlider.MaxValue = hero.shardsToOpen;
        shardsSlider.Value = hero.shardsBalance;
        shardsSliderCountText.Text = $"{hero.shardsBalance}/{hero.shardsToOpen}";
        if (!hero.isHideIcon)
        {
            button.OnClick(() => onClicked(characterId, isCharacterOpened));
        }

        RefreshItem();
    }

    public void RefreshItem()
    {
        (int upgrades, int crafts) = (0, 0);
        if (isCharacterOpened && Heroes.TryGetVisualCharacterData(characterId, out var hero))
        {
            ShowProgress(hero);
            Heroes.TryGetCharacterUpgradesCount(characterId, out upgrades, out crafts);
        }

        characterLevelContainer.SetActive(isCharacterOpened);
        upgradesNotifier.Count = upgrades;
        // Crafts are shown only when there are no upgrades: 2 upgrades and 3 crafts show just the
        // 2, while 0 and 3 show the 3.
        craftNotifier.Count = upgrades > 0 ? 0 : crafts;
        IsUpgradesAvailable = upgrades + crafts > 0;
    }

    private void ShowProgress(CharacterVisualData hero)
    {
        // Levels are stored from zero, so level 0 reads as 1.
        characterLevelText.Text = $"{hero.level + 1}";
        if (Heroes.TryGetAdditionalStatVisualData(AdditionalStatType.PowerRating, out var power))
        {
            characterPowerText.Text = power.textColorString + hero.power + HeroTexts.ColorClose + power.textIconString;
        }

        if (pApp.InventoryController.TryGetRarityVisualConfig(hero.rarity, out var look))
        {
            frame.Show(look);
        }
    }
}
