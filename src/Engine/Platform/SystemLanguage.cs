namespace Hearthmarch.Engine.Platform;

/// <summary>The languages the player's system is set to, most wanted first, as names such as "es-MX".</summary>
public interface ISystemLanguage
{
    IReadOnlyList<string> Preferred { get; }
}

/// <summary>
/// The system's languages in the order the usual locale variables give them: the list in LANGUAGE, and then the first of LC_ALL,
/// LC_MESSAGES and LANG. The culture of a run with invariant globalization cannot tell them.
/// </summary>
public sealed class EnvironmentLanguage(Func<string, string?> variable) : ISystemLanguage
{
    private static readonly string[] Order = ["LC_ALL", "LC_MESSAGES", "LANG"];

    public EnvironmentLanguage()
        : this(Environment.GetEnvironmentVariable)
    {
    }

    public IReadOnlyList<string> Preferred
    {
        get
        {
            string? locale = Order.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
            if (locale is null || Name(locale) is "" or "C" or "POSIX")
            {
                // A system without a locale also ignores LANGUAGE.
                return [];
            }

            string[] listed = (variable("LANGUAGE") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries);
            return [.. listed.Append(locale).Select(Name).Where(name => name != "")];
        }
    }

    /// <summary>"es_MX.UTF-8@euro" is "es-MX".</summary>
    private static string Name(string locale) => locale.Split('.', '@')[0].Replace('_', '-');
}
