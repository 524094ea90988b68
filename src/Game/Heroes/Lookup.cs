using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Heroes;

/// <summary>The first-match search that the configuration assets answer their look-ups with.</summary>
internal static class Lookup
{
    /// <summary>Finds the first match, and logs <paramref name="missError"/> when there is none.</summary>
    public static bool TryFind<T>(this List<T> list, Predicate<T> match, [NotNullWhen(true)] out T? found, Func<string> missError)
        where T : class
    {
        found = list.Find(match);
        if (found is null)
        {
            Log.Error(missError());
        }

        return found is not null;
    }
}
