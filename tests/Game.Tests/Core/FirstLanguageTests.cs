/*
 * Starts the game with a made-up list of system languages and checks which language it speaks.
 * Speak runs before boot and replaces the device's system language, so the choice is made by the
 * game's own start. The second test then picks English by hand and relaunches under another system
 * language to see that the choice was saved.
 */
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Core;

/// <summary>A new player hears the system's language; one who chose a language keeps it.</summary>
public sealed class FirstLanguageTests
{
    [Theory]
    [InlineData("es-ES", Localization.Spanish)]
    [InlineData("es-MX", Localization.Spanish)]
    [InlineData("fr-FR:es-ES", Localization.Spanish)]
    [InlineData("fr-FR", Localization.English)]
    [InlineData("xx-YY", Localization.English)]
    [InlineData("", Localization.English)]
    public void TheFirstStartSpeaksTheSystemsLanguageWhenItHasTexts(string system, string spoken)
    {
        using var game = GameDriver.Launch(new PlaytestOptions { Language = null, BeforeBoot = () => Speak(system) });
        // The same hint in each language, so the wait ends whichever one appears and the last
        // check can tell that no other is on screen.
        string[] skipHints = [.. Localization.Languages.Select(language => TextTables.Shipped.Find(language, "id_speech_hold_to_skip")!)];
        game.WaitUntil(() => skipHints.Any(game.Shows));

        Assert.Equal(spoken, Localization.CurrentLanguage);
        Assert.Equal([TextTables.Shipped.Find(spoken, "id_speech_hold_to_skip")], skipHints.Where(game.Shows));
    }

    [Theory]
    [InlineData("es-ES", "es-ES")]
    [InlineData("en-GB", "es-ES")]
    public void ALanguageThePlayerChoseWinsOverTheSystemsAfterARelaunch(string systemWhenChosen, string systemLater)
    {
        // The lambda captures the variable and not its value, so assigning systemLater below
        // changes what the relaunch finds.
        string system = systemWhenChosen;
        using var game = GameDriver.LaunchToMap(new PlaytestOptions { Language = null, BeforeBoot = () => Speak(system) });
        OpenSettings(game);
        game.Click("langSelectorButton");
        game.Wait(0.5f);
        game.Click($"Languages/{Localization.English}");
        game.Wait(0.5f);
        Assert.True(game.Shows("Settings"));

        system = systemLater;
        game.RelaunchToMap();
        OpenSettings(game);

        Assert.Equal(Localization.English, Localization.CurrentLanguage);
        Assert.True(game.Shows("Settings"));
        Assert.Equal("English", game.TextOf("langSelectorButton"));
    }

    /// <summary>
    /// "fr-FR:es-ES" becomes two preferences in order, and Spanish wins there because French has no
    /// texts. An empty text becomes an empty list, not a list with one empty name.
    /// </summary>
    private static void Speak(string system) =>
        Device.SystemLanguage = new SpokenSystem(system.Split(':', StringSplitOptions.RemoveEmptyEntries));

    private static void OpenSettings(GameDriver game) => game.ClickThrough("settingsButton", UIItem.SettingsUI);

    private sealed class SpokenSystem(string[] languages) : ISystemLanguage
    {
        public IReadOnlyList<string> Preferred => languages;
    }
}
