/*
 * Tests the game's words and languages: that the text tables agree with each other, that a chosen
 * language is stored and found again, that the system's languages are read from the locale
 * variables, and that the word filter catches disguised words.
 */
using Hearthmarch.Engine.Platform;

namespace Hearthmarch.Engine.Tests.Platform;

public class TextTests
{
    [Fact]
    public void TheShippedLanguagesAgree() => Assert.Empty(TextTables.Shipped.FindProblems());

    [Fact]
    public void MissingTermsAndDifferingPlaceholdersAreFound()
    {
        // Order does not matter, so "swapped" is fine. "dropped" lacks {0}, "lonely" has no
        // Spanish text and the brace in "torn" is never closed.
        var tables = new TextTables(new Dictionary<string, Dictionary<string, string>>
        {
            ["en"] = new() { ["swapped"] = "{0} of {1}", ["dropped"] = "{0} of {1}", ["lonely"] = "Hi", ["torn"] = "{0}" },
            ["es"] = new() { ["swapped"] = "{1}: {0}", ["dropped"] = "de {1}", ["torn"] = "{0" },
        });

        Assert.Equal(["dropped", "lonely", "torn"], tables.FindProblems().Select(problem => problem.Entry));
    }

    [Fact]
    public void TheLanguageIsAnnouncedOnceAndRememberedByTheNextRun()
    {
        using var folder = new TemporaryFolder();
        int changes = 0;
        using (new Runtime(new RuntimeOptions()))
        {
            // Set after the runtime is made, because a new run starts with fresh services.
            Device.Files = new DiskFiles(folder.Root);
            Localization.LanguageChangedEvent += () => changes++;
            Localization.CurrentLanguage = Localization.Spanish;
            Localization.CurrentLanguage = Localization.Spanish;
            // Neither the language already in use nor an unknown one raises the event, so the
            // count stays at 1.
            Localization.CurrentLanguage = "xx";
        }

        using var next = new Runtime(new RuntimeOptions());
        Device.Files = new DiskFiles(folder.Root);

        Assert.Equal(1, changes);
        Assert.Equal(TextTables.Shipped.Find(Localization.Spanish, FreeStore.NoticeTerm), Localization.Translate(FreeStore.NoticeTerm));
    }

    /// <summary>
    /// LANGUAGE is a list that goes before the locale, and encoding and variant are cut off:
    /// "fr:es_ES" with ca_ES.UTF-8@valencia gives fr, es-ES, ca-ES. The C and POSIX locales give no
    /// language, even with LANGUAGE set.
    /// </summary>
    [Theory]
    [InlineData("LANG=es_ES.UTF-8", "es-ES")]
    [InlineData("LANG=en_US.UTF-8 LC_ALL=es_MX", "es-MX")]
    [InlineData("LANG=es_ES LC_MESSAGES=fr_FR", "fr-FR")]
    [InlineData("LANG=ca_ES.UTF-8@valencia LANGUAGE=fr:es_ES", "fr es-ES ca-ES")]
    [InlineData("LANG=C.UTF-8 LANGUAGE=es", "")]
    [InlineData("LANG=POSIX", "")]
    [InlineData("", "")]
    public void TheSystemsLanguagesAreReadInTheLocaleVariablesOrder(string variables, string languages)
    {
        var values = variables.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);

        // The lookup is passed in, so the machine's own variables play no part.
        var system = new EnvironmentLanguage(values.GetValueOrDefault);

        Assert.Equal(languages.Split(' ', StringSplitOptions.RemoveEmptyEntries), system.Preferred);
    }

    [Theory]
    [InlineData("Maren", false)]
    [InlineData("Peacock Computer", false)]
    [InlineData("SirShit99", true)]
    [InlineData("s.h.i.t", true)]
    [InlineData("M13RDA", true)]
    public void TheWordFilterSeesThroughDisguisesAndSparesInnocentNames(string name, bool isBad) =>
        Assert.Equal(isBad, new LocalWordFilter().ContainsBadWord(name));
}
