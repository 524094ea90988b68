/*
 * Translates a term and fills the listed values into its placeholders each time Text is read.
 */
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.World.Town;

/// <summary>A translated format with the values that fill it.</summary>
public class UpgradeDescriptionModeratedText
{
    public const int MaxParameters = 6;

    [Term] public string textId = "";
    public List<string> parametersList = [];

    public string Text
    {
        get
        {
            var format = string.IsNullOrEmpty(textId) ? "" : Localization.Translate(textId);
            // Seven values log an error and return the format with its placeholders unfilled.
            if (parametersList.Count > MaxParameters)
            {
                Log.Error($"Can't handle {parametersList.Count} params count!");
                return format;
            }

            // Without values the format skips string.Format, so braces in it stay as they are.
            return parametersList.Count == 0 ? format : string.Format(format, [.. parametersList]);
        }
    }
}
