/*
 * Holds the battle state that outlives a single fight, together with its saving and loading, the
 * speed setting and the saved unit placements. Init supplies the config and Load the player's
 * data; both must have run before IsInitedAndLoaded lets the map methods work. The raid, tower and
 * arena controllers are created with this object, set up from its config and saved as entries in
 * its list. Changes to speed or placements are saved at once.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.BattleModes.Arena;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.BattleModes.Raids;
using Hearthmarch.BattleModes.Tower;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Core.Services.Startup;

namespace Hearthmarch.BattleModes;

/// <summary>
/// Knows which battles can be fought now, starts them,
/// records their results and owns the raids, the tower and the arena.
/// </summary>
public partial class pBattlesController : pISavable, pIInitable
{
    private List<string> battlesWon = [];
    private List<RepeatableBattleSaveData> repeatableBattlesSaveData = [];
    private BattleSpeedSaveData currentBattleSpeed = new();
    /// <summary>
    /// Keyed by battle id, with one set of placements for each battle.
    /// </summary>
    private Dictionary<string, BattlefieldSpawnSaveData> battlefieldsSpawnSaveData = [];
    /// <summary>
    /// Starts as an empty config, so lookups have an object to ask before Init or when no config is
    /// found.
    /// </summary>
    private BattleControllerConfigSO battleControllerConfig = new();
    private pBattlesControllerEventListener? battlesEventListener;
    private bool isInited;
    private bool isLoaded;

    /// <summary>With the reported battle id, which for a dungeon battle is the dungeon's name.</summary>
    public event Action<string> BattleStartedEvent = delegate { };

    /// <summary>With the reported battle id and whether it was won, after the result is recorded.</summary>
    public event Action<string, bool> BattleFinishedEvent = delegate { };

    /// <summary>With the dungeon's name and whether the battle was won.</summary>
    public event Action<string, bool> PrepeatableBattleFinishedEvent = delegate { };

    public RaidSubController RaidSubController { get; } = new();

    public MirrorTowerSubController MirrorTowerController { get; } = new();

    public pArenaSubController ArenaController { get; } = new();

    /// <summary>The won story battles and the finished onboarding battles.</summary>
    public List<string> GetAllBattlesWon => battlesWon;

    public bool IsSpeedButtonClicked => currentBattleSpeed.isSpeedButtonClicked;

    public string SavableId => "pBattlesManager";

    public void Init()
    {
        if (pApp.ConfigService.TryGetScriptableConfig<BattleControllerConfigSO>(out var config))
        {
            battleControllerConfig = config;
            // Created once, so a repeated Init adds no second listener. Its constructor subscribes
            // through pApp to the plot, battle and map controllers, which must therefore exist by
            // now.
            battlesEventListener ??= new pBattlesControllerEventListener();
            RaidSubController.Init(config.RaidConfig);
            MirrorTowerController.Init(config.MirrorTowerConfig);
            ArenaController.Init(config.ArenaConfig);
        }

        isInited = true;
    }

    /// <summary>
    /// The position of each entry is the save format, because Load reads by index. Reordering or
    /// inserting entries would make existing saves load into the wrong fields; a new entry belongs
    /// at the end.
    /// </summary>
    public List<object?> Save() =>
    [
        battlesWon,
        repeatableBattlesSaveData,
        currentBattleSpeed,
        RaidSubController.RaidSaveModel,
        battlefieldsSpawnSaveData,
        MirrorTowerController.MirrorTowerSaveModel,
        ArenaController.ArenaSaveModel,
    ];

    public void Load(List<object?>? data)
    {
        // A null save, a list that is too short and a null entry all give null. A save with five
        // entries, for example, loads indexes 0 to 4 and gives null for the tower and the arena.
        T? Entry<T>(int index) where T : class => data?.ElementAtOrDefault(index) is { } entry ? Json.Convert<T>(entry) : null;

        battlesWon = Entry<List<string>>(0) ?? [];
        repeatableBattlesSaveData = Entry<List<RepeatableBattleSaveData>>(1) ?? [];
        currentBattleSpeed = Entry<BattleSpeedSaveData>(2) ?? new BattleSpeedSaveData();
        // Raids get a fresh model when the save has none, whereas the tower and the arena below
        // are handed the null and must deal with it themselves.
        RaidSubController.Load(Entry<RaidSaveModel>(3) ?? new RaidSaveModel());
        battlefieldsSpawnSaveData = Entry<Dictionary<string, BattlefieldSpawnSaveData>>(4) ?? [];
        MirrorTowerController.Load(Entry<MirrorTowerSaveData>(5));
        ArenaController.Load(Entry<ArenaSaveModel>(6));
        isLoaded = true;
    }

    /// <summary>
    /// A negative answer also logs an error, so this is a guard for calls made in the wrong order
    /// and not a quiet way to poll.
    /// </summary>
    public bool IsInitedAndLoaded()
    {
        if (!isInited || !isLoaded)
        {
            Log.Error("[pBattlesManager] Battles manager not inited or loaded. Review your flow!");
            return false;
        }

        return true;
    }

    public void OnBattleSpeedChanged(BattleSpeedEnum speed)
    {
        currentBattleSpeed.currentSpeed = speed;
        // Once set, the flag stays set: going from Normal to a faster speed and back to Normal
        // leaves it true.
        currentBattleSpeed.isSpeedButtonClicked |= speed != BattleSpeedEnum.Normal;
        pApp.SaveService.Save(false);
    }

    /// <summary>
    /// A negative limit in the config is raised to 0, so the result can serve as an index.
    /// </summary>
    public int GetBattleSpeedMaxIndex() => Math.Max(0, battleControllerConfig.BattleSpeedMaxIndex);

    public bool TryGetBattleSpeedConfig(BattleSpeedEnum speed, [NotNullWhen(true)] out BattleSpeedConfigData? config) =>
        battleControllerConfig.TryGetBattleSpeedConfig(speed, out config);

    public bool TryGetSpawnSaveDataForBattle(string battleId, [NotNullWhen(true)] out List<SpawnPointSaveData>? placements)
    {
        // A missing record and a record without a list both count as no saved placements.
        placements = battlefieldsSpawnSaveData.GetValueOrDefault(battleId)?.spawnPointsSaveData;
        return placements != null;
    }

    public void SaveBattlefieldSpawnData(string battleId, List<SpawnPointSaveData> placements)
    {
        // Replaces any earlier placements for the battle. The list is stored as it is and not
        // copied, so later changes by the caller reach the save data too.
        battlefieldsSpawnSaveData[battleId] = new BattlefieldSpawnSaveData { battlefieldId = battleId, spawnPointsSaveData = placements };
        pApp.SaveService.Save(false);
    }
}
