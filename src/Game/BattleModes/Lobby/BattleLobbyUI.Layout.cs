/*
 * Lays out the lobby as a scrolling page of two rows of cards: dungeons and the raid above, the
 * tower, the arena and the closed card below. The cards with changing state are kept in fields
 * because Show later refreshes these same instances, and their labels exist only once Layout has
 * built them.
 */
using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Tutorial;
using Hearthmarch.Tutorial.Anchors;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Lobby;

public sealed partial class BattleLobbyUI
{
    /// <summary>
    /// The first entry must stay the intro dungeon, as Layout ties the IntroDungeonButton tutorial
    /// anchor to index 0 and builds the others without one.
    /// </summary>
    private readonly DungeonBattleElement[] dungeonsList =
    [
        new(RepeatableBattlePoint.MonstersCaveIntro, "FangCave"),
        new(RepeatableBattlePoint.AncientArcology, "SunkenShrine"),
        new(RepeatableBattlePoint.MysticDungeon, "CrystalDeep"),
    ];

    private readonly RaidBattleElement raidElement = new();
    private readonly MirrorTowerBattleElement mirrorTowerModeElement = new();
    private readonly ArenaBattleElement arenaModeElement = new();
    private ScrollView entries = null!;

    protected override UiNode Layout() =>
        Page("id_battle_lobby_title", out closeButton, "backdrops/Hall",
            ScrollList(out entries,
                Row(Space.Wide,
                [
                    dungeonsList[0].Build().Taught(TutorialComponentType.IntroDungeonButton),
                    .. dungeonsList.Skip(1).Select(dungeon => dungeon.Build()),
                    raidElement.Build(),
                ]),
                Row(Space.Wide,
                    TaughtCard(mirrorTowerModeElement, TutorialComponentType.MirrorTowerButton),
                    TaughtCard(arenaModeElement, TutorialComponentType.ArenaButton),
                    new ClosedBattleElement().Build()))
                .Wide(1730)); // as wide as the cards, so that the scroll thumb runs beside them and not over the hall

    /// <summary>
    /// The tutorial component gets the card object as well as the type, and so can reach members
    /// such as ScrollToShowElement.
    /// </summary>
    private static UiNode TaughtCard(BaseBattleLobbyElement element, TutorialComponentType type) =>
        element.Build().With(new BattleLobbyItemTutorialComponent(type, element));
}
