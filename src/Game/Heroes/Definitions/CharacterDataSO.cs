/*
 * Describes one hero and works out the stats and skills that a hero of a given level has. The
 * stats start from the base values, take in all bonuses of the levels already left, then those of
 * the filled slots of the current level. The position of an entry in levelUpgradesSchema is its
 * level, so reordering the list changes every hero built from it. The stats hash adds up the same
 * inputs with wrap-around, so the order of the entries does not affect it. Results are built anew
 * on each call, so a changed definition shows only in the next calculation.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Roster;

namespace Hearthmarch.Heroes.Definitions;

/// <summary>The definition of one hero.</summary>
public partial class CharacterDataSO : ACharacterData
{
    public CharacterIdData characterId = new();

    /// <summary>One entry for each level, from 0.</summary>
    public List<CharacterItemsSchema> levelUpgradesSchema = [];

    /// <summary>The short description that the levels are unfolded from, unless they are written out.</summary>
    public HeroGrowth? growth;

    /// <summary>The rarity that the hero starts with, and has as a reward.</summary>
    public Rarity characterAsRewardRarity;

    /// <summary>The figure on the podium.</summary>
    public Template characterUpgradeVisualPrefab = null!;
    /// <summary>
    /// A localization key, not the shown text; DescriptionHeaderText translates it on each read.
    /// </summary>
    [Term]
    public string descriptionHeaderText = "";
    [Term]
    public string descriptionText = "";
    public bool isShowCharacterPortraitWhenClosed = true;
    public bool canBeGeneratedFromRandomShards = true;
    public float randomFromShardsChance = 1;
    public bool canBeGeneratedFromTavern = true;
    public float randomFromTavernChance = 1;
    public bool isHideCharacterIconWhenUndiscovered;

    public override string GetCharacterId => characterId.GetCharacterId;
    public CharacterIdData CharacterIdData => characterId;
    public CharacterClassEnum CharacterClass => characterId.characterClass;
    public CharacterRaceEnum CharacterRace => characterId.characterRace;
    public List<CharacterItemsSchema> LevelUpgradesSchema => levelUpgradesSchema;
    public List<SkillSO> CharactersSkills => characterSkills;
    public List<CharacteristicValue> BaseStats => baseCharacterStats;
    public Picture CharacterIcon => characterIcon;
    public Template CharacterPrefab => characterPrefab;
    public Rarity CharacterAsRewardRarity => characterAsRewardRarity;
    public Template CharacterUpgradeVisualPrefab => characterUpgradeVisualPrefab;
    public string DescriptionHeaderText => Localization.Translate(descriptionHeaderText);
    public string DescriptionText => Localization.Translate(descriptionText);
    public bool IsShowCharacterPortraitWhenClosed => isShowCharacterPortraitWhenClosed;
    public bool CanBeGeneratedFromRandomShards => canBeGeneratedFromRandomShards;
    public float RandomFromShardsChance => randomFromShardsChance;
    public bool CanBeGeneratedFromTavern => canBeGeneratedFromTavern;
    public float RandomFromTavernChance => randomFromTavernChance;
    public bool IsHideCharacterIconWhenUndiscovered => isHideCharacterIconWhenUndiscovered;

    /// <summary>
    /// Hands out the definition's own entry, not a copy, so callers must only read it.
    /// </summary>
    public bool TryGetCharacterItemsSchemaForLevel(int level, [NotNullWhen(true)] out CharacterItemsSchema? schema)
    {
        // An index below 0 or past the end gives null instead of throwing: with 10 entries, level
        // 9 is found and level 10 returns false.
        schema = levelUpgradesSchema.ElementAtOrDefault(level);
        return schema is not null;
    }

    /// <summary>A fingerprint of everything that a saved hero's stats and skills are built from, the same on every run.</summary>
    public int GetStatsHashCode() =>
        baseCharacterStats.Concat(levelUpgradesSchema.SelectMany(level => level.AllBonuses))
            .Select(stat => stat.GetStatsHash())
            .Concat(characterSkills.Select(skill => Fnv1a(skill.SkillId)))
            .Aggregate(0, (sum, hash) => unchecked(sum + hash));

    /// <summary>The stats of a hero who has reached a level under this definition and filled these slots of it.</summary>
    public List<CharacteristicValue> GetRecalculatedStatsForCharacter(int level, IEnumerable<ItemSpotEnum> filledSpots)
    {
        List<CharacteristicValue> bonuses = [];
        // Levels below the current one count in full, whichever slots are passed in: at level 2,
        // all bonuses of levels 0 and 1 are added.
        for (int passed = 0; passed < level; passed++)
        {
            if (TryGetCharacterItemsSchemaForLevel(passed, out var schema))
            {
                bonuses.AddRange(schema.AllBonuses);
            }
            else
            {
                // A gap is logged once for each missing level and skipped, so the caller still
                // gets stats. With 10 entries and level 12, levels 10 and 11 are logged and the
                // bonuses of levels 0 to 9 remain.
                Log.Error($"Can't upgrade character to level {level} - missing configuration!");
            }
        }

        // The level-up bonus of the current level is left out, because it is earned only by
        // leaving that level. If the level has no entry, the filled slots add nothing and no error
        // is logged here.
        if (TryGetCharacterItemsSchemaForLevel(level, out var current))
        {
            // A spot listed twice counts twice, and a spot without a slot on this level adds
            // nothing.
            bonuses.AddRange(filledSpots
                .SelectMany(spot => current.itemsToUpgrade.Where(slot => slot.spotType == spot))
                .Select(slot => slot.statToUpgrade));
        }

        // UpgradeStat changes entries in place, so it must work on copies; otherwise each
        // calculation would raise the hero's base stats for the next one.
        var stats = CopyBaseStats();
        bonuses.ForEach(bonus => UpgradeStat(stats, bonus));
        return stats;
    }

    /// <summary>The hero's skills, all at one level.</summary>
    public List<CharacterSkillSaveData> GetRecalculatedSkillsForCharacter(int level) =>
        characterSkills.ConvertAll(skill => new CharacterSkillSaveData { id = skill.SkillId, level = level });

    /// <summary>
    /// Names the fields open to remote configuration. They go by ref, so a whole list or value can
    /// be replaced; the identity, growth, texts and podium figure are not among them.
    /// </summary>
    protected override void DescribeRemote(RemoteFields remote)
    {
        remote.Field(ref baseCharacterStats);
        remote.Nested(characterSkills);
        remote.Field(ref levelUpgradesSchema);
        remote.Field(ref characterAsRewardRarity);
        remote.Field(ref isShowCharacterPortraitWhenClosed);
        remote.Field(ref canBeGeneratedFromRandomShards);
        remote.Field(ref randomFromShardsChance);
        remote.Field(ref canBeGeneratedFromTavern);
        remote.Field(ref randomFromTavernChance);
        remote.Field(ref isHideCharacterIconWhenUndiscovered);
    }

    private static void UpgradeStat(List<CharacteristicValue> stats, CharacteristicValue bonus)
    {
        if (stats.Find(entry => entry.stat == bonus.stat) is { } stat)
        {
            stat.statValue += bonus.statValue;
        }
        else
        {
            // The copy matters: a later bonus to the same stat is added to this entry, and without
            // it that would alter the bonus in the shared definition.
            stats.Add(bonus.Copy());
        }
    }

    // string.GetHashCode changes with every run, which would rebuild every hero at each start.
    private static int Fnv1a(string text) =>
        unchecked((int)Encoding.UTF8.GetBytes(text).Aggregate(2166136261u, (hash, next) => (hash ^ next) * 16777619u));
}
