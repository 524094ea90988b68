/*
 * Starts an interlude with a callback that does nothing and photographs it halfway through its
 * running time, while it is still on the screen.
 */
using Hearthmarch.Engine.Platform;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Shots;

/// <summary>What stands in for a rewarded video.</summary>
internal sealed class InterludeShots : ShotList
{
    public override void Take(GameDriver game, ShotAlbum album)
    {
        Interlude.Play(() => { });
        game.Wait(Interlude.Seconds / 2);
        album.Add(nameof(Interlude));
    }
}
