using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.BattleModes;

/// <summary>Mistakes in the battles' data that would stall or rob a player are refused when it is loaded.</summary>
public class ModeDataTests
{
    [Theory]
    [InlineData("story/Chapter1Battles", "\"battleId\": \"Story02\"", "\"battleId\": \"MysticDungeon\"", "is used 2 times")]
    [InlineData("story/Chapter1Battles", "\"rewardName\": \"Story01\"", "\"rewardName\": \"\"", "never paid")]
    [InlineData("story/Chapter1Battles", "\"Main03\"", "\"NoSuchTask\"", "never holds")]
    [InlineData("story/Chapter1Battles", "\"enemiesCount\": 2", "\"enemiesCount\": 20", "too few spawn points")]
    [InlineData("raids/RaidBattles", "\"Millbrook\"", "\"FangCave\"", "would hide a dungeon")]
    [InlineData("raids/RaidConfig", "\"Gems\"", "\"SummonCard\"", "the shop must sell")]
    [InlineData("arena/ArenaConfig", "\"TestHuman\"", "\"Witch\"", "there is no hero")]
    [InlineData("dungeons/FangCaveBattles", "\"lootboxRewardId\": \"", "\"lootboxRewardId\": \"No", "there is no lootbox")]
    [InlineData("arena/ArenaConfig", "\"botsCount\": 49", "\"botsCount\": 48", "add up to botsCount")]
    public void AMistakeIsNamed(string file, string right, string wrong, string complaint)
    {
        using var game = GameDriver.Launch();
        string copy = Path.Combine(game.DataFolder, "data");
        foreach (string source in Directory.EnumerateFiles(ContentFolders.Data, "*.json", SearchOption.AllDirectories))
        {
            string name = Path.GetRelativePath(ContentFolders.Data, source);
            string text = File.ReadAllText(source);
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(copy, name))!);
            File.WriteAllText(
                Path.Combine(copy, name),
                name.Replace('\\', '/') == $"modes/{file}.json" ? text.Replace(right, wrong) : text);
        }

        var error = Assert.Throws<DataException>(() => new DataLibrary(copy).Load<ConfigListSO>("MainConfig"));

        Assert.Contains(complaint, error.Message);
    }
}
