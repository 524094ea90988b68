namespace Hearthmarch.World.Profile;

public static class Nicknames
{
    private const int ShownLength = 14;

    /// <summary>A nickname as it fits on a name plate. The one that a new player is given is far longer than that.</summary>
    public static string Shortened(string nickname) => nickname.Length > ShownLength ? $"{nickname[..(ShownLength - 1)]}…" : nickname;
}
