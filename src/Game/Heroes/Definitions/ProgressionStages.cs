namespace Hearthmarch.Heroes.Definitions;

/// <summary>A number that grows with the level: start + step × level + acceleration × level².</summary>
public class LevelCurve
{
    public int start;
    public int step;
    public int acceleration;

    public int At(int level) => start + (step * level) + (acceleration * level * level);
}

/// <summary>The levels whose slots ask for items of one rarity.</summary>
public class EquipmentStage
{
    public Rarity rarity;
    public int fromLevel;
    public double bonusFactor = 1;
}

/// <summary>The levels that are paid in one rarity's ascension resource. Leaving the first of them raises a hero to that rarity.</summary>
public class AscensionStage
{
    public Rarity rarity;
    public int fromLevel;

    /// <summary>The resources that the rise in rarity takes, beside the shards.</summary>
    public int ascensionCost;
    public int shardsCost;

    /// <summary>The resources of an ordinary level-up, from the stage's first level on. The last holds for the rest.</summary>
    public List<int> levelCosts = [];
}

/// <summary>The levels at each of which an enemy gains one share of its base stats.</summary>
public class EnemyStage
{
    public int fromLevel;
    public double shareOfBase;
}
