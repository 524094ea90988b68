/*
 * Damages one piece of game data per row and checks that the resulting complaint describes the
 * mistake.
 */
using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.BattleModes;

/// <summary>Mistakes in the battles' data that would stall or rob a player are refused when it is loaded.</summary>
public class ModeDataTests
{
    /// <summary>
    /// A row names a data file, a correct fragment, its faulty replacement and part of the expected
    /// message. The fragments are raw JSON text, so keep them in step with the spelling and spacing
    /// of the data. The lootbox row stops inside the value on purpose: it puts "No" in front of the
    /// id and so makes an unknown one. The botsCount row goes from 49 to 48, which no longer
    /// matches the sum it is checked against.
    /// </summary>
    [Theory]
    [InlineData("modes/story/Chapter1Battles", "\"battleId\": \"Story02\"", "\"battleId\": \"MysticDungeon\"", "is used 2 times")]
    [InlineData("modes/story/Chapter1Battles", "\"rewardName\": \"Story01\"", "\"rewardName\": \"\"", "never paid")]
    [InlineData("modes/story/Chapter1Battles", "\"Main03\"", "\"NoSuchTask\"", "never holds")]
    [InlineData("modes/story/Chapter1Battles", "\"enemiesCount\": 2", "\"enemiesCount\": 20", "too few spawn points")]
    [InlineData("modes/raids/RaidBattles", "\"Millbrook\"", "\"FangCave\"", "would hide a dungeon")]
    [InlineData("modes/raids/RaidConfig", "\"Gems\"", "\"SummonCard\"", "the shop must sell")]
    [InlineData("modes/arena/ArenaConfig", "\"TestHuman\"", "\"Witch\"", "there is no hero")]
    [InlineData("modes/dungeons/FangCaveBattles", "\"lootboxRewardId\": \"", "\"lootboxRewardId\": \"No", "there is no lootbox")]
    [InlineData("modes/arena/ArenaConfig", "\"botsCount\": 49", "\"botsCount\": 48", "add up to botsCount")]
    [InlineData("modes/dungeons/FangCave", "\"QuestFinished\"", "\"QuestActive\"", "not an active one")]
    [InlineData("heroes/Generators", "\"generatorId\": \"DungeonTickets\"", "\"generatorId\": \"DungeonTicket\"", "reads -1 seconds")]
    [InlineData("heroes/Generators", "0.004167, 0.004167]", "0.004167, 0.0002]", "less than an hour")]
    [InlineData("modes/raids/RaidConfig", "\"raidSpotId\": \"Mine2\"", "\"raidSpotId\": \"Mine3\"", "must know the spot Mine3")]
    [InlineData("modes/story/OnboardingBattles", "\"maximumCharactersToDeploy\": 3", "\"maximumCharactersToDeploy\": 2", "must start with")]
    public void AMistakeIsNamed(string file, string right, string wrong, string complaint) =>
        Assert.Contains(complaint, DataMistakes.ComplaintAbout(file, right, wrong));
}
