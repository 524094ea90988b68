/*
 * Plays the board through the pointer, as a user would, and checks the cells, tiles, units and
 * camera that result. Each test but the last opens a BattleScene, either at hero placement or at
 * the first turn, turns cells or world points into screen points and then clicks or drags there.
 * Disposing of the scene also asserts that no error was logged, so a test that expects one must
 * clear the log first. Map rows are written top down: the last row is y = 0.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Fields;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Units;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Battles;

namespace Hearthmarch.Tests.Battle;

public class BoardTests
{
    [Fact]
    public void PointingShowsTheRouteAndAClickWalksIt()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);
        (BoardLayers layers, BoardTiles tiles, ASimpleFighter hero) = (scene.Board.Layers, scene.Board.Tiles, scene.Player.Hero);
        int points = hero.ActionPoints;

        Assert.Same(tiles.Walker, layers.WalkerArea.GetTile(new(1, 1)));
        Assert.Same(tiles.EnemyInRangeArea, layers.WalkerArea.GetTile(new(3, 1)));
        // The hero starts at (1, 1), so (points, 0) is points - 1 columns and one row away,
        // exactly what it can afford. With 3 points, (3, 0) takes 3 steps and (4, 0) takes 4.
        Assert.Same(tiles.Walkable, layers.WalkerArea.GetTile(new(points, 0)));
        Assert.Same(tiles.NonWalkable, layers.WalkerArea.GetTile(new(points + 1, 0)));

        scene.Game.MoveTo(scene.PointOf(2, 0));
        scene.Game.Step();
        Assert.Equal([new(1, 1), new(2, 1), new GridPoint(2, 0)], layers.WalkerRoute.Cells);

        // Neither click may use up the turn: (2, 2) holds the rock and (8, 0) is a far corner.
        scene.Game.ClickAt(scene.PointOf(2, 2));
        scene.Game.ClickAt(scene.PointOf(8, 0));
        Assert.True(scene.Player.IsMyTurn);

        scene.Game.ClickAt(scene.PointOf(2, 0));
        scene.Player.WaitForTurn();
        // The route shown has three cells, but the first is the hero's own, so the walk costs two
        // points.
        Assert.Equal((new GridPoint(2, 0), points - 2), (hero.GridPosition, hero.ActionPoints));
        Assert.Contains(hero, scene.CellAt(2, 0).GridObjects);
        Assert.True(scene.CellAt(1, 1).IsPassable);
    }

    [Fact]
    public void AClickOnAnEnemyWalksUpStrikesAndEndsTheTurn()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);
        (ASimpleFighter hero, ASimpleFighter enemy) = (scene.Player.Hero, scene.Enemies[0]);
        int strikes = 0;
        // Subscribed before the click so that no strike is missed; the count also catches a second
        // one.
        enemy.CreatureStruckCompleteEvent += (_, _) => strikes++;

        scene.Game.ClickAt(scene.PointOf(3, 1));
        Assert.False(scene.Battle.Hud.EndTurnButton.IsInteractable);
        scene.Game.WaitUntil(() => scene.Battle.CurrentPlayer == enemy);

        Assert.Equal((new GridPoint(2, 1), 1), (hero.GridPosition, strikes));
    }

    [Fact]
    public void AnEnemysBodyCountsAsItsCellButTheGroundBesideItDoesNot()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);
        Vector3 chest = scene.Enemies[0].Node.Position + Vector3.UnitZ;

        Assert.Equal(new GridPoint(3, 1), scene.Board.GetPointedPosition(scene.Game.PointOf(chest)));
        // This point floats at chest height beside the figure, so it is read as the ground seen
        // behind it, which is cell (3, 2).
        Assert.Equal(new GridPoint(3, 2), scene.Board.GetPointedPosition(scene.Game.PointOf(chest + (Vector3.UnitX * 0.6f))));
    }

    [Fact]
    public void OnHexagonsTheFigureInFrontIsPickedWhereItCoversAnothersCell()
    {
        List<EnemyNameEnum> pair = [EnemyNameEnum.TestOrkEnemy, EnemyNameEnum.TestOrkEnemy];
        Skirmish skirmish = BattleScene.Duel with { Field = "ForestGlade", Map = [". . E .", "1 . E ."], Enemies = pair };
        using var scene = BattleScene.AtFirstTurn(skirmish);
        // One unit above the front enemy's cell, this point lies on screen over the cell of the
        // enemy behind. The ground lookup therefore gives (2, 1), while the lookup that counts
        // bodies gives (2, 0).
        Vector3 shoulder = scene.Board.GetCellWorldPosition(new GridPoint(2, 0)) + new Vector3(0.2f, 0f, 1f);

        Assert.Equal(new GridPoint(2, 1), scene.Board.GetMouseGridPosition(scene.Game.PointOf(shoulder)));
        Assert.Equal(new GridPoint(2, 0), scene.Board.GetPointedPosition(scene.Game.PointOf(shoulder)));
    }

    [Fact]
    public void TheAimFollowsASingleMoveOntoTheCancelZoneAndOffIt()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);
        scene.Player.Aim(SkillsEnum.CircleStrike, scene.CellAt(1, 1));

        // One move has to be enough: no second movement or extra step follows before the check,
        // here or on the way back.
        scene.Game.MoveTo(scene.Game.Find("CancelZone").ScreenRect.Center);
        Assert.Empty(scene.Board.Layers.SelectedCastArea.Cells);

        scene.Game.MoveTo(scene.PointOf(1, 1));
        Assert.True(scene.Board.HaveValidTarget);
    }

    [Fact]
    public void AReleaseMovesNobodyUnlessTheBoardItselfWasPressed()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);
        ASimpleFighter hero = scene.Player.Hero;
        Vector2 freeCell = scene.PointOf(1, 0);

        // Four gestures end on the free cell, and none may count as a click on the board: a press
        // begun on a button, one begun on the scenery, one during which battle input is switched
        // off, and one made under the confirmation screen.
        scene.Game.Drag(scene.Game.PointOf(BattlePlayer.EndTurnButton), freeCell);

        scene.Game.Drag(new Vector2(1500, 800), freeCell);

        scene.Game.PressAt(freeCell);
        BattlefieldControl.EnableBattleInput(false);
        scene.Game.Release();
        BattlefieldControl.EnableBattleInput(true);

        scene.Game.Click("BattleHUD/Exit");
        scene.Game.WaitForScreen(UIItem.ConfirmationUIBattle);
        scene.Game.ClickAt(freeCell);

        // A walk takes time, so the position is read only after a wait; read at once, it could
        // hide a walk that had just begun.
        scene.Game.Wait(1);
        Assert.Equal(new GridPoint(1, 1), hero.GridPosition);
        Assert.All(scene.Board.Cells, cell => Assert.Empty(cell.GridObjects.OfType<MarkerObject>()));
    }

    [Fact]
    public void HeroesSwapPlacesAndKeepThemForTheNextVisit()
    {
        List<CharacterNameEnum> pair = [CharacterNameEnum.TestHuman, CharacterNameEnum.TestOrk];
        Skirmish skirmish = BattleScene.Duel with { Map = ["1 2 3 . . E"], Heroes = pair };
        using var scene = BattleScene.AtPlacement(skirmish);
        // Reads the team anew at each call, so the last check sees the heroes of the second visit.
        int[] Columns() => [.. scene.Heroes.Select(hero => hero.GridPosition.X)];

        // Only columns 0 to 2 are spawn points. A drop on column 3 changes nothing, one on an
        // occupied point swaps the two heroes, and one on a free point moves the dragged hero
        // alone.
        scene.Game.Drag(scene.PointOf(0, 0), scene.PointOf(3, 0));
        Assert.Equal([0, 1], Columns());
        scene.Game.Drag(scene.PointOf(0, 0), scene.PointOf(1, 0));
        Assert.Equal([1, 0], Columns());
        scene.Game.Drag(scene.PointOf(1, 0), scene.PointOf(2, 0));
        Assert.Equal([2, 0], Columns());

        scene.Player.Begin();
        BattlefieldControl.BattleFinished(false, true);
        scene.Game.WaitForMap();
        scene.Enter(skirmish);
        Assert.Equal([2, 0], Columns());
    }

    [Fact]
    public void SavedPlacementsThatShareAPointLeaveTheLaterHeroOnAFreeOne()
    {
        List<CharacterNameEnum> pair = [CharacterNameEnum.TestHuman, CharacterNameEnum.TestOrk];
        Skirmish skirmish = BattleScene.Duel with { Map = ["1 2 3 . . E"], Heroes = pair };
        using var scene = BattleScene.AtPlacement(skirmish);
        scene.Player.Begin();
        BattlefieldControl.BattleFinished(false, true);
        scene.Game.WaitForMap();
        // Spawn ids count from zero, so id 2 is column 2. Both heroes claim it: the first gets it
        // and the second falls back to column 0.
        List<SpawnPointSaveData> shared =
            [.. pApp.CharactersController.LastPickedCharactersList.Select(id => new SpawnPointSaveData { spawnPointId = 2, characterId = id })];
        pApp.BattlesController.SaveBattlefieldSpawnData(nameof(Skirmish), shared);

        scene.Enter(skirmish);

        Assert.Equal([2, 0], scene.Heroes.Select(hero => hero.GridPosition.X));
        Assert.Equal(["Can't remove spawn point from list!"], scene.Game.Errors);
        // The conflict is expected to log one error, and disposing of the scene would fail on it
        // if it stayed in the log.
        scene.Game.ClearLog();
    }

    [Fact]
    public void AHeroIsDraggedByItsBodyEvenToTheCellBehindItAndTheCameraStays()
    {
        using var scene = BattleScene.AtPlacement(BattleScene.Duel with { Map = ["2 . . E", "1 . . ."] });
        ASimpleFighter hero = scene.Heroes[0];
        // Follows the hero: each call projects from where the hero stands at that moment, so the
        // last drag starts from its new cell.
        Vector2 Body(float height) => scene.Game.PointOf(hero.Node.Position + (Vector3.UnitZ * height));

        scene.Game.ClickAt(Body(1f));
        Assert.Equal(new GridPoint(0, 0), hero.GridPosition);
        // The hero's own body covers the cell behind it at this height, yet the drop must go to
        // that cell and not back to the hero's.
        scene.Game.Drag(Body(0.3f), Body(1f));
        Assert.Equal(new GridPoint(0, 1), hero.GridPosition);
        scene.Game.Drag(Body(1f), Body(-1f));
        Assert.Equal((new GridPoint(0, 0), 0f), (hero.GridPosition, Camera.Main!.Node.Position.Z));
    }

    [Fact]
    public void OnlyTheSceneryPansTheCameraAndOnlyWithinItsBounds()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);
        Node camera = Camera.Main!.Node;

        scene.Game.Drag(scene.PointOf(8, 0), scene.PointOf(7, 0));
        Assert.Equal(0f, camera.Position.X);

        // A pull of 1200 pixels asks for more than the field allows, so the camera must stop
        // exactly at its limit.
        scene.Game.Drag(new Vector2(1500, 800), new Vector2(300, 800));
        Assert.Equal(BattlefieldControl.BattleConfig!.BattlefieldData.MaxCameraClampPositionHighRect.X, camera.Position.X);
    }

    [Fact]
    public void AMapThatCutsCellsOffIsRefused()
    {
        // The two rocks in the fifth column form a wall across both rows, with no way round
        // between the heroes' side and the enemies'.
        const string Walled = """{ "map": ["1 2 3 4 a E E E", "P P P C a E E E"] }""";
        string folder = Directory.CreateTempSubdirectory().FullName;
        File.WriteAllText(Path.Combine(folder, "Walled.json"), Walled);

        var error = Assert.Throws<DataException>(() => new DataLibrary(folder).Load<MappedBattlefieldSO>("Walled"));

        // Removed before the message is checked, so a wrong message leaves no folder behind.
        Directory.Delete(folder, recursive: true);
        Assert.Contains("cut some cells off", error.Message);
    }
}
