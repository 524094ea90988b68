/*
 * Checks who holds the turn, and when it passes on, as units act, react, retreat, die or join the
 * battle. A BattleScene opens either at placement, where the test must still call Begin, or at the
 * hero's first turn. From there Player gives orders and waits for turns, Game clicks and moves
 * time on, and Battle exposes the queue and its current unit. Some tests stretch or shorten a
 * reaction or an effect, so that the queue can be observed while it is still waiting.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Flow.Turns;
using Hearthmarch.Battle.Hud.TurnOrder;
using Hearthmarch.Battle.Units;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Battles;
using static Hearthmarch.Battle.Flow.Turns.QueueSystem;

namespace Hearthmarch.Tests.Battle;

public class TurnTests
{
    /// <summary>
    /// The two sides start eight columns apart, so turns can be passed without an early blow
    /// removing a unit from the order.
    /// </summary>
    private static readonly Skirmish FarApart = new()
    {
        Field = "VillageSquare",
        Map =
        [
            "1 . . . . . . . E",
            "2 . . . . . . . E",
            "3 . . . . . . . .",
        ],
        Enemies = [EnemyNameEnum.TestOrkEnemy, EnemyNameEnum.TestOrkEnemy],
    };

    [Fact]
    public void UnitsActByInitiativeRoundAfterRound()
    {
        using var scene = BattleScene.AtPlacement(FarApart);
        // The sort is stable, so units of equal initiative are expected in the order in which
        // AllObjects lists them.
        List<AGridObject> round = [.. scene.Battle.AllObjects.OrderByDescending(unit => unit.Initiative)];
        List<AGridObject> acted = [];
        // Subscribing has to come before Begin, or the first turn would be missing from the
        // record.
        round.OfType<AFighter>().ToList().ForEach(unit => unit.FighterNewTurnEvent += acted.Add);

        scene.Player.Begin();
        while (scene.Player.WaitForTurn() && acted.Count < 2 * round.Count)
        {
            scene.Player.EndTurn();
        }

        // Enemies act between two turns of the player, so the loop can overshoot two rounds; only
        // the first two rounds' worth of turns is compared.
        Assert.Equal([.. round, .. round], acted.Take(2 * round.Count));
    }

    [Fact]
    public void EndingATurnWithPointsLeftTakesASecondClick()
    {
        using var scene = BattleScene.AtFirstTurn(FarApart);
        ASimpleFighter hero = scene.Player.Hero;

        scene.Game.Click(BattlePlayer.EndTurnButton);
        Assert.Same(hero, scene.Battle.CurrentPlayer);
        Assert.True(scene.Game.IsVisible("EndTurnPanel/Hint"));

        // The hero starts in column 0, so a walk to the column numbered like its points uses them
        // up. With nothing left to waste, the hint is gone and a single click ends the turn.
        scene.Player.Play(new BattleMove.Walk(scene.CellAt(hero.ActionPoints, hero.GridPosition.Y)));
        scene.Player.WaitForTurn();
        Assert.False(scene.Game.IsVisible("EndTurnPanel/Hint"));

        scene.Game.Click(BattlePlayer.EndTurnButton);
        Assert.NotSame(hero, scene.Battle.CurrentPlayer);
    }

    [Fact]
    public void AReactionThatEndsDuringACastDoesNotEndTheTurn()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);
        (ASimpleFighter hero, ASimpleFighter enemy) = (scene.Player.Hero, scene.Enemies[0]);
        AGridObject? attacker = null;
        // Stays null until the enemy has finished being struck, which lets the test wait for the
        // end of the blow.
        enemy.CreatureStruckCompleteEvent += (_, _) => attacker ??= scene.Battle.CurrentPlayer;

        scene.Game.ClickAt(scene.PointOf(3, 1));
        scene.Game.WaitUntil(() => scene.Battle.QueueSystem.CurrentStateType == QueueState.ProcessTargetFeedback);
        // This reaction runs out within the five steps below, while the hero's cast is still under
        // way. If its end were taken for the end of the cast, the turn would pass too early.
        scene.Battle.SkillAwaitProcessor.ProcessAnimationTimer(0.01f);
        scene.Game.Step(5);
        Assert.Same(hero, scene.Battle.CurrentPlayer);

        scene.Game.WaitUntil(() => attacker is not null);
        scene.Game.WaitUntil(() => scene.Battle.CurrentPlayer == enemy);
    }

    [Fact]
    public void AReactionThatOutlastsTheHitKeepsTheTurnUntilItEnds()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);
        (ASimpleFighter hero, ASimpleFighter enemy) = (scene.Player.Hero, scene.Enemies[0]);
        bool isHit = false;
        enemy.FighterGetDamageEvent += _ => isHit = true;

        scene.Game.ClickAt(scene.PointOf(3, 1));
        scene.Game.WaitUntil(() => isHit);

        // A long reaction, such as a death, started after the hit outlasts the usual wait.
        scene.Battle.SkillAwaitProcessor.ProcessAnimationTimer(2.5f);
        // After 2 of the 2.5 seconds the reaction still holds the turn; the remaining half second
        // fits within the limit of 1 below.
        scene.Game.Wait(2f);
        Assert.Same(hero, scene.Battle.CurrentPlayer);
        Assert.Equal(QueueState.ProcessTargetFeedback, scene.Battle.QueueSystem.CurrentStateType);

        scene.Game.WaitUntil(() => scene.Battle.CurrentPlayer == enemy, limit: 1f);
    }

    [Fact]
    public void ARetreatAfterAnAttackIsOverBeforeTheNextTurn()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel with { Enemies = [EnemyNameEnum.HumanBanditR] });
        ASimpleFighter poacher = scene.Enemies[0];
        poacher.movementSpeed = 0.5f;

        scene.Player.EndTurn();
        scene.Player.WaitForTurn();

        // The first check shows that the enemy did leave its starting cell. The second compares
        // its figure with the centre of the cell it is recorded on, and would fail if the hero's
        // turn began in the middle of the walk.
        Assert.NotEqual(new GridPoint(3, 1), poacher.GridPosition);
        Assert.Equal(scene.Board.GetCellWorldPosition(poacher.GridPosition), poacher.Node.Position);
    }

    [Fact]
    public void ATurnThatHangsInItsEffectsIsUnblocked()
    {
        using var scene = BattleScene.AtPlacement(BattleScene.Duel);
        var poison = GameData.Load<PeriodicallyDamagingEffect>("battle/effects#Poison");
        scene.Battle.GridObjectsEffector.AddOrUpdateEffect(scene.Heroes[0], poison, false);
        // The delay is set on the entry read back from the effector, the one attached to the hero.
        // At 60 it far outlasts the limit of 4 below, so the turn can come in time only if the
        // queue gives up waiting.
        scene.Battle.GridObjectsEffector.GetEffects(scene.Heroes[0]).OfType<PeriodicallyDamagingEffect>().Single().applyDamageDelay = 60;

        scene.Player.Begin();
        scene.Game.WaitUntil(() => scene.Player.IsMyTurn, limit: 4);

        Assert.Equal(["Queue stuck. Unblocking"], scene.Game.Errors);
        scene.Game.ClearLog();
    }

    [Fact]
    public void TheStripFollowsTheQueueThroughDeathsAndQuickTurns()
    {
        using var scene = BattleScene.AtFirstTurn(FarApart);
        List<AGridObject> order = [.. QueueCharacterManager.Instance.TurnOrder];

        // The next unit falls but is not yet shown dead, and two turns end inside one rotation.
        BattleScene.Strike((ADamagableCreature)order[1], delay: 0.5f);
        scene.Battle.EndTurn();
        // The struck unit is passed over at once, although its death has yet to be shown.
        Assert.Same(order[2], scene.Battle.CurrentPlayer);
        Assert.Same(scene.Strip.Portraits[0].PortraitSprite, scene.Strip.HeadButton.PortraitSprite);
        Assert.Null(BattleAudit.FindFault(scene.Battle));

        scene.Player.WaitForTurn();
        scene.Battle.EndTurn();
        scene.Player.WaitForTurn();
        scene.Game.Wait(1.5f);
        IEnumerable<AGridObject> onScreen = scene.Game.Visible<QueuePortraitsScaler>().Select(portrait => portrait.Creature);
        Assert.Equal(QueueCharacterManager.Instance.TurnOrder, onScreen);
        // One unit has died, so the strip ends one portrait shorter than the order noted at the
        // start.
        Assert.Equal(order.Count - 1, scene.Strip.Portraits.Count);
    }

    [Fact]
    public void ASummonActsLastInTheRoundAndLeavesLikeAnyUnitWithoutDecidingTheBattle()
    {
        using var scene = BattleScene.AtFirstTurn(FarApart);
        // AddSummonOnField is given no position and uses the last selected empty cell, so this
        // must be set first.
        scene.Board.LastSelectedEmptyCell = scene.CellAt(3, 1);

        scene.Battle.AddSummonOnField(GameData.Load<EnemyDataSO>("heroes/enemies/ShadowServant"), 0, ObjectLoyalty.Ally);
        var summon = (ASimpleFighter)QueueCharacterManager.Instance.TurnOrder.Last();
        Assert.Same(summon, scene.Strip.Portraits[^1].Creature);
        // The summon is an ally but no member of the team, and its death below must leave the
        // battle active and its cell passable.
        Assert.DoesNotContain(summon, scene.Battle.MyTeam);

        BattleScene.Strike(summon);
        scene.Game.Wait(2);
        Assert.DoesNotContain(summon, QueueCharacterManager.Instance.TurnOrder);
        Assert.DoesNotContain(scene.Game.Visible<QueuePortraitsScaler>(), portrait => portrait.Creature == summon);
        Assert.Same(scene.Board.Tiles.Walkable, scene.Board.Layers.WalkerArea.GetTile(new(1, 1)));
        Assert.True(scene.CellAt(3, 1).IsPassable && scene.Battle.IsBattleActive);
    }

    /// <summary>
    /// Passing takes a battle that plays to its end with at least one skill used.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ARandomBattleReachesItsResult(int seed) => Assert.NotEmpty(RandomBattle.Play(seed).SkillsUsed);
}
