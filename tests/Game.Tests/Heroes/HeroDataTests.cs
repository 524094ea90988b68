using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Heroes;

/// <summary>Mistakes in the heroes' and generators' data that would stall or rob a player are refused when it is loaded.</summary>
public class HeroDataTests
{
    [Theory]
    [InlineData("heroes/Generators", "\"questIdToCheck\": \"Main12\"", "\"questIdToCheck\": \"Main11\"", "as its quest to check")]
    [InlineData("heroes/Generators", "\"generatorId\": \"MirrorTowerTickets\"", "\"generatorId\": \"MirrorTickets\"", "reads -1 seconds")]
    [InlineData("heroes/Generators", "\"generatorId\": \"Coins\",", "\"generatorId\": \"Coins\", \"isUseDoubleCheck\": true,", "above the cap")]
    [InlineData("heroes/Characters", "\"Legendary\", \"shardsToOpen\": 80", "\"Legendary\", \"shardsToOpen\": 0", "shard price")]
    public void AMistakeIsNamed(string file, string right, string wrong, string complaint) =>
        Assert.Contains(complaint, DataMistakes.ComplaintAbout(file, right, wrong));
}
