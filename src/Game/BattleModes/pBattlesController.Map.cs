/*
 * Works out which story battles and dungeons are open, and turns a click on a map point into an
 * embark popup. CheckBattlesConditionsState gathers facts about won battles, active points and
 * quests, asks the config which battles they unlock, and pushes the result to the registered map
 * component. The point lookups and the dungeon lookups then read those two lists, so they answer
 * from the last check and not from the present state of the quests. A dungeon's own progress is
 * kept apart, in the saved records.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.BattleModes.Story;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Tutorial;

namespace Hearthmarch.BattleModes;

// Which battles are available, and what a click on a map point opens.
public partial class pBattlesController
{
    /// <summary>
    /// Both lists are replaced whole at each check and are left out of Save, so they stay empty
    /// until a check finds the controller inited and loaded.
    /// </summary>
    private List<BattleSO> activePlotBattles = [];
    private List<RepeatableBattleSO> activeRepeatableBattles = [];
    /// <summary>
    /// Null while no map is registered. Pushing the lists then does nothing, and a component that
    /// registers later is brought up to date on arrival.
    /// </summary>
    private MapBattlesComponent? battleMapComponent;

    /// <summary>The dungeons that are open now.</summary>
    public List<RepeatableBattleSO> RepeatableBattlesList => activeRepeatableBattles;

    public void CheckBattlesConditionsState()
    {
        if (!IsInitedAndLoaded())
        {
            return;
        }

        // A fact pairs a kind with an id, so a quest and a battle that share an id stay distinct:
        // winning "b1" adds BattleFinished with "b1" and meets no condition on a quest "b1".
        List<BattleConditionValue> conditions =
        [
            .. Facts(BattleConditions.BattleFinished, battlesWon),
            .. Facts(BattleConditions.PointActive, pApp.MapController.GetActivePointsIDList()),
            .. Facts(BattleConditions.QuestActive, pApp.PlotController.GetActiveQuestsList()),
            .. Facts(BattleConditions.QuestFinished, pApp.PlotController.GetFinishedQuestsList()),
        ];
        // Winning a story battle does not undo the conditions that opened it, so won ones are
        // taken out here. Dungeons skip this filter because they can be fought again.
        activePlotBattles = battleControllerConfig.GetActiveBattlesList(conditions)
            .FindAll(battle => !battlesWon.Contains(battle.BattleId));
        activeRepeatableBattles = battleControllerConfig.GetActiveRepeatableBattlesList(conditions);
        SetActiveBattlesOnMap();
    }

    /// <summary>
    /// Story battles go out by battle id but dungeons by name, the same split that
    /// TryGetBattleConfig expects in its battleId argument.
    /// </summary>
    public void SetActiveBattlesOnMap() => battleMapComponent?.ActualizeBattlesList(
        activePlotBattles.ConvertAll(battle => battle.BattleId),
        activeRepeatableBattles.ConvertAll(dungeon => dungeon.DungeonName));

    public void RegisterBattleMapComponent(MapBattlesComponent component)
    {
        battleMapComponent = component;
        // A map that registers too early gets nothing here and is filled by the next successful
        // check.
        if (IsInitedAndLoaded())
        {
            SetActiveBattlesOnMap();
            RaidSubController.CheckRaidsActive(false);
            RaidSubController.SetActiveRaids();
        }
    }

    public void UnregisterBattleMapComponent(MapBattlesComponent component)
    {
        // Only the current component may clear the field, so a late call from an old map cannot
        // disconnect one that has registered since.
        if (component != battleMapComponent)
        {
            Log.Error("[pBattlesManager] Trying to unregister non matching map battles components!");
            return;
        }

        battleMapComponent = null;
    }

    /// <summary>Opens the embark popup for what waits on a point: a raid first, then a story battle, then a dungeon.</summary>
    public void OnActionInPointClicked(string pointId, bool isRepeatableBattleClick)
    {
        if (!IsInitedAndLoaded())
        {
            return;
        }

        BattleSO? battle = null;
        // A raid takes the point before anything else. If it yields no battle, the story lookup is
        // still skipped but the dungeon lookup below runs.
        if (RaidSubController.GetActiveRaidForPoint(pointId) is { } raid)
        {
            RaidSubController.EmbarkToRaidBattle(raid, out battle);
        }
        else if (!isRepeatableBattleClick)
        {
            battle = PlotBattleOn(pointId);
        }

        // Also reached by an ordinary click on a point without an open story battle. On a first
        // visit OfferedBattleId gives null, so BeginDungeon creates the record and supplies the
        // first battle.
        if (battle == null && DungeonOn(pointId) is { } dungeon)
        {
            battle = dungeon.GetBattleForId(OfferedBattleId(dungeon) ?? BeginDungeon(dungeon));
        }

        if (battle != null)
        {
            pApp.UIController.ShowUI(UIItem.EmbarkUI, [battle]);
            pApp.ComplexTutorialController.TutorialActionDone(TutorialAction.EmbarkButtonClicked);
        }
    }

    public bool IsRaidActiveOnPoint(string pointId) => RaidSubController.GetSctiveRaidsPoints().Contains(pointId);

    /// <summary>
    /// Only looks, so an open dungeon counts even before its first visit and no record is made for
    /// it. A null or empty id is never active.
    /// </summary>
    public bool IsBattleActiveOnPoint(string? pointId) =>
        !string.IsNullOrEmpty(pointId) && (PlotBattleOn(pointId) != null || DungeonOn(pointId) != null || IsRaidActiveOnPoint(pointId));

    /// <summary>A story battle by its id, or the battle that an open dungeon offers by the dungeon's name.</summary>
    public bool TryGetBattleConfig(string battleId, bool isRepeatableBattle, [NotNullWhen(true)] out BattleSO? battle)
    {
        // Searches the whole config, so a story battle is found even when it is already won or not
        // yet open.
        if (!isRepeatableBattle)
        {
            return battleControllerConfig.TryGetBattleById(battleId, out battle);
        }

        // Here battleId holds a dungeon's name. Only open dungeons are searched, and an unvisited
        // one is not begun, so asking leaves the save data unchanged.
        var dungeon = DungeonNamed(battleId);
        battle = dungeon?.GetBattleForId(OfferedBattleId(dungeon));
        return battle != null;
    }

    private static IEnumerable<BattleConditionValue> Facts(BattleConditions kind, IEnumerable<string> ids) =>
        ids.Select(id => new BattleConditionValue { condition = kind, value = id });

    /// <summary>
    /// Ids match regardless of case, and the first match in list order wins. A battle with no map
    /// point matches nothing.
    /// </summary>
    private BattleSO? PlotBattleOn(string pointId) =>
        activePlotBattles.Find(battle => pointId.Equals(battle.BattleMapPoint, StringComparison.OrdinalIgnoreCase));

    private RepeatableBattleSO? DungeonOn(string pointId) =>
        activeRepeatableBattles.Find(dungeon => pointId.Equals(dungeon.BattleMapPoint, StringComparison.OrdinalIgnoreCase));

    private RepeatableBattleSO? DungeonNamed(string name) => activeRepeatableBattles.Find(dungeon => dungeon.DungeonName == name);

    /// <summary>
    /// Records are keyed by point type and not by name, so dungeons with the same type share their
    /// progress.
    /// </summary>
    private RepeatableBattleSaveData? ProgressOf(RepeatableBattleSO dungeon) =>
        repeatableBattlesSaveData.Find(record => record.repeatableBattlePoint == dungeon.BattlePointType);

    /// <summary>The battle that a dungeon offers; none before its first visit.</summary>
    private string? OfferedBattleId(RepeatableBattleSO dungeon) => ProgressOf(dungeon) switch
    {
        null => null,
        { currentBattleId: { Length: > 0 } offered } => offered,
        var progress => dungeon.GetNextBattle(progress.battlesFinished, progress.lastBattleId),
    };

    /// <summary>
    /// Call only when ProgressOf finds nothing, because the record is added without a check for
    /// duplicates. Later clicks find currentBattleId filled in and offer the same battle until that
    /// field changes.
    /// </summary>
    private string BeginDungeon(RepeatableBattleSO dungeon)
    {
        string first = dungeon.GetNextBattle(0, null);
        repeatableBattlesSaveData.Add(
            new RepeatableBattleSaveData { repeatableBattlePoint = dungeon.BattlePointType, currentBattleId = first });
        pApp.SaveService.Save(false);
        return first;
    }
}
