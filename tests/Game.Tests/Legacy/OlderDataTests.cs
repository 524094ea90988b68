/*
 * Feeds the data loader one damaged file at a time and checks that the complaint names the
 * mistake. Each row gives a file, a piece of its text, what replaces it and a fragment of the
 * expected message; DataMistakes.ComplaintAbout turns the first three into the complaint.
 */
using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Legacy;

/// <summary>Data that would leave the older path hanging, or rob it of its missions, is refused when it is loaded.</summary>
public class OlderDataTests
{
    /// <summary>
    /// Some rows break the syntax, as "[" turned into "{" does. Others stay readable and break a
    /// rule between values, as -0.02 turned into 0.02 does.
    /// </summary>
    [Theory]
    [InlineData("MainConfig", "\"legacy/Camera\",", "", "without a CameraConfigSO")]
    [InlineData("MainConfig", "\"legacy/Story\",", "", "without a StoryStructureSO")]
    [InlineData("legacy/Worlds", "\"Map\"", "\"Camp\"", "without a Map world")]
    [InlineData("legacy/Camera", "-0.02", "0.02", "the wrong way round")]
    [InlineData("legacy/Localization", "\"textId\": \"exit\"", "\"textId\": \"play\"", "play occurs twice")]
    [InlineData("legacy/Localization", "\"texts\": [", "\"texts\": {", "cannot be read")]
    [InlineData("legacy/Story", "\"questID\": \"Roof\"", "\"questID\": \"Renown\"", "quest ids are unique")]
    [InlineData("legacy/Story", "\"StoryQuestFinished\"", "\"BattleFinished\"", "hides the quest")]
    [InlineData("legacy/Story", "\"0\"}, \"conditionOperation\": \"More\"", "\"0\"}, \"conditionOperation\": \"LessOrEquals\"", "can fail")]
    [InlineData("legacy/Story", "\"questIcon\": \"icons/sku/Coins\"", "\"questIcon\": null", "an icon and one goal")]
    [InlineData("core/Cheats", "\"testId\": \"SoundTest\"", "\"testId\": \"Tavern\"", "SoundTest needs one key")]
    public void AMistakeIsNamed(string file, string right, string wrong, string complaint) =>
        Assert.Contains(complaint, DataMistakes.ComplaintAbout(file, right, wrong));
}
