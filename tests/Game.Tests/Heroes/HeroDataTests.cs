using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Heroes;

/// <summary>Mistakes in the heroes' and generators' data that would stall or rob a player are refused when it is loaded.</summary>
public class HeroDataTests
{
    [Theory]
    [InlineData("Generators", "\"questIdToCheck\": \"Main12\"", "\"questIdToCheck\": \"Main11\"", "as its quest to check")]
    [InlineData("Generators", "\"generatorId\": \"MirrorTowerTickets\"", "\"generatorId\": \"MirrorTickets\"", "reads -1 seconds")]
    [InlineData("Generators", "\"generatorId\": \"Coins\",", "\"generatorId\": \"Coins\", \"isUseDoubleCheck\": true,", "above the cap")]
    [InlineData("Characters", "\"Legendary\", \"shardsToOpen\": 80", "\"Legendary\", \"shardsToOpen\": 0", "shard price")]
    public void AMistakeIsNamed(string file, string right, string wrong, string complaint)
    {
        using var game = GameDriver.Launch();
        string copy = Path.Combine(game.DataFolder, "data");
        foreach (string source in Directory.EnumerateFiles(ContentFolders.Data, "*.json", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(ContentFolders.Data, source).Replace('\\', '/');
            string text = File.ReadAllText(source);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(copy, name))!);
            File.WriteAllText(Path.Combine(copy, name), name == $"heroes/{file}.json" ? Changed(text, right, wrong) : text);
        }

        var error = Assert.Throws<DataException>(() => new DataLibrary(copy).Load<ConfigListSO>("MainConfig"));

        Assert.Contains(complaint, error.Message);
    }

    private static string Changed(string text, string right, string wrong)
    {
        Assert.Contains(right, text);
        return text.Replace(right, wrong);
    }
}
