using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Tutorial;
using Hearthmarch.World.Story;

namespace Hearthmarch.Playtest.Driver;

// The steps that know this game's states and screens.
public sealed partial class GameDriver
{
    /// <summary>The save's path inside the data folder.</summary>
    public const string SaveFile = "SaveData/pSave.json";

    private const float TransitionSeconds = 0.6f;

    /// <summary>Starts a game with the lessons over and plays up to the map, where most tests begin.</summary>
    public static GameDriver LaunchToMap(PlaytestOptions? options = null) =>
        Start((options ?? new PlaytestOptions()) with { SkipsTutorials = true }, game => game.WaitForMap());

    /// <summary>Waits until the map is on show and the loader has gone.</summary>
    public void WaitForMap()
    {
        WaitForState(GameStateEnum.Map);
        WaitUntil(() => IsOpen(UIItem.MapGUI) && !IsOpen(UIItem.Loader) && !IsOpen(UIItem.MainMenu), what: "the map's screen");
        Wait(TransitionSeconds);
    }

    public void RelaunchToMap()
    {
        Relaunch();
        WaitForMap();
    }

    public void WaitForState(GameStateEnum state, float limit = 20) =>
        WaitUntil(() => pApp.GameStateManager.CurrentState == state, limit, $"the state {state}");

    public bool IsOpen(UIItem screen) => pApp.UIController.IsUIOpened(screen);

    /// <summary>Waits until the screen is open and has finished coming in.</summary>
    public void WaitForScreen(UIItem screen, float limit = 20)
    {
        WaitUntil(() => IsOpen(screen), limit, $"{screen} to open");
        Wait(TransitionSeconds);
    }

    public void WaitUntilClosed(UIItem screen, float limit = 20) => WaitUntil(() => !IsOpen(screen), limit, $"{screen} to close");

    /// <summary>Opens a screen directly, for a test that is not about the way there.</summary>
    public void Show(UIItem screen, params List<object> inData)
    {
        pApp.UIController.ShowUI(screen, inData.Count > 0 ? inData : null);
        WaitForScreen(screen);
    }

    public void Hide(UIItem screen)
    {
        pApp.UIController.HideUI(screen);
        WaitUntilClosed(screen);
        Wait(TransitionSeconds);
    }

    private static KeyValuePair<string, string> SaveWithoutLessons()
    {
        var lessons = new pSaveCellData
        {
            savableId = nameof(ComplexTutorialController),
            saveVersion = "p1.0",
            savableData = [Enum.GetValues<TutorialType>().Where(type => type >= 0).Select(type => type.ToString()).ToList()],
        };

        // The story stands where the two opening battles leave it; at its very start it would speak in the first battle fought.
        var story = new pSaveCellData
        {
            savableId = nameof(PlotController),
            saveVersion = "p1.0",
            savableData = [MainLine("Main00", "Main01", "Main02", "Main03"), MainLine("Main04"), null, null, false, 0],
        };
        return new(SaveFile, Json.Write(new[] { lessons, story }));

        static Dictionary<string, string[]> MainLine(params string[] tasks) => new() { [nameof(PlotLine.Main)] = tasks };
    }

    // The skipped start of the story would have handed them out. The menu is the first state with the save loaded.
    private void GiveFirstHeroes()
    {
        bool isAtMenu = options.SkipsTutorials && pApp.IspAppInited && pApp.GameStateManager.CurrentState == GameStateEnum.MainMenu;
        if (isAtMenu && pApp.CharactersController.GetAllAvailableCharactersRoster().Count == 0)
        {
            pApp.CharactersController.SetInitialCharactersRoster();
        }
    }

    private string DescribeState() => runtime is null
        ? "The game is closed."
        : $"Step {GameTime.Frame}, state {pApp.GameStateManager.CurrentState}, "
            + $"open: {string.Join(", ", pApp.UIController.ActiveScreens.Select(screen => screen.UIItemType))}.";
}
