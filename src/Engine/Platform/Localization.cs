using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Engine.Platform;

/// <summary>Turns terms into texts in the player's language, which it remembers.</summary>
public static class Localization
{
    public const string English = "en";
    public const string Spanish = "es";

    private const string PreferenceKey = "language";
    private static readonly PerRun<State> Current = new(() => new State());

    public static event Action LanguageChangedEvent
    {
        add => Current.Value.Changed += value;
        remove => Current.Value.Changed -= value;
    }

    public static IReadOnlyList<string> Languages { get; } = [English, Spanish];

    /// <summary>
    /// One of <see cref="Languages"/>: the one the player chose, else the system's when there are texts in it, else English.
    /// Setting any other is an error and changes nothing.
    /// </summary>
    public static string CurrentLanguage
    {
        get => Current.Value.Language ??= Chosen ?? SystemsLanguage;
        set
        {
            if (!HasLanguage(value))
            {
                Log.Error($"There are no texts in the language \"{value}\".");
                return;
            }

            string before = CurrentLanguage;
            if (Chosen != value)
            {
                // Kept even when the system already speaks it, so that a later change of the system's language does not override it.
                Device.Preferences.SetString(PreferenceKey, value);
                Device.Preferences.Commit();
            }

            if (value != before)
            {
                Current.Value.Language = value;
                Current.Value.Changed?.Invoke();
            }
        }
    }

    /// <summary>The terms that were asked for in this run and have no text.</summary>
    public static IReadOnlyCollection<string> MissingTerms => Current.Value.Missing;

    public static bool HasLanguage(string language) => Languages.Contains(language);

    private static string? Chosen => Languages.FirstOrDefault(Device.Preferences.GetString(PreferenceKey).Equals);

    private static string SystemsLanguage =>
        Device.SystemLanguage.Preferred
            .Select(name => name.Split('-')[0].ToLowerInvariant())
            .FirstOrDefault(HasLanguage, English);

    public static bool TryTranslate(string term, [NotNullWhen(true)] out string? text) =>
        (text = TextTables.Shipped.Find(CurrentLanguage, term)) is not null;

    /// <summary>No term gives an empty text. An unknown one is logged and comes back as it is.</summary>
    public static string Translate(string? term)
    {
        if (string.IsNullOrEmpty(term))
        {
            return "";
        }

        if (!TryTranslate(term, out string? text) && Current.Value.Missing.Add(term))
        {
            Log.Warning($"The term \"{term}\" has no text in {CurrentLanguage}.json.");
        }

        return text ?? term;
    }

    /// <summary>The term's text with its placeholders filled.</summary>
    public static string Format(string? term, params object?[] values) => string.Format(Translate(term), values);

    private sealed class State
    {
        public readonly HashSet<string> Missing = [];
        public string? Language;
        public Action? Changed;
    }
}
