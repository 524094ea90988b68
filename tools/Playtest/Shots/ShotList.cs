using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Shots;

/// <summary>
/// The screenshots of one feature. The <c>shots</c> command finds every subclass and gives each a new game, in which it sets
/// the scene and takes its pictures, named after the screen: <c>TavernUI</c>, <c>ShopUI-featured</c>.
/// </summary>
public abstract class ShotList
{
    /// <summary>The widest name that a player can type, which every plate that shows a nickname must fit whole.</summary>
    public const string WideNickname = "WWWWWWWWWWWWWWWW";

    public virtual GameDriver Launch(PlaytestOptions options) => GameDriver.LaunchToMap(options);

    public abstract void Take(GameDriver game, ShotAlbum album);
}
