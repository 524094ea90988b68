/*
 * Puts one mistake at a time into the story, quest, battle or link data and checks that the
 * complaint names it. Every row runs through the same method, which passes the file and both texts
 * to DataMistakes.ComplaintAbout and looks for the expected words in the answer.
 */
using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Screens.World;

/// <summary>Mistakes in the story's and the screens' data that would stall a player or lead nowhere are refused when it is loaded.</summary>
public class WorldDataTests
{
    /// <summary>
    /// A row holds the file, the correct text, the faulty text and a part of the complaint. The
    /// correct text has to match the file to the letter, spaces included, so reformatting the data
    /// means changing the row. In the greenmarch row the wait is replaced by nothing, and the
    /// dialogue that depended on it must be refused.
    /// </summary>
    [Theory]
    [InlineData("world/story/ashen-reach", "\"ShowDialog\", \"actionValue\": \"AshOnTheWater\"", "\"ShowDialog\", \"actionValue\": \"Ash\"",
        "cannot play ShowDialog")]
    [InlineData("world/story/ashen-reach", "\"actionType\": \"GiveReward\"", "\"actionType\": \"GiveRewards\"", "GiveRewards")]
    [InlineData("world/story/greenmarch", "{\"actionType\": \"WaitBattleStartAnimationFinished\"},", "", "cannot play ShowBattleDialog")]
    [InlineData("world/story/opening-dialogues", "\"enemyRace\": \"Ork\", \"enemyClass\": \"Ranger\"",
        "\"enemyRace\": \"Ork\", \"enemyClass\": \"Druid\"", "has no portrait")]
    [InlineData("battle/TooltipLibrary", "\"effect_poison\":", "\"effect_poisoned\":", "which the library lacks")]
    [InlineData("battle/TooltipLibrary", "\"envenena\":", "\"envenenar\":", "links to @envenena")]
    [InlineData("world/quests", "\"rewardName\": \"daily_quests_goal\",", "\"rewardName\": \"daily_quests_goal\", \"skuRewards\": [{\"sku\": \"Gems\", \"value\": 5}],",
        "one hero's shards")]
    [InlineData("world/quests", "[{ \"sku\": \"Coins\", \"value\": 120 }]", "[{ \"sku\": \"Coins\", \"value\": 120 }, { \"sku\": \"Wood\", \"value\": 1 }]",
        "exactly one entry")]
    [InlineData("modes/story/OnboardingBattles", "\"skuRewards\": [{ \"sku\": \"Coins\", \"value\": 60 }, { \"sku\": \"Gems\", \"value\": 10 }]",
        "\"skuRewards\": []", "must pay a currency or an item")]
    [InlineData("core/WebLinks", "https://hearthmarch.example/privacy", "file:///privacy", "not an http or https address")]
    public void AMistakeIsNamed(string file, string right, string wrong, string complaint) =>
        Assert.Contains(complaint, DataMistakes.ComplaintAbout(file, right, wrong));
}
