using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Hud.Opening;
using Hearthmarch.Battle.Hud.TurnOrder;
using Hearthmarch.Battle.Units;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Battle;

/// <summary>A game that has gone from the map into a skirmish. It ends by checking that nothing was logged as an error.</summary>
internal sealed class BattleScene : IDisposable
{
    /// <summary>One hero, two steps from one enemy, with a rock above the cell between them.</summary>
    public static readonly Skirmish Duel = new()
    {
        Field = "VillageSquare",
        Map =
        [
            ". . a . . . . . .",
            ". 1 . E . . . . .",
            ". . . . . . . . .",
        ],
        Heroes = [CharacterNameEnum.TestHuman],
        Enemies = [EnemyNameEnum.TestOrkEnemy],
    };

    private BattleScene(Skirmish skirmish)
    {
        Game = GameDriver.LaunchToMap();
        Player = new BattlePlayer(Game);
        Enter(skirmish);
    }

    public GameDriver Game { get; }

    public BattlePlayer Player { get; }

    public BattleManager Battle => Player.Battle;

    public BoardManager Board => Player.Board;

    public QueueController Strip => Battle.Hud.QueueAnimationController;

    public List<ASimpleFighter> Heroes => [.. Battle.MyTeam.OfType<ASimpleFighter>()];

    public List<ASimpleFighter> Enemies => [.. Battle.EnemyTeam.OfType<ASimpleFighter>()];

    public static BattleScene AtPlacement(Skirmish skirmish) => new(skirmish);

    public static BattleScene AtFirstTurn(Skirmish skirmish)
    {
        var scene = new BattleScene(skirmish);
        scene.Player.Begin();
        scene.Player.WaitForTurn();
        return scene;
    }

    /// <summary>Deals a blow that cannot be dodged and is shown after the delay.</summary>
    public static void Strike(ADamagableCreature unit, int damage = 100_000, float delay = 0f) =>
        unit.TakeDamage(0, damage, false, false, DamageTypeEnum.Pure, out _, out _, delay, 0f, 1, EffectsList.NotDefined);

    public void Enter(Skirmish skirmish)
    {
        skirmish.Start();
        Player.WaitForBattle();
        Game.Wait(BattleStartAnimationComponent.AnimationTime);
    }

    public Cell CellAt(int x, int y) => Board.Cells.Single(cell => cell.Position == new GridPoint(x, y));

    public Vector2 PointOf(int x, int y) => Player.PointOf(CellAt(x, y));

    public void Dispose()
    {
        IReadOnlyList<string> errors = Game.Errors;
        Game.Dispose();
        Assert.Empty(errors);
    }
}
