/*
 * Runs the experience bar and the level-up. AddXpToCharacter fills the bar,
 * IsCharacterReadyForLevelUp tests it together with the slots, and CharacterLevelUp applies the
 * bonuses, raises the level and empties the slots. Surplus is a separate store:
 * CheckExcessiveExperienceOnAddition measures it, AddExcessiveExperienceToCharacter banks it, and
 * the next level-up draws on it. CalcualteExperience turns battle statistics into an amount
 * without crediting it. Callers test readiness and take the price before they call
 * CharacterLevelUp.
 */
using Hearthmarch.BattleModes.Result;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;

namespace Hearthmarch.Heroes.Roster;

// The experience bar and the level-up.
public partial class CharactersController
{
    /// <summary>Pass a hero's level plus one for the size of its current bar.</summary>
    public bool TryGetCharacterNextLevelXP(int index, out int xp) => Config.TryGetXPForLevel(index, out xp);

    /// <summary>
    /// Also false for a hero that is not owned, so false alone does not mean that the hero can
    /// still rise.
    /// </summary>
    public bool IsCharacterReachedMaxLevel(string characterId) => TryGetOwned(characterId, out var hero) && IsAtHighestLevel(hero);

    /// <summary>Fills the bar and no more: the level-up is the player's own action.</summary>
    public void AddXpToCharacter(string characterId, int xpEarned)
    {
        if (!TryGetOwned(characterId, out var hero) || IsAtHighestLevel(hero) || !TryGetBarSize(hero, out int need))
        {
            return;
        }

        // With a bar of 100 that holds 90, earning 25 applies 10. The other 15 are not banked
        // here, so a caller who wants to keep them must measure the surplus before this call. A
        // negative amount is not stopped and lowers both counters.
        int applied = Math.Min(need - hero.currentXP, xpEarned);
        hero.currentXP += applied;
        hero.currentXPTotal += applied;
        RequestSave();
    }

    /// <summary>The bar is full and every slot of the level holds its item.</summary>
    public bool IsCharacterReadyForLevelUp(string characterId)
    {
        if (!TryGetOwned(characterId, out var hero) || IsAtHighestLevel(hero) || !TryGetCharacterData(characterId, out var definition))
        {
            return false;
        }

        if (!definition.TryGetCharacterItemsSchemaForLevel(hero.characterLevel, out var schema))
        {
            Log.Error($"[CharactersController] Items upgrade schema don't contain items for level {hero.characterLevel}");
            return false;
        }

        // An empty slot reads as null and so fails to match its item. A schema without slots
        // passes at once, leaving the bar to decide.
        return schema.itemsToUpgrade.All(slot => hero.equippedItemsDict.GetValueOrDefault(slot.spotType) == slot.spotItemId.ItemId)
            && TryGetBarSize(hero, out int need)
            && hero.currentXP >= need;
    }

    /// <summary>Raises the hero one level. Testing readiness and taking the price are the caller's.</summary>
    public void CharacterLevelUp(string characterId, bool needSave)
    {
        if (!TryGetOwned(characterId, out var hero))
        {
            return;
        }

        if (IsAtHighestLevel(hero))
        {
            Log.Error($"[CharactersController] Attempt to level up character {characterId} that on max level already!");
            return;
        }

        // This must come before the level is raised, because the bonuses are read from the schema
        // of the level being left.
        AddLevelUpBonuses(hero);
        hero.characterLevel++;
        // The size is read after the increment, so the surplus is measured against the new level's
        // bar. A surplus of 150 with a new bar of 100 fills it and leaves 50 for the following
        // level-up. When the new level has no bar size, the bar is 0 and the surplus stays whole.
        hero.currentXP = hero.excessiveExperience > 0 && TryGetBarSize(hero, out int need) ? Math.Min(hero.excessiveExperience, need) : 0;
        hero.excessiveExperience -= hero.currentXP;
        hero.skillsStats.ForEach(skill => skill.level = hero.characterLevel);
        ClearAllEquippedItemsOnCharacter(characterId);
        if (needSave)
        {
            RequestSave();
        }

        // Raised last, so that listeners find the new level, the refilled bar and the emptied
        // slots.
        CharacterLevelUpEvent(characterId);
        pApp.AnalyticsService.LogEvent(AnalyticsEventNames.CharacterLevelUp, (AnalyticsParamNames.CharacterId, characterId));
    }

    /// <summary>Whether that much experience would overflow the bar. Nothing changes.</summary>
    /// <param name="isMaximumLevel">The coming level-up reaches the highest level.</param>
    /// <param name="isLevelUp">The bar would be full.</param>
    public bool CheckExcessiveExperienceOnAddition(
        string characterId, int additionaValue, out int excessiveExperience, out bool isMaximumLevel, out bool isLevelUp)
    {
        (excessiveExperience, isMaximumLevel, isLevelUp) = (0, false, false);
        if (!charactersSaveData.TryGetValue(characterId, out var hero))
        {
            Log.Error($"No such character with id {characterId} to check excessive experience!");
            return false;
        }

        // A bar filled exactly is a level-up without overflow: 80 of 100 plus 20 sets isLevelUp,
        // but the surplus is 0 and the method returns false.
        if (TryGetBarSize(hero, out int need) && hero.currentXP + additionaValue >= need)
        {
            isLevelUp = true;
            // With a MaxCharacterLevel of 10 the highest level is 9, so this is true from level 8.
            isMaximumLevel = hero.characterLevel + 1 >= MaxCharacterLevel - 1;
            excessiveExperience = hero.currentXP + additionaValue - need;
        }

        return excessiveExperience > 0;
    }

    public void AddExcessiveExperienceToCharacter(string characterId, int amount)
    {
        if (charactersSaveData.TryGetValue(characterId, out var hero))
        {
            // Neither the bar nor the experience total changes, and no save is requested here.
            hero.excessiveExperience += amount;
        }
        else
        {
            Log.Error($"No such character with id {characterId} to modify!");
        }
    }

    /// <summary>The experience that a hero earns from one battle, up to the room in its bar.</summary>
    public int CalcualteExperience(
        BattleStatisticData battleRecord, int averageEnemiesLevel, out bool isCapped, out int currentExp, out int levelUpExp)
    {
        var weights = Config.experienceConfig;
        // Each product is cut to a whole number before the sum, so 0.5 x 3 and 0.5 x 5 give 1 + 2
        // = 3, not 4.
        int xp = (int)(weights.armourDamageExpMultiplier * battleRecord.armourDamage)
            + (int)(weights.hpDamageExpMultiplier * battleRecord.hpDamage)
            + (int)(weights.healExpMultiplier * battleRecord.damageHealed)
            + (int)(weights.armourDamageAbsordbedExpMultiplier * battleRecord.armourDamageAbsorbed)
            + (int)(weights.hpDamageAbsordbedExpMultiplier * battleRecord.hpDamageAbsorbed)
            + (int)(weights.cellMovedExpMultiplier * battleRecord.cellsMoved);
        if (!battleRecord.isAlive)
        {
            xp = (int)(weights.characterDeathExpMultiplier * xp);
        }

        // With enemies averaging level 5 and a count of 3, this applies from level 8 up. It
        // multiplies what is left after the death modifier, so a fallen hero who is too strong
        // gets both.
        if (battleRecord.characterLevel >= averageEnemiesLevel + weights.characterTooStrongLevelsCount)
        {
            xp = (int)(weights.characterTooStrongExpModifier * xp);
        }

        (isCapped, currentExp, levelUpExp) = (false, 0, 0);
        // Without an owned hero or a bar size there is no room to measure, so the amount is
        // returned uncapped.
        if (!TryGetCharacterRuntimeData(battleRecord.characterId, out var hero) || !TryGetBarSize(hero, out levelUpExp))
        {
            return xp;
        }

        currentExp = hero.currentXP;
        int room = levelUpExp - currentExp;
        // With 30 in a bar of 100 the room is 70: earning 90 is capped to 70, while earning
        // exactly 70 does not count as capped.
        isCapped = xp > room;
        return xp < 0 ? 0 : Math.Min(xp, room);
    }

    private bool IsAtHighestLevel(CharacterSaveData hero) => hero.characterLevel >= MaxCharacterLevel - 1;

    private bool TryGetBarSize(CharacterSaveData hero, out int size) => Config.TryGetXPForLevel(hero.characterLevel + 1, out size);

    private void AddLevelUpBonuses(CharacterSaveData hero)
    {
        // A missing definition or schema only skips the bonuses; CharacterLevelUp still raises the
        // level afterwards.
        if (!TryGetCharacterData(hero.characterId, out var definition))
        {
            return;
        }

        if (definition.TryGetCharacterItemsSchemaForLevel(hero.characterLevel, out var schema))
        {
            schema.statsToUpgradeByLevelUp.ForEach(bonus => TryUpgradeCharacterStatValue(hero.characterId, bonus));
        }
        else
        {
            Log.Error($"[CharactersController] Character config problem with id {hero.characterId}"
                + $" upgrade schema don't contain upgrade data for level {hero.characterLevel}");
        }
    }
}
