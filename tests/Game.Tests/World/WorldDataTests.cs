using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.World;

/// <summary>Mistakes in the map, story and profile data that would stall or rob a player are refused when it is loaded.</summary>
public class WorldDataTests
{
    [Theory]
    [InlineData("world/map/graph", "\"pathTime\": 2.5", "\"pathTime\": 0", "needs a pathTime above 0")]
    [InlineData("world/story/opening", "\"conditionValue\": \"OldBridge\"", "\"conditionValue\": \"Millbrook\"", "before Main09")]
    [InlineData("world/story/opening", "\"actionValue\": \"OldBridge\"", "\"actionValue\": \"Nowhere\"", "out of reach")]
    [InlineData("world/quests", "\"questToOpen\": \"Main13\"", "\"questToOpen\": \"Main05\"", "must wait for Main13")]
    [InlineData("world/profile", "\"TestOrk\", \"characterRace\": \"Ork\"", "\"TestOrk\", \"characterRace\": \"Elf\"", "who is no hero")]
    public void AMistakeIsNamed(string file, string right, string wrong, string complaint) =>
        Assert.Contains(complaint, DataMistakes.ComplaintAbout(file, right, wrong));
}
