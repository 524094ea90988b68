/*
 * Works the settings screen: sound switches, language, promo codes and web links. Sound and
 * language are checked again after a relaunch, to show that the choice was saved. OpenSettings
 * leads each test in from the map, and Redeem builds on it to enter a code.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Audio;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Screens.World;

public class SettingsScreenTests : FreePlayTest
{
    /// <summary>
    /// If the second click counted, the sound would be on again and the volume no longer at
    /// silence.
    /// </summary>
    [Theory]
    [InlineData("Music", AudioBus.Music)]
    [InlineData("SFX", AudioBus.Effects)]
    public void ASwitchIgnoresADoubleClickAndIsRemembered(string setting, AudioBus bus)
    {
        OpenSettings();
        game.Click($"{setting}/toggleButton");
        game.Click($"{setting}/toggleButton");
        Assert.Equal(Mixer.Silence, Mixer.GetVolume(bus));

        game.RelaunchToMap();
        OpenSettings();

        Assert.Equal(Mixer.Silence, Mixer.GetVolume(bus));
        Assert.Equal("Off", game.TextOf($"{setting}/stateText"));
    }

    [Fact]
    public void TheLanguageChangesAtOnceAndIsRemembered()
    {
        OpenSettings();
        game.Click("langSelectorButton");
        game.Wait(0.5f);
        game.Click("Languages/es");
        game.Wait(0.5f);
        Assert.True(game.Shows("Ajustes") && !game.IsVisible("Languages"));

        game.RelaunchToMap();
        OpenSettings();

        Assert.Equal("Español", game.TextOf("langSelectorButton"));
    }

    /// <summary>
    /// An empty code is refused as invalid like an unknown one, while a code that has run out gets
    /// its own message.
    /// </summary>
    [Theory]
    [InlineData("", "This code is not valid")]
    [InlineData("nonsense", "This code is not valid")]
    [InlineData("FirstFrost", "This code has expired")]
    public void ARefusedCodeSaysWhy(string code, string refusal)
    {
        Redeem(code);

        Assert.True(game.Shows(refusal));
    }

    [Fact]
    public void ACodePaysOnce()
    {
        long before = Gems;
        Redeem("hearth");
        game.CollectReward();

        // The code is still in the field, so one more click submits it again. It must be refused,
        // leaving the gain at 50 gems.
        game.Click("promoCodesOKButton");

        Assert.True(game.Shows("You have already used this code"));
        Assert.Equal(before + 50, Gems);
    }

    [Fact]
    public void EachLinkOpensItsOwnPage()
    {
        OpenSettings();
        game.Click("privacyPolicyButton");
        game.Click("termsOfServiceButton");
        game.Click("joinCommunityButton");

        Assert.True(pApp.ConfigService.TryGetScriptableConfig(out WebLinksConfigSO? links));
        // Compares the whole list, so a page opened twice or in the wrong order fails too.
        Assert.Equal([links.privacyPolicy, links.termsOfService, links.community], game.OpenedPages);
    }

    private void OpenSettings() => game.ClickThrough("settingsButton", UIItem.SettingsUI);

    /// <summary>
    /// The input has to be clicked first, so that the typed text goes to it. The result is left for
    /// the caller to check.
    /// </summary>
    private void Redeem(string code)
    {
        OpenSettings();
        game.Click("promoCodesInput");
        game.Type(code);
        game.Click("promoCodesOKButton");
    }
}
