/*
 * Launches the whole game under different starting conditions and checks where it ends up: on the
 * map, in the opening battle or waiting for consent. PlaytestOptions sets the scene beforehand,
 * through files placed in the data folder or a BeforeBoot action that prepares the device. Each
 * test then waits for a screen or state and reads pApp, the log or the saved files. The driver is
 * held in a using declaration, so each game is shut down with its test.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Analytics;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Sound;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Core;

public sealed class StartUpTests
{
    [Fact]
    public void TheGameReachesTheMapWithoutAnErrorAndSavesEveryCellOnClosing()
    {
        using var game = GameDriver.LaunchToMap();
        // The gems are added after minimising, so the save made on closing has to carry them into
        // the next launch.
        game.Minimise();
        pApp.InventoryController.RewardPLayerWithSKU(new SKUItem(SKU.Gems, 41), ignoreCap: true);
        var gems = pApp.InventoryController.AmountOfSKU(SKU.Gems);

        game.RelaunchToMap();

        Assert.Equal(gems, pApp.InventoryController.AmountOfSKU(SKU.Gems));
        // Compares the ids as a sequence, so a cell that is added, missing or moved to another
        // place fails the test.
        Assert.Equal(
            [
                "MapControl", "PlotController", "pInventoryController", "CharactersController", "pBattlesManager",
                "ResourceGenerationController", "ComplexTutorialController", "ProjectsController", "MonetizationService",
                "CityBuilderController", "DailyQuestsController", "PlayerStatsControler",
            ],
            Json.Read<List<pSaveCellData>>(File.ReadAllText(PathConstants.GetPSaveFilePath()))!.Select(cell => cell.savableId));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ANewGameOpensWithABattleAndLeavingItGivesThePointerBack()
    {
        using var game = GameDriver.Launch();
        game.WaitForScreen(UIItem.BattleHUD);
        // The loader may still cover the battle after its HUD has opened.
        game.WaitUntil(() => !game.IsVisible(nameof(UIItem.Loader)));
        Assert.False(game.IsVisible(nameof(UIItem.MapGUI)));
        // Gathers the music of all visible listeners, so a second one playing alongside would show
        // up as an extra entry.
        Assert.Equal([MusicList.BattleAmbient], game.Visible<CameraSoundListener>().SelectMany(listener => listener.PlayingMusic));
        Assert.Empty(game.Errors);

        var presses = 0;
        pApp.BattleInputManager.OnPointerDown += () => presses++;
        // Input is switched off during the battle on purpose. The click after the exit can only be
        // counted if leaving the battle switches it on again.
        pApp.BattleInputManager.SetInputStatus(false);
        pApp.GameStateManager.SetState(GameStateEnum.BattleExit);
        game.Wait(1);
        game.ClickAt(VirtualScreen.Size / 2);

        Assert.Equal(1, presses);
        Assert.Equal([MusicList.MapAmbient], game.Visible<CameraSoundListener>().SelectMany(listener => listener.PlayingMusic));
    }

    [Fact]
    public void ASaveDamagedInBothCopiesIsKeptAsideAndANewGameBegins()
    {
        // Both copies have to be in place before the game first loads: the file through Files, the
        // backup preference through BeforeBoot.
        using var game = GameDriver.Launch(new PlaytestOptions
        {
            Files = { [GameDriver.SaveFile] = "garbage" },
            BeforeBoot = () => Device.Preferences.SetString("save_backup", "more garbage"),
        });

        game.WaitForScreen(UIItem.BattleHUD);

        Assert.True(game.Shows("Both copies of your saved game were damaged, so a new game has begun. The damaged files have been kept."));
        // KeptDamagedFile names the copy made from the save file. The backup's text is kept too,
        // and comes second in the ordinal order of names below.
        Assert.Equal((SaveLoadOutcome.NewGameAfterDamage, "pSave.damaged1.json"), (pApp.SaveService.LoadOutcome, pApp.SaveService.KeptDamagedFile));
        var saveFolder = Path.GetDirectoryName(Path.Combine(game.DataFolder, GameDriver.SaveFile))!;
        Assert.Equal(
            ["garbage", "more garbage"],
            Directory.GetFiles(saveFolder, "pSave.damaged*.json").Order(StringComparer.Ordinal).Select(File.ReadAllText));
    }

    [Fact]
    public void LoadingWaitsForTheConsentBannerAndARefusedVendorHearsNothing()
    {
        var banner = new Banner();
        using var game = GameDriver.Launch(new PlaytestOptions { SkipsTutorials = true, BeforeBoot = () => Device.Consent = banner });
        // Five seconds without an answer must not get the game past the consent state.
        game.Wait(5);
        Assert.Equal(GameStateEnum.WaitConsent, pApp.GameStateManager.CurrentState);

        // Refuses two vendors by name. Gameplay analytics is not in the list and still logs the
        // map, while app analytics logs nothing and the social service is not initialised.
        banner.Answer([new(ConsentVendors.AppAnalytics, false), new(ConsentVendors.Social, false)]);
        game.WaitForMap();

        Assert.Contains("[Gameplay analytics] map_loaded", game.LogLines);
        Assert.DoesNotContain("[App analytics] map_loaded", game.LogLines);
        Assert.False(Device.Social.IsInitialized);
    }

    /// <summary>
    /// The same key press must add 1000 gems for a developer and none for anyone else.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1000)]
    public void CheatKeysWorkOnlyForDevelopers(bool isDeveloper, long gain)
    {
        using var game = GameDriver.LaunchToMap(new PlaytestOptions { Game = new GameOptions { IsDeveloper = isDeveloper } });
        var gems = pApp.InventoryController.AmountOfSKU(SKU.Gems);

        game.PressKeys(Key.F1);

        Assert.Equal(gems + gain, pApp.InventoryController.AmountOfSKU(SKU.Gems));
    }

    private sealed class Banner : IConsent
    {
        /// <summary>
        /// Starts as an empty delegate, so an answer given before the banner is shown does nothing
        /// instead of failing on null.
        /// </summary>
        public Action<List<ConsentRecord>> Answer { get; private set; } = delegate { };
        public bool IsSupported => true;

        /// <summary>
        /// Reports at once that consent is needed, which makes the game ask for the banner.
        /// </summary>
        public void Start(Action<ConsentStatus> ready, Action<string> failed) => ready(new ConsentStatus(ShouldCollectConsent: true, []));

        /// <summary>
        /// Keeps the callback without calling it, so the test decides when the player answers.
        /// </summary>
        public void ShowBanner(Action<List<ConsentRecord>> answered) => Answer = answered;
    }
}
