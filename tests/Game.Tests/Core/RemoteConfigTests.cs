using Hearthmarch.Core;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Core;

public sealed class RemoteConfigTests
{
    private const string Maren = "Human_Fighter_TestHuman";

    private static CharacterControlConfigSO Heroes => Config<CharacterControlConfigSO>();

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(null, false)]
    public void AnOverrideOfARecentVersionChangesJustWhatItNames(int? version, bool isApplied)
    {
        var hero = Json.Write(new Dictionary<string, string> { ["randomFromTavernChance"] = "123" });
        var heroes = new Dictionary<string, string>
        {
            ["initialRoster"] = "[oops",
            [Maren] = hero,
            ["maxDodgeInRow"] = "77",
            ["unknown"] = "1",
        };
        using var game = LaunchWith(new() { ["config_version"] = version, [nameof(CharacterControlConfigSO)] = heroes });

        Assert.Equal(isApplied, Heroes.maxDodgeInRow == 77);
        Assert.Equal(isApplied ? [Maren] : [], Heroes.characterConfigsList.Where(each => each.randomFromTavernChance == 123).Select(IdOf));
        Assert.Equal(3, Heroes.initialRoster.Count);
        Assert.Equal(isApplied ? 1 : 0, game.Errors.Count);
        Assert.All(game.Errors, error => Assert.StartsWith("Error while trying to parse initialRoster key", error));

        static string IdOf(CharacterDataSO each) => each.GetCharacterId;
    }

    [Fact]
    public void EveryAssetReadsItsOwnExportBack()
    {
        using var game = GameDriver.LaunchToMap();

        foreach (var asset in GameData.Load<ConfigListSO>("MainConfig").scriptableConfigList.OfType<ARemoteConfig>())
        {
            var exported = asset.GetConfigJson();
            asset.SetRemoteJson(exported);
            Assert.Equal(exported, asset.GetConfigJson());
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AHigherMinimumVersionDemandsAnUpdate()
    {
        using var game = LaunchWith(new() { ["minimum_version"] = "99.0" });

        game.Click("ForceUpdateUI/updateButton");

        Assert.Equal([Config<WebLinksConfigSO>().storePage], game.OpenedPages);
    }

    [Theory]
    [InlineData("1.10.0", "1.9.5", true)]
    [InlineData("1.4", "1.4.1", false)]
    [InlineData("1.0.0", "1.2.", true)]
    [InlineData("1.2.3", "1.2.3.9", true)]
    [InlineData("1.0.0", "2.x", false)]
    [InlineData("1.0.0", null, true)]
    public void VersionsCompareByNumber(string version, string? minimum, bool meets) =>
        Assert.Equal(meets, AppVersion.Meets(version, minimum));

    private static GameDriver LaunchWith(Dictionary<string, object?> remote) =>
        GameDriver.LaunchToMap(new PlaytestOptions { Files = { [FileRemoteConfig.FileName] = Json.Write(remote) } });

    private static T Config<T>() where T : class =>
        pApp.ConfigService.TryGetScriptableConfig<T>(out var config) ? config : throw new KeyNotFoundException();
}
