using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Tavern;

/// <summary>The tavern's prices and what a summoned card can turn into.</summary>
public class TavernConfig : IChecked
{
    public List<TavernCardRewardConfig> summonResultType = [];
    public List<RarityProbability> ascensionResourceProbability = [];
    public List<RarityProbability> shardsProbability = [];
    public List<RarityProbability> heroesProbability = [];
    public SKUItem oneSummonCostGems = new();
    public SKUItem oneSummonCostCards = new();
    public SKUItem tenSummonCostGems = new();
    public SKUItem tenSummonCostCards = new();
    public string tavernRewardId = "TavernSummonReward";
    public string tavernErrorRefundRewardId = "TavernErrorRefundReward";

    /// <summary>The fixed results of a player's first summons, in order.</summary>
    public List<GuaranteeResultData> nonRandomSummonsList = [];

    public void Check(DataCheck check)
    {
        check.Require(
            summonResultType.Select(row => row.resultType).Order().SequenceEqual(Enum.GetValues<TavernCardResultType>()),
            "there is one row for each result type");
        check.Require(oneSummonCostCards.value == 1 && tenSummonCostCards.value == 10, "summons cost exactly 1 and 10 cards");
        CheckOdds(check, shardsProbability);
        CheckOdds(check, heroesProbability);
    }

    // A card's hero is picked by the heroes' own weights. These tables are what the odds screen prints, so they have to agree.
    private static void CheckOdds(DataCheck check, List<RarityProbability> table)
    {
        var heroes = check.FindAll<CharacterDataSO>()
            .Where(hero => hero.CanBeGeneratedFromRandomShards && table.Exists(row => row.rarity == hero.CharacterAsRewardRarity))
            .ToLookup(hero => hero.CharacterAsRewardRarity, hero => hero.RandomFromShardsChance);
        float total = heroes.Sum(weights => weights.Sum());
        if (check.Require(total > 0, "no hero can be summoned"))
        {
            foreach (var row in table)
            {
                float rolled = 100 * heroes[row.rarity].Sum() / total;
                check.Require(
                    Math.Abs(row.probability - rolled) < 0.1f, $"{row.rarity} heroes come at {rolled:0.#} %, not {row.probability} %");
            }
        }
    }
}
