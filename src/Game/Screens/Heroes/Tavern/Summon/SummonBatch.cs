/*
 * Decides the cards of one summon and collects their rewards without touching the player's
 * inventory. Roll calls DoSummon per card, which takes a fixed result from the config or a random
 * one from RollResult, and passes it to the Add method for its type. That method records the
 * reward and returns the card's face. Credit then pays out the whole collection, so it belongs
 * after a successful Roll and runs once. The collected state is never reset, so a summon needs its
 * own batch.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Heroes.Roster;
using Hearthmarch.Monetization.Tavern;

namespace Hearthmarch.Screens.Heroes.Tavern.Summon;

/// <summary>Rolls the cards of one summon, and gathers what they give so that it is credited in one step.</summary>
public sealed class SummonBatch(TavernConfig config)
{
    private const string AscensionResourceTemplate = "{0} Ascension Resource";
    private const string CharacterDropCountText = "x1";

    private readonly RewardData reward = new() { rewardName = config.tavernRewardId };

    /// <summary>Each hero's shards as the earlier cards of this batch have left them.</summary>
    private readonly Dictionary<string, int> shardsGathered = [];

    private static CharactersController Heroes => pApp.CharactersController;

    private static pInventoryController Inventory => pApp.InventoryController;

    /// <summary>Null when a card cannot be rolled. One card in ten is a whole hero, unless a fixed result takes its place.</summary>
    public List<SummonResult>? Roll(int count)
    {
        if (count is not (1 or 10))
        {
            Log.Error($"System can't handle {count} summons count. Use 1 or 10 summons");
            return null;
        }

        // In a batch of ten, one random position is forced to be a hero. A single summon gets -1,
        // which matches no position and leaves the card to chance.
        int guaranteedHero = count == 10 ? Chance.Range(0, count) : -1;
        List<SummonResult> cards = [];
        while (cards.Count < count)
        {
            if (DoSummon(isGuaranteeHeroSummon: cards.Count == guaranteedHero) is not { } card)
            {
                // One failed card voids the whole batch; the caller must not credit what was
                // gathered so far.
                return null;
            }

            cards.Add(card);
            // Reported card by card, because DoSummon uses the current summon count to find the
            // next fixed result.
            pApp.MonetizationService.TavernSummon();
        }

        return cards;
    }

    public void Credit()
    {
        Inventory.RewardPlayer(reward);
        // Whole heroes are handed over separately, as shards, which is why AddHero counts them by
        // their worth in shards.
        reward.charactersReward.ForEach(hero => Heroes.AddCharacterAsShards(hero.GetCharacterId));
    }

    /// <summary>
    /// Undiscovered heroes can come up too, so AddShards and AddHero both deal with heroes the
    /// player does not have.
    /// </summary>
    private static bool TryPickHero(List<RarityProbability> table, [NotNullWhen(true)] out CharacterIdData? hero) =>
        Heroes.TryGenerateRandomCharacterShards(table.ConvertAll(row => row.rarity), onlyDiscoveredCharacters: false, out hero);

    /// <summary>
    /// The upper bound is treated as exclusive, hence the + 1: a row of 3 to 5 asks for Range(3, 6)
    /// and can give 3, 4 or 5.
    /// </summary>
    private static int RollAmount(TavernCardRewardConfig row) => Chance.Range(row.countMin, row.countMax + 1);

    /// <summary>
    /// Null when the hero is unknown or the rarity it has as a reward has no visual config; the
    /// card then fails.
    /// </summary>
    private static SummonResult? FaceOf(TavernCardResultType type, string heroId) =>
        Heroes.TryGetCharacterData(heroId, out var hero) && Inventory.TryGetRarityVisualConfig(hero.characterAsRewardRarity, out var look)
            ? new SummonResult(type, hero.CharacterDisplayName, hero.characterIcon, look)
            : null;

    private SummonResult? DoSummon(bool isGuaranteeHeroSummon)
    {
        // The fixed list is indexed by the summon count. With 3 entries, counts 0 to 2 take them
        // in turn, and from 3 on ElementAtOrDefault gives null and the card is rolled. A fixed
        // result also overrides the guaranteed hero.
        var result = config.nonRandomSummonsList.ElementAtOrDefault(pApp.MonetizationService.GetCurrentSummonsCount)
            ?? RollResult(isGuaranteeHeroSummon);
        switch (result?.resultType)
        {
            case null:
                return null;
            case TavernCardResultType.AscensionResource:
                return AddResource(result.skuReward);
            case TavernCardResultType.Shards:
                return AddShards(result.shardsReward);
            case TavernCardResultType.Hero:
                return AddHero(result.characterIdReward);
            default:
                Log.Error($"Don't have strategy to handle {result.resultType} result type");
                return null;
        }
    }

    private GuaranteeResultData? RollResult(bool isHero)
    {
        var rows = config.summonResultType;
        // A forced hero skips the weights but still needs a Hero row in the config. With no rows,
        // Find returns null and the switch ends in the error case.
        var row = isHero || rows.Count == 0
            ? rows.Find(candidate => candidate.resultType == TavernCardResultType.Hero)
            : WeightedRandomUtil.Pick(rows, candidate => candidate.probability);
        switch (row?.resultType)
        {
            case TavernCardResultType.AscensionResource:
                var table = config.ascensionResourceProbability;
                // An empty rarity table falls back to Common instead of picking from nothing.
                var rarity = table.Count == 0 ? Rarity.Common : WeightedRandomUtil.Pick(table, entry => entry.probability).rarity;
                return new() { resultType = row.resultType, skuReward = new(RarityResources.Ascension(rarity), RollAmount(row)) };
            // If no hero can be picked, the when clause fails and control drops to the default
            // case, which logs and returns null.
            case TavernCardResultType.Shards when TryPickHero(config.shardsProbability, out var owner):
                return new() { resultType = row.resultType, shardsReward = new(owner, RollAmount(row)) };
            case TavernCardResultType.Hero when TryPickHero(config.heroesProbability, out var hero):
                return new() { resultType = row.resultType, characterIdReward = hero };
            default:
                Log.Error("can't setup card!");
                return null;
        }
    }

    private SummonResult? AddResource(SKUItem amount)
    {
        var rarity = RarityResources.RarityOf(amount.sku) ?? Rarity.Common;
        if (!Inventory.TryGetSKUSprite(amount.sku, out var icon) || !Inventory.TryGetRarityVisualConfig(rarity, out var look))
        {
            return null;
        }

        // Added only after both lookups succeed, so a card that cannot be drawn leaves no reward
        // behind.
        reward.skuRewards.Add(amount);
        string name = Localization.Format(AscensionResourceTemplate, rarity);
        return new SummonResult(TavernCardResultType.AscensionResource, name, icon, look) { CountText = $"{amount.value}" };
    }

    private SummonResult? AddShards(ShardsItem shards)
    {
        if (shards.characterId is not { } id
            || !Heroes.TryGetShardsCountToOpenCharacter(id, out int needed)
            || !Heroes.TryGetCharacterShardsBalance(id, out int saved)
            || FaceOf(TavernCardResultType.Shards, id) is not { } face)
        {
            return null;
        }

        reward.shardsReward.Add(shards);
        // The roster and saved balance do not yet include this batch, so earlier cards are tracked
        // in shardsGathered. With 30 saved, 50 needed and a first card of 25, the total is 55: the
        // card shows progress from 30 to 55 of 50 and is marked new. A following card of 10 finds
        // 55 gathered, counts the hero as discovered, and shows just "10".
        bool isFirstCard = !shardsGathered.TryGetValue(id, out int earlier);
        bool isDiscovered = Heroes.IsPlayerHaveCharacterInRoster(id) || earlier >= needed;
        int total = shardsGathered[id] = (isFirstCard ? saved : earlier) + shards.shardsCount;
        return isDiscovered
            ? face with { CountText = $"{shards.shardsCount}" }
            : face with { Progress = new ShardsProgress(saved, total, needed), IsNewHero = isFirstCard && total >= needed };
    }

    private SummonResult? AddHero(CharacterIdData hero)
    {
        string id = hero.GetCharacterId;
        if (!Heroes.TryGetCharactersShardsAsReward(id, out int worth) || FaceOf(TavernCardResultType.Hero, id) is not { } face)
        {
            return null;
        }

        reward.charactersReward.Add(hero);
        // Noted in shards so that a later shards card for the same hero takes this one into
        // account.
        shardsGathered[id] = shardsGathered.GetValueOrDefault(id) + worth;
        bool isOwned = Heroes.IsPlayerHaveCharacterInRoster(id);
        // An owned hero's card also carries its worth in shards as FlipText; one not yet owned is
        // marked as new instead.
        return face with { CountText = CharacterDropCountText, FlipText = isOwned ? $"{worth}" : null, IsNewHero = !isOwned };
    }
}
