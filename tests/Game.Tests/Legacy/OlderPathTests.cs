/*
 * Plays the older path as a player would: slots are started, resumed, cleared and damaged, and the
 * map's camera is dragged and zoomed. xUnit builds the class anew for each test, so each gets its
 * own GameDriver, launched with IsLegacy set and disposed afterwards. Enter takes a test from the
 * menu to the map; a relaunch or kill then shows what the slots have kept.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Legacy;

public sealed class OlderPathTests : IDisposable
{
    /// <summary>
    /// The main game's save is planted before the launch, so that a test can show that clearing an
    /// older slot leaves its text as it was.
    /// </summary>
    private readonly GameDriver game = GameDriver.Launch(new PlaytestOptions
    {
        Game = new() { IsLegacy = true },
        Files = { [GameDriver.SaveFile] = "the main game's save" },
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_slot_is_started_found_again_after_a_restart_and_cleared()
    {
        game.Click("settings");
        Assert.Equal(["Implenent show settings"], game.Warnings);
        Enter("Slot1/new_game");
        Assert.Equal(3, game.FindAll("MissionItem").Count);
        Assert.True(game.Shows("Coins 0/100"));

        // The first relaunch proves that the slot now offers play; the second leads back to the
        // menu, where it can be cleared.
        game.Relaunch();
        Enter("Slot1/play");
        game.Relaunch();
        game.Click("play");
        game.Click("Slot1/clear");

        Assert.True(game.IsVisible("Slot1/new_game"));
        // Comparing the whole folder also catches a save1.json left behind by the clear.
        Assert.Equal(["pSave.json"], Directory.GetFiles(Path.Combine(game.DataFolder, "SaveData")).Select(Path.GetFileName));
        Assert.Equal("the main game's save", File.ReadAllText(Path.Combine(game.DataFolder, GameDriver.SaveFile)));
        Assert.False(pApp.IspAppInited);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void The_grabbed_place_follows_the_pointer_and_zoom_never_collapses()
    {
        Enter("Slot0/new_game");
        var camera = Camera.Main!;
        var (from, to) = (new Vector2(1000, 400), new Vector2(1300, 500));
        // The world point under the pointer is noted before the drag. Afterwards it has to be
        // drawn within one unit of where the pointer ended.
        var grabbed = camera.ScreenToWorld(from);

        game.Drag(from, to);
        Assert.True(Vector2.Distance(to, camera.WorldToScreen(grabbed)) < 1);

        game.ScrollAt(to, 100);
        Assert.Equal(1, camera.OrthographicSize);
    }

    [Fact]
    public void A_garbled_record_still_guards_its_file()
    {
        Enter("Slot2/new_game");
        // Just the slot's record is broken, not its save file, so the slot must still offer to be
        // cleared instead of passing for an empty one.
        Device.Preferences.SetString("Cell_2", "{oops");
        game.Relaunch();
        game.Click("play");

        Assert.True(game.IsVisible("Slot2/clear"));
        Assert.Single(game.Errors);
    }

    [Fact]
    public void A_slot_whose_file_cannot_be_deleted_stays_filled()
    {
        Enter("Slot1/new_game");
        game.Relaunch();
        // The refusal is set up after the new game has been saved, so that it meets the clear and
        // not the first write.
        var files = new RefusingFiles(Device.Files);
        files.Refuse(Path.Combine(game.DataFolder, "SaveData", "save1.json"));
        Device.Files = files;
        game.Click("play");
        game.Click("Slot1/clear");

        Assert.True(game.IsVisible("Slot1/play") && !game.IsVisible("Slot1/new_game"));
        Assert.Single(game.Errors);
    }

    [Fact]
    public void A_slot_shows_what_its_file_holds_after_a_cut()
    {
        Enter("Slot1/new_game");
        // The kill comes straight after the change, so the menu has to agree with the file even
        // when the game gets no orderly end.
        game.Kill();
        game.Relaunch();
        game.Click("play");
        Assert.True(game.IsVisible("Slot1/play") && !game.IsVisible("Slot1/new_game"), "the new game's slot shows as filled");

        game.Click("Slot1/clear");
        game.Kill();
        game.Relaunch();
        game.Click("play");
        Assert.True(game.IsVisible("Slot1/new_game"), "the cleared slot shows as empty");
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Needs the menu with its play button on screen, and returns once the map is visible, so that
    /// callers can act on it at once.
    /// </summary>
    private void Enter(string slotButton)
    {
        game.Click("play");
        game.Click(slotButton);
        game.WaitUntil(() => game.IsVisible("GlobalMapScreen"));
    }
}
