namespace Hearthmarch.Screens.World.Settings;

/// <summary>A language as the settings offer it: under its own name, which is never translated.</summary>
public sealed record LanguageVisualData(string LanguageId, Picture LanguageIcon, string LanguageNativeName);
