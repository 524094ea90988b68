/*
 * Looks up texts by language and term, and checks the tables against one another. The shipped set
 * loads one JSON table per language on first use. FindProblems compares all tables with the first
 * one, while FindProblem checks a single term against a given number of values. Both rely on
 * CountArguments, which parses a text as a .NET composite format.
 */
using System.Text;

namespace Hearthmarch.Engine.Platform;

/// <summary>The texts of every language, from one flat file of term to text each.</summary>
public sealed class TextTables(IReadOnlyDictionary<string, Dictionary<string, string>> tables)
{
    /// <summary>
    /// Lazy also keeps an exception from its factory, so if the first load throws, each later
    /// access throws too.
    /// </summary>
    private static readonly Lazy<TextTables> ShippedTables = new(() => new TextTables(Localization.Languages.ToDictionary(
        language => language,
        language => Json.ReadFile<Dictionary<string, string>>(Path.Combine(ContentFolders.Data, "texts", language + ".json")))));

    public static TextTables Shipped => ShippedTables.Value;

    /// <summary>
    /// An unknown term gives null, but an unknown language throws, because the outer lookup uses
    /// the indexer.
    /// </summary>
    public string? Find(string language, string term) => tables[language].GetValueOrDefault(term);

    /// <summary>Every term that a language lacks, or whose placeholders differ from those of the first language.</summary>
    public IEnumerable<DataProblem> FindProblems()
    {
        string first = tables.Keys.First();
        foreach (string term in tables.Values.SelectMany(table => table.Keys).Distinct())
        {
            foreach (string language in tables.Keys)
            {
                // The order of the arms matters: a missing text is caught before it is parsed, and
                // a malformed one before its placeholders are compared.
                string? problem = Find(language, term) switch
                {
                    null => "this term is missing",
                    var text when CountArguments(text) < 0 => "a brace in this text is not part of a placeholder",
                    var text when Find(first, term) is { } model && !PlaceholdersOf(text).SequenceEqual(PlaceholdersOf(model)) =>
                        $"the placeholders differ from those in {first}.json",
                    _ => null,
                };
                if (problem is not null)
                {
                    yield return new DataProblem($"data/texts/{language}.json", term, problem);
                }
            }
        }
    }

    /// <summary>Why a term cannot be shown with that many values, or null when it can.</summary>
    internal string? FindProblem(string term, int arguments) => tables.Keys
        .Select(language => Find(language, term) switch
        {
            null => $"the term \"{term}\" is missing from {language}.json",
            var text when CountArguments(text) > arguments => $"the term \"{term}\" in {language}.json may use only {arguments} values",
            _ => null,
        })
        .FirstOrDefault(problem => problem is not null);

    /// <summary>
    /// Gives the indices in ascending order, so languages may order their values differently: "{2}
    /// of {0}" gives 0 and 2. Math.Max is needed because Enumerable.Range throws on the -1 of a
    /// malformed text.
    /// </summary>
    private static IEnumerable<int> PlaceholdersOf(string text) =>
        Enumerable.Range(0, Math.Max(0, CountArguments(text))).Where(index => text.Contains($"{{{index}", StringComparison.Ordinal));

    /// <summary>
    /// One more than the highest index used, so "{0} {2}" gives 3; -1 means that the text cannot be
    /// parsed.
    /// </summary>
    private static int CountArguments(string text)
    {
        try
        {
            return text.AsSpan().ContainsAny('{', '}') ? CompositeFormat.Parse(text).MinimumArgumentCount : 0;
        }
        catch (FormatException)
        {
            return -1;
        }
    }
}
