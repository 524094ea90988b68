using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Lobby;

public sealed partial class BattleLobbyUI
{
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
                Row(Space.Wide, [.. dungeonsList.Select(dungeon => dungeon.Build()), raidElement.Build()]),
                Row(Space.Wide, mirrorTowerModeElement.Build(), arenaModeElement.Build(), new ClosedBattleElement().Build())));
}
