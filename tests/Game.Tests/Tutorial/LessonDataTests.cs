/*
 * Checks the rules that tie lessons to the battles, features, projects, rewards and starting stock
 * they depend on, by breaking one at a time in the data. DataMistakes.ComplaintAbout receives the
 * file with the correct and the faulty text, and the test passes when its answer contains the
 * expected words. A new rule needs only a new row.
 */
using Hearthmarch.Tests.Core;

namespace Hearthmarch.Tests.Tutorial;

/// <summary>Data that would start the wrong lesson, or leave one pointing at nothing, is refused when it is loaded.</summary>
public class LessonDataTests
{
    /// <summary>
    /// Each faulty text should break a single rule, so that the complaint found is the one meant.
    /// The correct text must match the file exactly, including the line break and indentation in
    /// the row for the number of heroes. Some rows probe the edge of a rule: the tavern moves from
    /// Main09 to Main10, one quest too late, and the arena from Main13 to Main12, one too early.
    /// When a quest, battle or ticket count is changed in the data, the rows quoting it must change
    /// as well.
    /// </summary>
    [Theory]
    [InlineData("tutorial/Lessons", "\"startTrigger\": \"EmbarkTrigger\"", "\"startTrigger\": \"BattleAttackTrigger\"", "started by EmbarkTrigger")]
    [InlineData("tutorial/Lessons", "\"lessons/Arena\"", "\"lessons/MirrorTower\"", "played by the template lessons/Arena")]
    [InlineData("tutorial/Lessons", "{ \"tutorialType\": \"Defeat\"", "{ \"tutorialType\": \"Arena\"", "Defeat must be listed once")]
    [InlineData("modes/story/OnboardingBattles", "\"isAmbush\": true", "\"isAmbush\": false", "must be an ambush")]
    [InlineData("modes/story/OnboardingBattles", "\"winReward\": { ", "\"winReward\": { \"lootboxReward\": \"Silver\", ", "only currency")]
    [InlineData("battle/fields/Onboarding2", "\"firstTurnStartDelay\": 2.4", "\"firstTurnStartDelay\": 3", "opening banner ends")]
    [InlineData(
        "world/story/opening",
        "\"rewardName\": \"task_main05\",",
        "\"rewardName\": \"task_main05\", \"lootboxReward\": \"Silver\",",
        "before a lesson")]
    [InlineData(
        "modes/story/Chapter1Battles",
        "\"minimumCharactersToDeploy\": 1,\n    \"maximumCharactersToDeploy\": 3",
        "\"minimumCharactersToDeploy\": 3,\n    \"maximumCharactersToDeploy\": 3",
        "must take 2 heroes")]
    [InlineData(
        "modes/dungeons/FangCave",
        "[\"modes/dungeons/FangCaveBattles#FangCave1\", \"modes/dungeons/FangCaveBattles#FangCave2\"]",
        "[]",
        "hero minimum is 1")]
    [InlineData("heroes/Inventory", "\"mirrorTowerTicketsDefaultValue\": 1", "\"mirrorTowerTicketsDefaultValue\": 0", "at least 1")]
    [InlineData("core/Features", "\"BattleStartAnimation\" }", "\"BattleStartAnimation\", \"availabilityQuestId\": \"Main05\" }", "from the start")]
    [InlineData(
        "core/Features",
        "\"Tavern\", \"availabilityQuestId\": \"Main09\"",
        "\"Tavern\", \"availabilityQuestId\": \"Main10\"",
        "Tavern must open by Main09")]
    [InlineData(
        "core/Features",
        "\"Arena\", \"availabilityQuestId\": \"Main13\"",
        "\"Arena\", \"availabilityQuestId\": \"Main12\"",
        "Arena must open after")]
    [InlineData(
        "modes/story/Chapter1Battles",
        "\"QuestFinished\", \"value\": \"Main06\"",
        "\"QuestActive\", \"value\": \"Main07\"",
        "a story battle must wait")]
    [InlineData("modes/story/Chapter1Battles", "\"battleMapPoint\": \"Barleyfields\"", "\"battleMapPoint\": \"OldBridge\"", "no story battle")]
    [InlineData(
        "world/projects",
        "\"projectPointId\": \"OldBridge\",",
        "\"projectPointId\": \"OldBridge\", \"associatedQuest\": \"Main09\",",
        "takes no task")]
    [InlineData("modes/story/Chapter1Battles", "\"isAmbush\": true", "\"isAmbush\": false", "Story03 holds the rage lesson")]
    [InlineData(
        "world/story/opening",
        "\"Shield\", \"itemRarity\": \"Common\" }, \"count\": 1",
        "\"Shield\", \"itemRarity\": \"Common\" }, \"count\": 2",
        "exactly one of the starting heroes")]
    public void AMistakeIsNamed(string file, string right, string wrong, string complaint) =>
        Assert.Contains(complaint, DataMistakes.ComplaintAbout(file, right, wrong));
}
