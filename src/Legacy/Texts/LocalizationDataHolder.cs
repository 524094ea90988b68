/*
 * Reads the table of texts from JSON and looks up the wording of one text in one language. Parse
 * turns the list in the file into a dictionary by text id, and GetText then searches the cells of
 * a single entry.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Hearthmarch.Legacy.Texts;

public enum LanguageType
{
    ENG = 0,
}

/// <summary>The older path's table of texts.</summary>
public class LocalizationDataHolder
{
    public List<LocalizationText> texts = [];

    /// <exception cref="JsonException">The table is malformed or lists an id twice.</exception>
    public static Dictionary<string, LocalizationText> Parse(string json)
    {
        Dictionary<string, LocalizationText> table = [];
        // An object without the field keeps the empty default list and gives an empty table; a
        // JSON null, for the whole or for the list, is refused.
        foreach (var text in Json.Read<LocalizationDataHolder>(json)?.texts ?? throw new JsonException("It holds no texts."))
        {
            if (!table.TryAdd(text.textId, text))
            {
                throw new JsonException($"The text id {text.textId} occurs twice.");
            }
        }

        return table;
    }
}

public class LocalizationText
{
    public string textId = "";
    public List<LocalizationLanguageCell> localizations = [];

    public bool GetText(LanguageType language, [NotNullWhen(true)] out string? text)
    {
        // The last cell wins if a language is listed twice. An empty wording counts as present;
        // only a missing cell or a null wording fails.
        text = localizations.FindLast(cell => cell.languageType == language)?.languageText;
        if (text is null)
        {
            Log.Error($"Localization is missing for textid {textId} on  language {language}");
        }

        return text is not null;
    }
}

public class LocalizationLanguageCell
{
    public LanguageType languageType;
    public string languageText = "";
}
