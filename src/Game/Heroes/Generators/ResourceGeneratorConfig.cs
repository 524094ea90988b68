namespace Hearthmarch.Heroes.Generators;

/// <summary>One generator: what it produces, and how fast at each level.</summary>
public class ResourceGeneratorConfig : IChecked
{
    public string generatorId = "";

    /// <summary>The story task whose completion switches the generator on at start-up, if any.</summary>
    public string? questIdToCheck;
    public SKU generatorResource;

    /// <summary>Units a second, by level.</summary>
    public List<float> generationRate = [];
    public bool isUseDoubleCheck;
    public bool isApplyOfflineTimeCap = true;

    public float GetGenerationRateForLevel(int level)
    {
        if (level >= 0 && level < generationRate.Count)
        {
            return generationRate[level];
        }

        Log.Error(level < 0
            ? $"Level must be greater or equals than 0. Level is request was {level}"
            : $"Resource generator with id {generatorId} don't have config for level {level}");
        return generationRate[^1];
    }

    public void Check(DataCheck check)
    {
        check.Require(generationRate.Count > 0 && generationRate.All(rate => rate > 0), "every rate must be above 0");
        check.Require(!isUseDoubleCheck, "the double check adds units above the cap without end");
        check.Require(
            generatorResource != SKU.DungeonTicket || generationRate.All(rate => rate * 3600 > 1),
            "a dungeon ticket must take less than an hour, since its countdown shows no hours");
    }
}
