using System.Text.RegularExpressions;

namespace Hearthmarch.Engine.Platform;

/// <summary>Finds offensive words in what the player types.</summary>
public interface IWordFilter
{
    bool IsReady { get; }

    bool ContainsBadWord(string text);
}

/// <summary>Looks for whole words of a short list, so that an innocent name which happens to contain one is let through.</summary>
public sealed partial class LocalWordFilter : IWordFilter
{
    private static readonly Lazy<HashSet<string>> BadWords =
        new(() => Json.ReadFile<HashSet<string>>(Path.Combine(ContentFolders.Data, "BadWords.json")));

    public bool IsReady => true;

    public bool ContainsBadWord(string text)
    {
        string[] words = [.. Word().Matches(text).Select(match => match.Value.ToLowerInvariant())];
        string undisguised = string.Concat(text.ToLowerInvariant().Select(Undisguise).Where(char.IsLetter));
        return words.Append(string.Concat(words)).Append(undisguised)
            .Any(word => BadWords.Value.Contains(word) || BadWords.Value.Contains(word.TrimEnd('s')));
    }

    private static char Undisguise(char symbol) => "013457@$".IndexOf(symbol) is >= 0 and int index ? "oieastas"[index] : symbol;

    [GeneratedRegex(@"\p{Lu}?\p{Ll}+|\p{Lu}+(?!\p{Ll})")]
    private static partial Regex Word();
}
