/*
 * Keeps a shard balance for each configured hero and turns a sufficient balance into a roster
 * entry. Load calls InitShardsData to fill in missing records, and TryGetShards then finds a
 * record by id or logs an error. Adding shards runs CheckCharactersOpened, which takes the opening
 * price, calls AddNewCharacterToRoster and puts the id in NewCharacterQueue. The same records,
 * joined with definitions and saved heroes, feed the random shard rewards, the rarity upgrades and
 * the cards for owned and unowned heroes.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Heroes.Roster;

// Shards, the heroes that they open, and rarity.
public partial class CharactersController
{
    /// <summary>Adds shards and opens every hero who now has enough. The caller requests the save.</summary>
    public void AddCharacterShards(string characterId, int shardsToAdd)
    {
        if (TryGetShards(characterId, out var shards))
        {
            shards.shardsBalance += shardsToAdd;
            // The check covers every unopened hero, not just this one. A hero already opened is
            // passed over, so the shards just added stay in the balance.
            CheckCharactersOpened();
        }
    }

    /// <summary>Gives a whole hero: as many shards as open it, which an owner keeps for its level-ups.</summary>
    public void AddCharacterAsShards(string characterId)
    {
        // If the price for the hero's rarity were 40, an unowned hero at 0 would go to 40, open
        // and end at 0, while an owned hero at 10 would end at 50.
        if (TryGetCharactersShardsAsReward(characterId, out int shards))
        {
            AddCharacterShards(characterId, shards);
        }
    }

    public bool TryGetCharacterShardsBalance(string characterId, out int balance)
    {
        // An unknown id also gives 0, so the bool is what separates it from an empty balance.
        balance = TryGetShards(characterId, out var shards) ? shards.shardsBalance : 0;
        return shards is not null;
    }

    public bool TryGetShardsCountToOpenCharacter(string characterId, out int count)
    {
        count = 0;
        // The price follows the rarity kept in the shard record, not the owned hero's current
        // rarity.
        return TryGetShards(characterId, out var shards)
            && Config.TryGetShardsValueToOpenCharacter(shards.characterInitialRarity, out count);
    }

    public bool TryConsumeCharacterShards(string characterId, int count)
    {
        // The whole count is taken or nothing is: a balance of 50 covers a count of 50 and drops
        // to 0, while a count of 51 returns false and leaves 50. No save is requested here.
        if (!TryGetShards(characterId, out var shards) || shards.shardsBalance < count)
        {
            return false;
        }

        shards.shardsBalance -= count;
        return true;
    }

    /// <summary>The shards that a whole hero is worth as a reward.</summary>
    public bool TryGetCharactersShardsAsReward(string characterId, out int count)
    {
        count = 0;
        return TryGetCharacterRewardRarity(characterId, out Rarity rarity) && Config.TryGetShardsValueToOpenCharacter(rarity, out count);
    }

    public bool TryGenerateRandomCharacterShards(
        List<Rarity> possibleRarityList, bool onlyDiscoveredCharacters, [NotNullWhen(true)] out CharacterIdData? pickedCharacter)
    {
        // A candidate must allow random shards, have one of the given reward rarities and, when
        // onlyDiscoveredCharacters is set, already be in the roster.
        var candidates = Config.characterConfigsList.FindAll(hero => hero.canBeGeneratedFromRandomShards
            && possibleRarityList.Contains(hero.characterAsRewardRarity)
            && (!onlyDiscoveredCharacters || IsPlayerHaveCharacterInRoster(hero.GetCharacterId)));
        // Leaving here means that the weighted pick below has at least one candidate.
        if (candidates.Count == 0)
        {
            Log.Error("Can't generate shards reward for given rarity list:" + string
                .Concat(possibleRarityList.Select(rarity => $" {rarity}, ")));
            pickedCharacter = null;
            return false;
        }

        pickedCharacter = WeightedRandomUtil.Pick(candidates, hero => hero.randomFromShardsChance).characterId;
        return true;
    }

    public bool TryGetPlayerCharacterLvlUpSchema(string characterId, int currentLevel, [NotNullWhen(true)] out LevelUpSchemaData? schema) =>
        Config.TryGetPlayerCharacterLvlUpSchema(characterId, currentLevel, out schema);

    /// <summary>A hero's rarity only ever rises.</summary>
    public void UpgradeCharacterRarity(string characterId, Rarity newRarity)
    {
        // The comparison relies on Rarity's numeric order. An equal or lower rarity changes
        // nothing and sends no analytics event.
        if (TryGetOwned(characterId, out var hero) && hero.currentRarity < newRarity)
        {
            hero.currentRarity = newRarity;
            pApp.AnalyticsService.LogEvent(
                AnalyticsEventNames.CharacterRarityIncreased,
                (AnalyticsParamNames.CharacterId, characterId),
                (AnalyticsParamNames.Rarity, newRarity.ToString()));
        }

        RequestSave();
    }

    /// <summary>The highest ascension resource that any owned hero needs for its next level-up.</summary>
    public SKU GetHighestNeededAscensionResource()
    {
        // This is the result for an empty roster too, and the floor for the comparison below.
        SKU highest = SKU.CommonAscensionResource;
        foreach (var hero in charactersSaveData.Values)
        {
            // A hero with no schema for the current level has no say in the result.
            if (TryGetPlayerCharacterLvlUpSchema(hero.characterId, hero.characterLevel, out var schema))
            {
                // The maximum works on SKU numbers, so the ascension resources must stay in rising
                // order in that enum: with CommonAscensionResource at 11 and RareAscensionResource
                // at 13, the result is 13.
                highest = (SKU)Math.Max((int)highest, (int)schema.GetLvlUpCost(hero.currentRarity).sku);
            }
        }

        return highest;
    }

    /// <summary>The roster card of an owned hero.</summary>
    public bool TryGetVisualCharacterData(string characterId, [NotNullWhen(true)] out CharacterVisualData? card)
    {
        card = null;
        if (TryGetCharacterData(characterId, out var definition) && TryGetCharacterRuntimeData(characterId, out var hero))
        {
            card = CardOf(definition);
            // With these flags the power comes from the owned hero's current stats, and the level
            // argument plays no part.
            card.power = $"{CalculateCharacterPower(characterId, true, hero.characterLevel, false)}";
            card.rarity = hero.currentRarity;
            card.level = hero.characterLevel;
            card.isOpened = true;
        }

        return card is not null;
    }

    /// <summary>The roster card of a hero who is not yet owned.</summary>
    public bool TryGetClosedVisualCharacterData(string characterId, [NotNullWhen(true)] out CharacterVisualData? card)
    {
        card = null;
        // The hero needs a definition, a shard record and a price for its rarity; if any is
        // missing, the card stays null.
        if (TryGetCharacterData(characterId, out var definition)
            && TryGetShards(characterId, out var shards)
            && Config.TryGetShardsValueToOpenCharacter(shards.characterInitialRarity, out int toOpen))
        {
            card = CardOf(definition);
            card.rarity = shards.characterInitialRarity;
            card.shardsToOpen = toOpen;
            card.shardsBalance = shards.shardsBalance;
            card.isHideIcon = definition.isHideCharacterIconWhenUndiscovered;
        }

        return card is not null;
    }

    /// <summary>
    /// Fills in what owned and unowned cards share. Each call makes a new card, so the callers can
    /// set the remaining fields without touching another card.
    /// </summary>
    private static CharacterVisualData CardOf(CharacterDataSO definition) => new()
    {
        characterId = definition.GetCharacterId,
        name = definition.CharacterDisplayName,
        icon = definition.characterIcon,
        characterClass = definition.CharacterClass,
        race = definition.CharacterRace,
    };

    private bool TryGetShards(string characterId, [NotNullWhen(true)] out ShardsBalanceData? shards)
    {
        if (!shardsBalanceData.TryGetValue(characterId, out shards))
        {
            Log.Error($"Shards balance don't contain character balance with id {characterId}. Review given id");
        }

        return shards is not null;
    }

    private void InitShardsData()
    {
        foreach (var definition in Config.characterConfigsList)
        {
            string id = definition.GetCharacterId;
            // TryAdd leaves a loaded record as it is, with its balance and initial rarity. Only a
            // hero without one, such as a hero added to the configuration after the save, gets a
            // new record with this rarity.
            shardsBalanceData.TryAdd(id, new ShardsBalanceData
            {
                characterId = id,
                characterInitialRarity = definition.characterAsRewardRarity,
                isShowCharacterPortait = definition.isShowCharacterPortraitWhenClosed,
            });
            // The |= can set the flag but not clear it. An owned hero whose record is new is
            // thereby marked opened, which keeps CheckCharactersOpened from charging for it.
            shardsBalanceData[id].isOpened |= IsPlayerHaveCharacterInRoster(id);
        }
    }

    private void CheckCharactersOpened()
    {
        // The loop needs the dictionary's keys to stay put while it runs; opening a hero sets a
        // flag in a record and adds no key.
        foreach (var shards in shardsBalanceData.Values.Where(shards => !shards.isOpened))
        {
            if (Config.TryGetShardsValueToOpenCharacter(shards.characterInitialRarity, out int toOpen) && shards.shardsBalance >= toOpen)
            {
                // Only the price is taken, so a balance of 55 against a price of 40 leaves 15.
                // Taking it first means that the save request and the new-hero event see the
                // reduced balance.
                shards.shardsBalance -= toOpen;
                AddNewCharacterToRoster(shards.characterId, 0);
                // The id is queued after NewCharacterAddEvent has been raised, so its handlers run
                // before the id is in the queue.
                NewCharacterQueue.Enqueue(shards.characterId);
            }
        }
    }
}
