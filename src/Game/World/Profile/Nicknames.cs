namespace Hearthmarch.World.Profile;

public static class Nicknames
{
    /// <summary>The most characters that a player may type for a nickname.</summary>
    public const int MaxLength = 16;

    /// <summary>
    /// A nickname as it is shown. A name that a player typed is shown whole, and its plate makes it fit; only the one that a
    /// new player is given is longer than that, and it is cut.
    /// </summary>
    public static string Shortened(string nickname) => nickname.Length > MaxLength ? $"{nickname[..(MaxLength - 1)]}…" : nickname;
}
