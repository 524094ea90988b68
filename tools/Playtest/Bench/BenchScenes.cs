/*
 * Drives the game through set stretches of play, while the Stage times the frames or the memory
 * counters are read. Set-up such as opening the list or loading the battle happens before
 * Stage.Measure is called, so that it stays out of the times. The methods share one game and
 * expect it on the map, and each one that opens a screen or a battle closes it again.
 * MemoryOverBattles is the exception to free ordering, since the stage keeps the step setting that
 * it makes.
 */
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Bench;

/// <summary>The stretches of play that are measured.</summary>
internal sealed class BenchScenes(GameDriver game, Stage stage)
{
    /// <summary>By this task the whole map and every feature are open.</summary>
    public const string LateTask = "Main41";

    /// <summary>
    /// Each name serves twice, as the navigation button to click and as the screen to wait for.
    /// </summary>
    private static readonly UIItem[] Pages =
        [UIItem.CityUI, UIItem.RosterUI, UIItem.InventoryUI, UIItem.TavernUI, UIItem.BattlesLobby, UIItem.QuestsUI, UIItem.ShopUI];

    private static readonly Skirmish Busiest = new()
    {
        Heroes = [CharacterNameEnum.FireMage, CharacterNameEnum.Thurdag, CharacterNameEnum.Witch, CharacterNameEnum.Nemor],
        Enemies = [.. Enum.GetValues<EnemyNameEnum>().Take(6)],
        HeroLevel = 10,
        EnemyLevel = 10,
    };

    /// <summary>Bytes allocated for each frame in which nothing happens.</summary>
    public long IdleGarbage(int frames)
    {
        stage.Settle();
        game.Wait(2);
        // The counter covers the calling thread alone, so work on other threads is not included.
        // The division rounds down: 299 bytes over 300 frames give 0. The number of frames must
        // not be zero.
        long before = GC.GetAllocatedBytesForCurrentThread();
        game.Step(frames);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / frames;
    }

    public FrameTimes MapDragged() => stage.Measure("map, dragged", () =>
    {
        var (left, right) = (new Vector2(600, 560), new Vector2(1400, 640));
        for (int pass = 0; pass < 24; pass++)
        {
            // Passes 0 to 3 drag one way and 4 to 7 the other, so the 24 passes make three rounds.
            bool isOutward = pass % 8 < 4;
            game.Drag(isOutward ? left : right, isOutward ? right : left);
        }
    });

    public FrameTimes LongestList()
    {
        game.Show(UIItem.ArenaUI);
        stage.Settle();
        FrameTimes times = stage.Measure("league, scrolled", () =>
        {
            // Thirty notches one way and thirty back, with four steps after each, make 240 steps.
            for (int notch = 0; notch < 60; notch++)
            {
                game.Scroll("ArenaUI/Scroll", notch < 30 ? 1 : -1);
                game.Step(4);
            }
        });
        game.Hide(UIItem.ArenaUI);
        return times;
    }

    public FrameTimes ScreensOpened() => stage.Measure("screens opening", () =>
    {
        foreach (UIItem page in Pages)
        {
            game.Click($"Navigation/{page}");
            game.WaitForScreen(page);
            game.Hide(page);
        }
    });

    public FrameTimes BusiestBattle()
    {
        var player = new BattlePlayer(game);
        Busiest.Start();
        player.WaitForBattle();
        stage.Settle();
        FrameTimes times = stage.Measure("busiest battle", () => player.PlayToResult());
        LeaveBattle();
        return times;
    }

    /// <summary>The process's memory, and the managed heap's share, after each of the given numbers of battles.</summary>
    public List<(long Total, long Managed)> MemoryOverBattles(params int[] counts)
    {
        // Stays in force after the method returns, so frame times measured later would be taken at
        // this setting.
        stage.StepsAFrame = 120;
        var random = new Random(counts[^1]);
        List<(long, long)> memory = [];
        // The last count sets both the seed and the end of the loop, so counts must not be empty
        // and must end with its largest. For 10, 30 and 50, one series of 50 battles is read at
        // three points.
        for (int battle = 1; battle <= counts[^1]; battle++)
        {
            Skirmish.Draw(random).Start();
            new BattlePlayer(game).PlayToResult();
            LeaveBattle();
            if (counts.Contains(battle))
            {
                memory.Add(Memory());
            }
        }

        return memory;
    }

    private static (long Total, long Managed) Memory()
    {
        // A full blocking collection comes first, so that the readings show what is still held and
        // not garbage waiting to be freed.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: false));
    }

    /// <summary>
    /// The confirm button is clicked once the result is up. Clearing the log keeps its lines from
    /// piling up over many battles and counting as memory growth.
    /// </summary>
    private void LeaveBattle()
    {
        game.WaitForResult();
        game.Click("BattleResultUI/confirmButton");
        game.WaitForMap();
        game.DismissPopups();
        game.ClearLog();
    }
}
