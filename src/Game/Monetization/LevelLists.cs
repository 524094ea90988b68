namespace Hearthmarch.Monetization;

internal static class LevelLists
{
    /// <summary>The entry for a town-hall level; the last one serves all higher levels.</summary>
    public static T AtLevel<T>(this List<T> byLevel, int level) => byLevel[Math.Min(level, byLevel.Count - 1)];
}
