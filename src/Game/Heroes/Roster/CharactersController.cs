/*
 * Holds the saved state that the rest of the class works on: the roster, the picked party and the
 * shard records. Init has to fetch the configuration before Load runs, because Load ends by
 * filling in shard records and rebuilding outdated heroes, and both read Config. Starting heroes
 * and heroes opened by shards join through AddNewCharacterToRoster, which builds the record,
 * brings it to its level, marks the shards as opened, requests a save and raises the event.
 * GetBattleModel then turns the picked ids into records and definitions.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Podium;

namespace Hearthmarch.Heroes.Roster;

/// <summary>Owns the player's heroes: the roster, the shards of every hero and the party picked for battle.</summary>
public partial class CharactersController : pIInitable, pISavable
{
    /// <summary>
    /// Null until Init has found a configuration. Methods that must not throw test this field
    /// before they use Config.
    /// </summary>
    private CharacterControlConfigSO? characterControlConfig;
    /// <summary>
    /// Keyed by hero id; having a key here is what it means to own a hero.
    /// </summary>
    private OrderedDictionary<string, CharacterSaveData> charactersSaveData = [];
    /// <summary>
    /// Keyed by hero id as well, but with records for unowned heroes too.
    /// </summary>
    private OrderedDictionary<string, ShardsBalanceData> shardsBalanceData = [];

    /// <summary>Carries the hero id and the item id.</summary>
    public event Action<string, string> ItemSetOnCharacterEvent = delegate { };

    /// <summary>
    /// The empty delegate lets the event be raised without a null check when nobody has subscribed.
    /// </summary>
    public event Action<string> CharacterLevelUpEvent = delegate { };

    public event Action<string> NewCharacterAddEvent = delegate { };

    public string SavableId => "CharactersController";

    /// <summary>Loading rebuilt a hero whose definition had changed.</summary>
    public bool IsNeedSaveAfterRecalculation { get; private set; }

    /// <summary>The heroes that shards have opened and the podium has yet to present.</summary>
    public Queue<string> NewCharacterQueue { get; set; } = [];

    public List<string> LastPickedCharactersList { get; private set; } = [];

    /// <summary>Null unless the podium exists and is active.</summary>
    public AnimatedCharacterPodiumWorldComponent? AnimatedCharacterPodium { get; private set; }

    /// <summary>
    /// Turns a missing configuration into an exception with a clear message at the point of use.
    /// </summary>
    private CharacterControlConfigSO Config =>
        characterControlConfig ?? throw new InvalidOperationException("The heroes have no configuration.");

    public void Init() => pApp.ConfigService.TryGetScriptableConfig(out characterControlConfig);

    /// <summary>
    /// Load reads these entries by position, so their order must match its indexes 0, 1 and 2.
    /// </summary>
    public List<object?> Save() => [charactersSaveData, LastPickedCharactersList, shardsBalanceData];

    public void Load(List<object?>? savedData)
    {
        // Everything is emptied first, so a second load keeps nothing of the first, and null data
        // leaves an empty roster.
        charactersSaveData = [];
        LastPickedCharactersList = [];
        shardsBalanceData = [];
        // Two entries restore the roster and the party and leave the shard records to
        // InitShardsData; three restore everything; a single entry is ignored.
        if (savedData is { Count: > 1 })
        {
            charactersSaveData = Json.Convert<OrderedDictionary<string, CharacterSaveData>>(savedData[0]) ?? [];
            // A null or empty party entry is not converted, and the party stays empty.
            if (!string.IsNullOrEmpty(savedData[1]?.ToString()))
            {
                LastPickedCharactersList = Json.Convert<List<string>>(savedData[1]) ?? [];
            }

            if (savedData.Count > 2)
            {
                shardsBalanceData = Json.Convert<OrderedDictionary<string, ShardsBalanceData>>(savedData[2]) ?? [];
            }
        }

        // Has to follow the loading of the roster, which decides which shard records are marked
        // opened.
        InitShardsData();
        CheckSavedCharactersConfigurationHash();
    }

    /// <summary>
    /// A new list, so the caller can change it without affecting the roster.
    /// </summary>
    public List<string> GetAllAvailableCharactersRoster() => [.. charactersSaveData.Keys];

    public List<string> GetAllCharactersToDiscover() =>
        [.. Config.characterConfigsList.Select(hero => hero.GetCharacterId).Where(id => !IsPlayerHaveCharacterInRoster(id))];

    /// <summary>
    /// Logs nothing when the hero is missing, unlike TryGetOwned, and so suits questions where
    /// either answer is normal.
    /// </summary>
    public bool IsPlayerHaveCharacterInRoster(string characterId) => charactersSaveData.ContainsKey(characterId);

    /// <summary>Whether the hero is owned, with an error when not.</summary>
    public bool CheckCharacterInSaveModel(string characterId) => TryGetOwned(characterId, out _);

    /// <summary>Hands out the live record.</summary>
    public bool TryGetCharacterRuntimeData(string characterId, [NotNullWhen(true)] out CharacterSaveData? data)
    {
        if (!charactersSaveData.TryGetValue(characterId, out data))
        {
            Log.Error($"[CharactersController] Character with id {characterId} not present in dictionary");
        }

        return data is not null;
    }

    /// <summary>
    /// Each entry goes through the full path for a new hero, so each one added requests its own
    /// save and raises its own event.
    /// </summary>
    public void SetInitialCharactersRoster() =>
        Config.initialRoster.ForEach(entry => AddNewCharacterToRoster(entry.characterId.GetCharacterId, entry.initialLevel));

    public void AddNewCharacterToRoster(string characterId, int initialLevel)
    {
        if (!TryGetCharacterData(characterId, out var definition))
        {
            return;
        }

        // The record starts with base stats and level 0 skills; initialLevel is applied further
        // down. The stored hash lets a later load see whether the definition has changed.
        var hero = new CharacterSaveData
        {
            characterId = characterId,
            currentRarity = definition.characterAsRewardRarity,
            characterStats = definition.CopyBaseStats(),
            skillsStats = definition.GetRecalculatedSkillsForCharacter(0),
            configurationHash = definition.GetStatsHashCode(),
        };
        // A hero already owned keeps the existing record, and the return skips the levelling, the
        // save and the event.
        if (!charactersSaveData.TryAdd(characterId, hero))
        {
            Log.Error($"[CharactersController] Character with id {characterId} is already in the roster!");
            return;
        }

        RolloutCharacterUpdate(hero, initialLevel);
        // Does nothing when the hero has no shard record.
        shardsBalanceData.GetValueOrDefault(characterId)?.isOpened = true;
        RequestSave();
        // Raised last, so subscribers find the hero in the roster, levelled and marked as opened.
        NewCharacterAddEvent(characterId);
    }

    /// <summary>Keeps the caller's own list, so the caller's later changes show through.</summary>
    public void PickCharactersForBattle(List<string> characterIds)
    {
        LastPickedCharactersList = characterIds;
        RequestSave();
    }

    /// <summary>
    /// Swaps in a new list instead of clearing the old one, which may be the caller's own.
    /// </summary>
    public void UnpickAllCharacters() => PickCharactersForBattle([]);

    public CharctersBattleModel GetBattleModel()
    {
        var model = new CharctersBattleModel();
        // The two lists are filled independently, so they match index by index only while each
        // picked id is both owned and defined. The records are the live ones, and changes made
        // through the model reach the roster.
        foreach (string id in LastPickedCharactersList)
        {
            if (TryGetOwned(id, out var hero))
            {
                model.pickedCharacters.Add(hero);
            }

            if (TryGetCharacterData(id, out var definition))
            {
                model.pickedCharactersConfigs.Add(definition);
            }
        }

        return model;
    }

    public void RegisterAnimatedCharacterPodium(AnimatedCharacterPodiumWorldComponent podium) => AnimatedCharacterPodium = podium;

    public void UnregisterAnimatedCharacterPodium() => AnimatedCharacterPodium = null;

    private static void RequestSave() => pApp.SaveService.Save(false);

    /// <summary>
    /// Gives out the live record, so what callers write to it, such as a rarity or a stat, is
    /// stored in the roster.
    /// </summary>
    private bool TryGetOwned(string characterId, [NotNullWhen(true)] out CharacterSaveData? hero)
    {
        if (!charactersSaveData.TryGetValue(characterId, out hero))
        {
            Log.Error($"[CharactersController] Increase character level on character with id {characterId} failed"
                + " - character not present in save model!");
        }

        return hero is not null;
    }

    /// <summary>Rebuilds the stats and skills of every saved hero whose definition has changed since the save.</summary>
    private void CheckSavedCharactersConfigurationHash()
    {
        foreach (var hero in charactersSaveData.Values)
        {
            // A hero whose definition is gone stays as saved, and an equal hash means that there
            // is nothing to rebuild.
            if (!Config.TryGetCharacterData(hero.characterId, out var definition)
                || definition.GetStatsHashCode() == hero.configurationHash)
            {
                continue;
            }

            // Stats are rebuilt from the level and the equipped items, skills from the level
            // alone.
            hero.characterStats = definition.GetRecalculatedStatsForCharacter(hero.characterLevel, hero.equippedItemsDict.Keys);
            hero.skillsStats = definition.GetRecalculatedSkillsForCharacter(hero.characterLevel);
            // Without the new hash, the hero would be rebuilt again on each load.
            hero.configurationHash = definition.GetStatsHashCode();
            Log.Warning($"Character with id {hero.characterId} was recalculated");
            IsNeedSaveAfterRecalculation = true;
        }
    }
}
