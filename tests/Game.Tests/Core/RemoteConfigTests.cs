/*
 * Launches the game with a remote config file and checks which overrides reach the loaded assets.
 * LaunchWith writes the file, Config reads the live asset, and AssertAsShipped compares it with a
 * fresh load of the shipped data. An override that cannot be parsed loses just that field, while
 * one that breaks a data rule is dropped with the rest of its asset's changes; other assets keep
 * theirs. The remaining tests cover the export format and the minimum version.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Configuration;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Generators;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.World.Town;

namespace Hearthmarch.Tests.Core;

public sealed class RemoteConfigTests
{
    private const string Maren = "Human_Fighter_TestHuman";

    /// <summary>
    /// Valid in itself, but it leaves out TestElf, whom an onboarding battle needs.
    /// </summary>
    private const string TwoStarters = """
        [{ "characterId": { "characterName": "TestHuman", "characterRace": "Human", "characterClass": "Fighter" } },
         { "characterId": { "characterName": "TestOrk", "characterRace": "Ork", "characterClass": "Barbarian" } }]
        """;

    private static CharacterControlConfigSO Heroes => Config<CharacterControlConfigSO>();

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(null, false)]
    public void AnOverrideOfARecentVersionChangesJustWhatItNames(int? version, bool isApplied)
    {
        // Overrides are JSON texts inside JSON: a nested asset's changes are written to a string
        // first, which then becomes the value under that asset's id.
        var hero = Json.Write(new Dictionary<string, string> { ["randomFromTavernChance"] = "123" });
        var heroes = new Dictionary<string, string>
        {
            ["initialRoster"] = "[oops",
            [Maren] = hero,
            ["maxDodgeInRow"] = "77",
            ["unknown"] = "1",
        };
        // With version 0 or none, the whole override is passed over before parsing, so even the
        // broken roster logs nothing.
        using var game = LaunchWith(new() { ["config_version"] = version, [nameof(CharacterControlConfigSO)] = heroes });

        Assert.Equal(isApplied, Heroes.maxDodgeInRow == 77);
        Assert.Equal(isApplied ? [Maren] : [], Heroes.characterConfigsList.Where(each => each.randomFromTavernChance == 123).Select(IdOf));
        // The text "[oops" cannot be read, so the shipped roster of 3 stays while the fields
        // beside it change. The unknown key adds no error of its own.
        Assert.Equal(3, Heroes.initialRoster.Count);
        Assert.Equal(isApplied ? 1 : 0, game.Errors.Count);
        Assert.All(game.Errors, error => Assert.StartsWith("Error while trying to parse initialRoster key", error));

        static string IdOf(CharacterDataSO each) => each.GetCharacterId;
    }

    [Theory]
    [InlineData(nameof(ResourceGenerationConfig), "hoursGenerationCap", "-1", "must not be below 0")]
    [InlineData(nameof(ResourceGenerationConfig), "resourceGeneratorsList", "null", "at resourceGeneratorsList, null is not a valid List")]
    [InlineData("CityBuilderConfigSO/Treasury", "buildingUpgradesList", "[]", "every level needs a description")]
    [InlineData("FeatureAvailabilityConfigSO", "featureAvailabilityDatas", """[{ "featureType": 999 }]""", "999 is not a valid FeaturesList")]
    public void AnOverrideThatFailsTheDataCheckIsDroppedAndTheShippedValuesPlay(string owner, string field, string value, string problem)
    {
        var keys = owner.Split('/');
        var change = Json.Write(new Dictionary<string, string> { [field] = value });
        // Wraps from the inside out. For "CityBuilderConfigSO/Treasury" the change is put under
        // Treasury here, and the first key becomes the entry in the remote file.
        foreach (var nested in keys.Skip(1).Reverse())
        {
            change = Json.Write(new Dictionary<string, string> { [nested] = change });
        }

        // A sound change to another asset, which must survive when the faulty one is dropped.
        var good = new Dictionary<string, string> { ["maxDodgeInRow"] = "77" };
        using var game = LaunchWith(new() { ["config_version"] = 1, [keys[0]] = change, [nameof(CharacterControlConfigSO)] = good });

        var line = Assert.Single(game.Errors);
        Assert.Contains($"{owner} ({field})", line);
        Assert.Contains(problem, line);
        Assert.Equal(77, Heroes.maxDodgeInRow);
        AssertAsShipped<ResourceGenerationConfig>("heroes/Generators");
        AssertAsShipped<BuildingConfigSO>("world/town/Treasury");

        // Income earned while the game is closed shows that the restored generator values work in
        // play and do not merely look right.
        pApp.ResourceGenerationController.GeneratorChangeStatus("Coins", true);
        var coins = pApp.InventoryController.AmountOfSKU(SKU.Coins);
        pApp.SaveService.Save(true);
        game.Quit();
        game.MoveClock(TimeSpan.FromHours(1));
        game.RelaunchToMap();

        Assert.True(pApp.ResourceGenerationController.TryGetGeneratorIncomePerMinute("Coins", out float perMinute));
        // One hour at 2 coins a minute would have to give between 119.8 and 122. The margin covers
        // rounding and the time that passes while the game quits and starts.
        Assert.InRange(pApp.InventoryController.AmountOfSKU(SKU.Coins) - coins, perMinute * 59.9f, perMinute * 61);
    }

    // Each change passes the checks of the asset that it names, and breaks a rule of the asset above it or of another.
    [Theory]
    [InlineData("Human_Fighter_HumanBanditM", "enemyUpgradesConfig", "[]", "the ranges of Human_Fighter_HumanBanditM must cover every level")]
    [InlineData("", "initialRoster", TwoStarters, "TestElf fights an onboarding battle, but is not in the initial roster")]
    public void AnOverrideThatBreaksARuleElsewhereIsDroppedWhole(string enemy, string field, string value, string problem)
    {
        var heroes = new Dictionary<string, string>
        {
            // Two heroes share this skill, so it is changed twice over, and must be put back as it shipped.
            [Maren] = Override("FortitudePassive", Override("coolDown", "5")),
            ["Elf_Fighter_MothPaladin"] = Override("FortitudePassive", Override("coolDown", "6")),
            ["maxDodgeInRow"] = "77",
        };
        // An empty enemy means that the field belongs to the heroes' config itself; otherwise the
        // change is nested under that enemy's id.
        if (enemy.Length == 0)
        {
            heroes[field] = value;
        }
        else
        {
            heroes[enemy] = Override(field, value);
        }

        var generators = new Dictionary<string, string> { ["hoursGenerationCap"] = "9" };
        using var game = LaunchWith(new()
        {
            ["config_version"] = 1,
            [nameof(CharacterControlConfigSO)] = heroes,
            [nameof(ResourceGenerationConfig)] = generators,
        });

        var line = Assert.Single(game.Errors);
        Assert.Contains($"{nameof(CharacterControlConfigSO)} (", line);
        Assert.Contains(problem, line);
        // The generators' change stays, since the broken rule concerns only the heroes' config.
        Assert.Equal(9, Config<ResourceGenerationConfig>().HoursGenerationCap);
        // The whole export is compared, so a skill or dodge limit left changed by the dropped
        // override would show here.
        AssertAsShipped<CharacterControlConfigSO>("heroes/Characters");
    }

    [Fact]
    public void EveryAssetReadsItsOwnExportBack()
    {
        using var game = GameDriver.LaunchToMap();

        foreach (var asset in GameData.Load<ConfigListSO>("MainConfig").scriptableConfigList.OfType<ARemoteConfig>())
        {
            // Export and import must agree on each field's format. A field that was written one
            // way and read another would log an error or alter the second export.
            var exported = asset.GetConfigJson();
            asset.SetRemoteJson(exported);
            Assert.Equal(exported, asset.GetConfigJson());
        }

        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AHigherMinimumVersionDemandsAnUpdate()
    {
        // No config_version is given, so the minimum version must work without one.
        using var game = LaunchWith(new() { ["minimum_version"] = "99.0" });

        game.Click("ForceUpdateUI/updateButton");

        Assert.Equal([Config<WebLinksConfigSO>().storePage], game.OpenedPages);
    }

    /// <summary>
    /// Parts are compared as numbers, so 1.10.0 is above 1.9.5 although it sorts lower as text. A
    /// fourth part in the minimum is not held against the version, and no minimum at all is met.
    /// </summary>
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

    private static string Override(string key, string value) => Json.Write(new Dictionary<string, string> { [key] = value });

    /// <summary>
    /// The shipped side comes from a library of its own, so overrides applied to the running game
    /// cannot reach it.
    /// </summary>
    private static void AssertAsShipped<T>(string address) where T : ARemoteConfig =>
        Assert.Equal(new DataLibrary(ContentFolders.Data).Load<T>(address).GetConfigJson(), GameData.Load<T>(address).GetConfigJson());

    /// <summary>
    /// Throws when the config is missing, so a test stops here and not at a later null.
    /// </summary>
    private static T Config<T>() where T : class =>
        pApp.ConfigService.TryGetScriptableConfig<T>(out var config) ? config : throw new KeyNotFoundException();
}
