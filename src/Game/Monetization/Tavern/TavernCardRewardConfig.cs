using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Monetization.Tavern;

public enum TavernCardResultType
{
    AscensionResource = 0,
    Shards = 1,
    Hero = 2,
}

/// <summary>One kind of card: its weight and its range of amounts, both ends included.</summary>
public class TavernCardRewardConfig
{
    public TavernCardResultType resultType;
    public float probability;
    public int countMin;
    public int countMax;
}

public class RarityProbability
{
    public Rarity rarity;
    public float probability;
}

/// <summary>A summon's fixed result; only the field of its type is read.</summary>
public class GuaranteeResultData
{
    public TavernCardResultType resultType;
    public ShardsItem shardsReward = new();
    public SKUItem skuReward = new();
    public CharacterIdData characterIdReward = new();
}
