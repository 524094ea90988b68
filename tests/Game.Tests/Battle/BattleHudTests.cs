/*
 * Plays real battles through their interface and checks the buttons, loot panel, portraits and
 * tooltips around the board. BattleScene starts a battle at the first turn, its Game clicks, waits
 * and looks up nodes by name, and its Player makes moves. Interface changes take time, so tests
 * wait for a screen or some seconds before they look. Battle input and configuration are reached
 * through the static pApp, so they need a launched game.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Hud.TurnOrder;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Units;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Screens.World.Tooltips;

namespace Hearthmarch.Tests.Battle;

public class BattleHudTests
{
    private const string Exit = "BattleHUD/Exit";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADecisionClosesTheExitQuestionAndShowsItsOwnResult(bool isWon)
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);
        scene.Game.Click(Exit);
        scene.Game.WaitForScreen(UIItem.ConfirmationUIBattle);

        // Striking down the lone enemy or hero decides the battle while the question is still
        // open. It has to close without an answer.
        BattleScene.Strike(isWon ? scene.Enemies[0] : scene.Heroes[0]);
        scene.Game.WaitUntilClosed(UIItem.ConfirmationUIBattle);
        scene.Game.Click(Exit);
        scene.Game.WaitForScreen(UIItem.BattleResultUI);

        // Exit was clicked again after the decision, which must lead to the result and not ask the
        // question a second time.
        Assert.False(scene.Game.IsOpen(UIItem.ConfirmationUIBattle));
        Assert.Equal(isWon, scene.Player.PlayToResult());
    }

    /// <summary>
    /// The times cut into the action at four different stages, from its start to well over two
    /// seconds in.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.6f)]
    [InlineData(1.1f)]
    [InlineData(2.6f)]
    public void LeavingInTheMiddleOfAnActionLeavesNothingBehind(float secondsIn)
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel with { Enemies = [EnemyNameEnum.OrkEnemyWimp] });
        scene.Game.ClickAt(scene.PointOf(3, 1));
        scene.Game.Wait(secondsIn);

        // Ends the battle directly, without going through the Exit button, while the action may
        // still be running.
        BattlefieldControl.BattleFinished(false, true);
        scene.Game.WaitForMap();
        // Gives leftover tweens or callbacks of the broken-off action time to fire on the map,
        // where they would show up as errors.
        scene.Game.Wait(3);

        // A second battle played to a win shows that no state of the first is in its way.
        scene.Enter(BattleScene.Duel);
        Assert.True(scene.Player.PlayToResult());
    }

    [Fact]
    public void TheExitQuestionCanBeDeclinedAndThenAccepted()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);

        scene.Game.Click(Exit);
        scene.Game.WaitForScreen(UIItem.ConfirmationUIBattle);
        scene.Game.Click("ConfirmationUIBattle/declineButton");
        scene.Game.WaitUntilClosed(UIItem.ConfirmationUIBattle);
        // Declining must hand the turn back as it was. The second half needs this, as it asks the
        // same question again.
        Assert.True(scene.Player.IsMyTurn);

        scene.Game.Click(Exit);
        scene.Game.WaitForScreen(UIItem.ConfirmationUIBattle);
        scene.Game.Click("ConfirmationUIBattle/acceptButton");
        scene.Game.WaitForMap();
        // Accepting goes straight to the map: the result screen is skipped and the battle's
        // interface is gone.
        Assert.False(scene.Game.IsOpen(UIItem.BattleResultUI) || scene.Game.IsOpen(UIItem.BattleHUD));
    }

    [Fact]
    public void TheSpeedButtonCyclesAndLosesItsHint()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);
        Assert.True(scene.Game.IsVisible("Speed/Badge"));

        List<float> scales = [];
        for (int click = 0; click < 3; click++)
        {
            scene.Game.Click("BattleHUD/Speed");
            scales.Add(GameTime.Scale);
        }

        // Two clicks speed the game up by growing steps and the third returns to normal. The exact
        // speeds are left open, so they can be tuned.
        Assert.True(scales[0] > 1 && scales[1] > scales[0] && scales[2] == 1);
        Assert.False(scene.Game.IsVisible("Speed/Badge"));
    }

    [Fact]
    public void ClaimedLootIsMergedAndListedWhileItsPanelIsHeld()
    {
        // The last line is row 0, so the cells attacked below are the C at (1, 1) and the P at (0,
        // 0), both next to the 1.
        List<string> map = ["P C . . . . . . .", "P 1 P . . . . . E"];
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel with { Map = map, HasLoot = true });
        Assert.False(scene.Game.IsVisible("BattleHUD/Loot"));

        foreach (Cell cell in new[] { scene.CellAt(1, 1), scene.CellAt(0, 0) })
        {
            scene.Player.Play(new BattleMove.Attack(cell));
            // The next attack needs the turn back. By then the attacked cell must have been
            // cleared, so it can be walked on.
            scene.Player.WaitForTurn();
            Assert.True(cell.IsPassable);
        }

        // Both claims must end up in a single reward, which is why one object is checked for the
        // name and the box together.
        RewardData loot = scene.Battle.GetCurrentLootedReward();
        Assert.Equal((BattleManager.BONUS_BATTLE_REWARD_ID, "Wooden"), (loot.rewardName, loot.lootboxReward));

        scene.Game.PressAt(scene.Game.PointOf("BattleHUD/Loot"));
        // One entry shows an amount and the other has no text. The list exists just while the
        // pointer is held down, so it is read before the release.
        Assert.Equal(["10-20", ""], scene.Game.FindAll("LootedReward").Select(scene.Game.TextOf));
        scene.Game.Release();
        Assert.False(scene.Game.IsVisible("LootedReward"));
    }

    [Fact]
    public void APortraitShowsTheUnitsHealthAndPointsItOutForAWhile()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);
        ASimpleFighter enemy = scene.Enemies[0];
        // Matches by the fighter itself and not by name, and fails if the strip shows it twice or
        // not at all.
        QueuePortraitsScaler portrait = scene.Strip.Portraits.Single(shown => shown.Creature == enemy);

        BattleScene.Strike(enemy, damage: 7);
        scene.Game.Click((UiNode)portrait.Node.Find("Portrait")!);

        Assert.Equal($"{enemy.GetMaxHealth - 7}", scene.Game.TextOf(portrait.Node.Find("HP")!));
        Assert.True(portrait.IsHighlighted && enemy.activeTargetGO!.ActiveSelf);
        // The extra tenth of a second keeps the check clear of the exact moment at which the
        // highlight ends.
        scene.Game.Wait(enemy.highlightTime + 0.1f);
        Assert.False(portrait.IsHighlighted || enemy.activeTargetGO.ActiveSelf);
    }

    [Fact]
    public void ATooltipsLinkOpensAnotherAndOneClickClosesBothWithoutReachingTheBoard()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);
        TooltipUI layer = scene.Game.Visible<TooltipUI>().Single();
        TooltipLibrarySO library = LoadedLibrary();
        // Picks any entry whose raw text holds an @, so the test does not hang on one id.
        // PointOfALink then fails if that text yields no link.
        string linking = library.MainLib.Keys.First(id => library.TryGetTooltipText(id, out string text) && text.Contains('@'));

        layer.SummonTooltip(linking, new Vector2(1200, 700));
        scene.Game.Wait(0.5f);
        // An open tooltip switches the board's input off, which is what keeps the closing click
        // below from moving the hero.
        Assert.False(pApp.BattleInputManager.IsActiveInput);
        scene.Game.ClickAt(PointOfALink(layer.ActiveTooltips[0]));
        Assert.Equal(2, layer.ActiveTooltips.Count);

        // One click outside closes both tooltips. The hero still standing on (1, 1) proves that
        // the click was not also taken as a move.
        scene.Game.ClickAt(scene.PointOf(0, 0));
        scene.Game.Wait(0.5f);
        Assert.Empty(scene.Game.Visible<TooltipElement>());
        Assert.True(pApp.BattleInputManager.IsActiveInput);
        Assert.Equal(new GridPoint(1, 1), scene.Player.Hero.GridPosition);
    }

    [Fact]
    public void ABattleThatEndsUnderATooltipLeavesTheNextOneItsInputAndItsTooltips()
    {
        using var scene = BattleScene.AtFirstTurn(BattleScene.Duel);
        void OpenTooltip() => scene.Game.Click(scene.Player.CardOf(SkillsEnum.Slash));
        OpenTooltip();
        scene.Game.Wait(0.5f);
        scene.Game.ClickAt(scene.PointOf(0, 0));
        // Opened again straight after the closing click, with no wait, so the battle ends while
        // one tooltip may still be closing and another is opening.
        OpenTooltip();
        scene.Game.EndBattle(isWon: false);

        scene.Enter(BattleScene.Duel);
        // Checked before the battle begins: a tooltip that never got to close must not leave input
        // switched off for the next battle.
        Assert.True(pApp.BattleInputManager.IsActiveInput);
        scene.Player.Begin();
        scene.Player.WaitForTurn();
        OpenTooltip();
        scene.Game.Wait(0.5f);
        // Exactly one, so nothing is left over from the first battle and the new tooltip does
        // open.
        Assert.Single(scene.Game.Visible<TooltipElement>());
    }

    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Spanish)]
    public void EveryLinkInATooltipLeadsToAnother(string language)
    {
        using GameDriver game = GameDriver.LaunchToMap(new PlaytestOptions { Language = language });
        Dictionary<string, string> library = LoadedLibrary().MainLib;

        // Links are taken from the translated texts, as a translation can break an id that is
        // right in the other language. Except leaves the ids without an entry, so a failure names
        // them.
        Assert.Empty(library.Values.Select(Localization.Translate).SelectMany(TooltipElement.LinksOf).Except(library.Keys));
    }

    /// <summary>
    /// Call it after a game has been launched. The assertion makes a missing library fail here, not
    /// later as a null.
    /// </summary>
    private static TooltipLibrarySO LoadedLibrary()
    {
        Assert.True(pApp.ConfigService.TryGetScriptableConfig(out TooltipLibrarySO? library));
        return library;
    }

    /// <summary>
    /// Finds a link by trial: it probes 60 by 30 points across the bubble, column by column from
    /// the left, and stops at the first that hits. On a bubble 600 wide the points are 10 units
    /// apart, so a much narrower link could be missed. First throws when no point hits.
    /// </summary>
    private static Vector2 PointOfALink(TooltipElement bubble)
    {
        Label label = bubble.Node.GetInChildren<Label>()!;
        Rect area = bubble.Node.ScreenRect;
        return (from x in Enumerable.Range(0, 60)
                from y in Enumerable.Range(0, 30)
                select area.Min + (area.Size * new Vector2(x / 60f, y / 30f))).First(point => label.LinkAt(point) is not null);
    }
}
