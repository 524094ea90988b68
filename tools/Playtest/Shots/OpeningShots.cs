/*
 * Plays the story from its start through "Main13" and takes a picture at each lesson cue, just
 * before the player follows it.
 */
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Story;

namespace Hearthmarch.Playtest.Shots;

/// <summary>Every step of every lesson that the opening of the story teaches.</summary>
internal sealed class OpeningShots : ShotList
{
    public override GameDriver Launch(PlaytestOptions options) => GameDriver.Launch(options);

    public override void Take(GameDriver game, ShotAlbum album)
    {
        var player = new StoryPlayer(game);
        // The hook must be set before PlayThrough, or the first lessons would go by without a
        // picture.
        player.Follower.BeforeCue = cue =>
        {
            if (cue.IsLesson)
            {
                // Count grows with each saved picture, so names sort in playing order and stay
                // apart when two cues point at the same control.
                album.Add($"Opening{album.Count:00}-{cue.Name}");
            }
        };
        player.PlayThrough("Main13");
    }
}
