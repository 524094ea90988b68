/*
 * Turns the tasks, raids and battles that name a map point into pins on that point's node. The ids
 * are grouped by point, so several of one kind at the same place share a pin that knows all of
 * them. The points table must be filled first, since the pins are attached to its nodes and the
 * indicators borrow their art. The indicators and battle pins start hidden and are handed to the
 * components that receive the lists.
 */
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.BattleModes.Story;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.World.Story;

namespace Hearthmarch.World.Map.View;

// The pins over the points. Each kind has its own place, so that a point can show several at once.
public sealed partial class WorldMapBuilder
{
    private static readonly Vector2 TaskPinPlace = new(0, 1.6f);
    private static readonly Vector2 BattlePinPlace = new(1.1f, 1.2f);
    private static readonly Vector2 DungeonPinPlace = new(1.1f, 0.3f);
    private static readonly Vector2 RaidPinPlace = new(-1.1f, 1.2f);

    /// <summary>
    /// The quest lines are flattened before grouping, so tasks of different lines can share an
    /// indicator. If t1 and t3 name one point and t2 another, two indicators result, and the first
    /// is valid for t1 and t3.
    /// </summary>
    private List<QuestIndicatorComponent> AddTaskIndicators() =>
    [
        .. Config<PlotStructureSO>().questLines
            .SelectMany(line => line.questsDataList)
            .GroupBy(quest => quest.indicatorPointId, quest => quest.plotTaskData.taskId)
            .Select(tasks => AddIndicator("TaskIndicator", tasks, TaskPin(), Theme.Gold)),
    ];

    private List<QuestIndicatorComponent> AddRaidIndicators()
    {
        var raids = Config<BattleControllerConfigSO>().RaidConfig;
        // The point belongs to the battle and not to the spot, so each spot is paired with each of
        // its battles. A spot with battles on points A and B is marked on both; two battles on A
        // merely repeat its id in A's list.
        return
        [
            .. raids.RaidsData.Append(raids.TutorialRaid)
                .SelectMany(raid => raid.possibleRaidSpots)
                .SelectMany(spot => spot.possibleRaidBattleData, (spot, battle) => (spot.raidSpotId, battle.BattleMapPoint))
                .GroupBy(spot => spot.BattleMapPoint, spot => spot.raidSpotId)
                .Select(spots => AddIndicator("RaidIndicator", spots, Pin("PinRaid", RaidPinPlace), Theme.Bad)),
        ];
    }

    private List<MapBattleItemData> AddBattleMarkers()
    {
        var config = Config<BattleControllerConfigSO>();
        var story = config.plotBattles.GroupBy(battle => battle.BattleMapPoint, battle => battle.BattleId);
        var dungeons = config.RepeatableBattlesList.GroupBy(dungeon => dungeon.BattleMapPoint, dungeon => dungeon.DungeonName);
        return [.. AddMarkers(story, "PinBattle", BattlePinPlace), .. AddMarkers(dungeons, "PinDungeon", DungeonPinPlace)];
    }

    /// <summary>
    /// Runs lazily: the pins are created while the result is enumerated, which AddBattleMarkers
    /// does once by spreading it into a list. A second enumeration would attach a second set of
    /// pins.
    /// </summary>
    private IEnumerable<MapBattleItemData> AddMarkers(IEnumerable<IGrouping<string, string>> idsByPoint, string picture, Vector2 place)
    {
        // The onboarding battles stand on no point.
        foreach (var ids in idsByPoint.Where(ids => points.ContainsKey(ids.Key)))
        {
            var pin = Pin(picture, place).Hidden();
            pin.SetParent(points[ids.Key].Node);
            yield return new MapBattleItemData([.. ids], pin);
        }
    }

    private QuestIndicatorComponent AddIndicator(string name, IGrouping<string, string> idsOnPoint, Node pin, Color color)
    {
        // There is no filter here as in AddMarkers, so an id without a placed point throws.
        var point = points[idsOnPoint.Key].Node;
        var ring = new Sprite(Picture.At("map/Ring")) { Color = color, SortingOrder = NameOrder };
        // These are the sprites that the point's WaypointActivator dims and lights, so AddPoint
        // must have attached it already.
        var indicator = new QuestIndicatorComponent([.. idsOnPoint], ring, point.Require<WaypointActivator>().Sprites);
        new Node(name).Hidden().Containing(Drawn("Ring", ring).Hidden(), pin).With(indicator).SetParent(point);
        return indicator;
    }

    /// <summary>Larger than the other pins and in a halo, since it says where to go next.</summary>
    private static Node TaskPin()
    {
        var halo = new Sprite(Picture.At("ui/Glow")) { Size = new Vector2(2.2f), Color = Theme.Cream, SortingOrder = NameOrder };
        var pin = Pin("PinQuest", TaskPinPlace).Containing(Drawn("Halo", halo, new Vector2(0, 0.65f)));
        // Scales the outer node, so the halo grows with the pin, from 2.2 to 2.86 across.
        pin.Scale = new Vector2(1.3f);
        return pin;
    }

    /// <summary>
    /// The outer node holds the place and the inner one hops. On a single node,
    /// PinPointVisualComponent would pull the pin to its parent's origin.
    /// </summary>
    private static Node Pin(string picture, Vector2 place) =>
        Spot(picture, place).Containing(Drawn("Pin", Standing(Picture.At($"map/{picture}"), PinOrder)).With(new PinPointVisualComponent()));
}
