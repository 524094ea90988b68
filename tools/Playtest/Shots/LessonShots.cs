/*
 * Lets a StoryPlayer play the story and hooks into its follower, so that a picture is taken before
 * each lesson cue is acted on.
 */
using Hearthmarch.Core;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Story;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Every step of every lesson, in the order in which a new player meets them.</summary>
internal sealed class LessonShots : ShotList
{
    public override GameDriver Launch(PlaytestOptions options) => GameDriver.Launch(options);

    public override void Take(GameDriver game, ShotAlbum album)
    {
        var player = new StoryPlayer(game);
        int step = 0;
        // Must be set before playing starts, or the first lessons are missed. The running number
        // keeps the pictures in order, from Lesson00 on, and First throws if a lesson cue comes
        // while no tutorial is active.
        player.Follower.BeforeCue = cue =>
        {
            if (cue.IsLesson)
            {
                var lesson = Enum.GetValues<TutorialType>().First(pApp.ComplexTutorialController.IsExactTutorialActive);
                album.Add($"Lesson{step++:00}-{lesson}");
            }
        };

        player.PlayThrough("Main13");
        LessonScenes.LearnTheRest(game, player);
    }
}
