/*
 * Plays a new game from launch through the task Main13 and checks that game.Errors stays empty.
 * One test follows the cues as they come and then learns the lessons left over. The others go
 * through PlayOpening, which launches with a given seed, lets a Mischief method set its hooks on
 * the player or its follower, and only then starts to play.
 */
using Hearthmarch.Core;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Story;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Tests.Tutorial;

/// <summary>A new game, played with the mouse from its first battle to free play.</summary>
public sealed class OpeningTests
{
    private const string LastTask = "Main13";

    /// <summary>
    /// Asks the controller afresh at each use, so the two checks below see different states.
    /// </summary>
    private static IEnumerable<TutorialType> Unfinished =>
        Enum.GetValues<TutorialType>().Where(lesson => !pApp.ComplexTutorialController.IsTutorialFinished(lesson));

    [Fact]
    public void FollowingTheHandLeadsToFreePlayAndThroughEveryLesson()
    {
        using var game = GameDriver.Launch();
        var player = new StoryPlayer(game);

        player.PlayThrough(LastTask);
        // Lessons of free play may still be open here; an unfinished lesson of any other kind
        // fails.
        Assert.Empty(Unfinished.Except(LessonScenes.OfFreePlay));

        LessonScenes.LearnTheRest(game, player);
        Assert.Empty(Unfinished);
        Assert.Empty(game.Errors);
        Assert.DoesNotContain(game.Warnings, warning => warning.Contains("has lost the control") || warning.Contains("Moving tutorial"));
    }

    [Fact]
    public void ClickingTwiceNeverLeavesThePlayerStuck() =>
        PlayOpening(seed: 1, (game, player) => Mischief.ClickTwice(game, player.Follower, new Random(1)));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ClickingElsewhereNeverLeavesThePlayerStuck(int seed) =>
        PlayOpening(seed, (game, player) => Mischief.Fidget(game, player.Follower, new Random(seed)));

    [Fact]
    public void EveryLostBattleCanBeFoughtAgain() => PlayOpening(seed: 1, (_, player) => Mischief.LoseOnce(player));

    /// <summary>
    /// The step counts from zero: 0 relaunches before a lesson's first cue, 5 before its sixth. A
    /// lesson with fewer cues plays straight through.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(5, false)]
    public void RelaunchingInEachLessonNeverLeavesThePlayerStuck(int step, bool isKilled) =>
        PlayOpening(seed: 1, (game, player) => Mischief.Relaunch(game, player.Follower, step, isKilled));

    private static void PlayOpening(int seed, Action<GameDriver, StoryPlayer> stray)
    {
        using var game = GameDriver.Launch(new PlaytestOptions { Seed = seed });
        var player = new StoryPlayer(game);
        stray(game, player);

        player.PlayThrough(LastTask);

        Assert.Empty(game.Errors);
    }
}
