/*
 * Exercises the popup in which heroes are picked before a battle. Tests open it from a map point,
 * a lobby card or directly with a battle, change the party through its slots, and compare the
 * slots on screen with the party kept by the characters controller. Others cover the strength
 * indicators, the enemy cards, the ticket timer and the charge for starting.
 */
using Hearthmarch.BattleModes.Embark;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;

namespace Hearthmarch.Tests.BattleModes;

public class EmbarkTests : BattleModesTest
{
    private const string Maren = "Human_Fighter_TestHuman";
    private const string Brakka = "Ork_Barbarian_TestOrk";
    private const string Liriel = "Elf_Druid_TestElf";

    /// <summary>
    /// The player's power is fixed at 1000, so the rows mark the edges of the steps. From 900 to
    /// 1100 the sides count as equal, 1101 is already one step up, and 100 is still -2 while 99
    /// drops to -3.
    /// </summary>
    [Theory]
    [InlineData(99, -3)]
    [InlineData(100, -2)]
    [InlineData(500, -1)]
    [InlineData(900, 0)]
    [InlineData(1100, 0)]
    [InlineData(1101, 1)]
    [InlineData(1501, 2)]
    [InlineData(1901, 3)]
    public void StrengthIsMeasuredInStepsOfThePlayersPower(int enemyPower, int level) =>
        Assert.Equal(level, EmbarkUI.GetEntityComplexity(1000, enemyPower));

    [Fact]
    public void TheVeryFirstPickIsAlreadyComparedWithTheEnemies()
    {
        pApp.CharactersController.UnpickAllCharacters();
        game.Show(UIItem.EmbarkUI, Config.MirrorTowerConfig.Battles.Last());
        Assert.All(game.Visible<ChevronController>(), indicator => Assert.Equal(0, indicator.Level));
        // With nobody picked the start button must do nothing, so both tickets remain.
        game.Click("startBattleButton");
        Assert.Equal(2, Balance(SKU.MirrorTowerTickets));

        Choose("EmptySlot", Maren);

        // Before the pick the indicators stood at 0 for want of a party to compare with. One hero
        // against the last tower battle must move them to the top level at once.
        Assert.All(game.Visible<ChevronController>(), indicator => Assert.Equal(3, indicator.Level));
        Assert.True(game.Shows(Localization.Translate("id_embark_too_strong")));
        Assert.Equal("1/4", game.TextOf("requirementsText"));
    }

    [Fact]
    public void HeroesAreSwappedAndTakenOutAndTheSurplusStaysBehind()
    {
        pApp.CharactersController.PickCharactersForBattle([Maren, Brakka, Liriel]);
        // The limit is lowered before the popup opens, so the third hero is dropped on opening.
        Config.plotBattles[0].maximumCharactersToDeploy = 2;
        EmbarkOn("Millbrook");
        Assert.Equal([Maren, Brakka], Party);
        Assert.Equal("2/2", game.TextOf("requirementsText"));

        Choose($"Slot_{Maren}", Liriel);
        // The party lists heroes in the order they were picked, so the newcomer comes last. On
        // screen the newcomer takes the slot of the hero who was replaced, which is why the two
        // orders differ.
        Assert.Equal([Brakka, Liriel], Party);
        Assert.Equal([Liriel, Brakka], game.Visible<RosterPickedItemComponent>().Select(slot => slot.CharacterId));

        // Picking a hero who is already in the party takes that hero out. Brakka stays and moves
        // up to the first slot, leaving the second empty.
        Choose($"Slot_{Brakka}", Liriel);
        Assert.Equal([Brakka, null], game.Visible<RosterPickedItemComponent>().Select(slot => slot.CharacterId));

        game.RelaunchToMap();
        Assert.Equal([Brakka], Party);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void EachEnemyOfAnEntryHasItsOwnCardThatShowsTheEntrysCount()
    {
        EmbarkOn("Millbrook");
        game.Wait(1);

        // The first entry has one enemy and one card. The second has two enemies, so it fills two
        // cards, and both show the entry's count of 2.
        Assert.Equal(["1", "2", "2"], game.FindAll("EmbarkUI/Enemy/enemyCountText").Select(game.TextOf));
    }

    [Fact]
    public void TheTowersTicketCountdownRunsWhileThePopupIsOpen()
    {
        game.Show(UIItem.EmbarkUI, Config.MirrorTowerConfig.Battles.Last());
        string opening = game.TextOf("MirrorTowerTicketsPanel/timerText");

        game.Wait(2);

        Assert.NotEqual(opening, game.TextOf("MirrorTowerTicketsPanel/timerText"));
    }

    [Theory]
    [InlineData(SKU.DungeonTicket, 0)]
    [InlineData(SKU.DungeonTicket, 3)]
    [InlineData(SKU.MirrorTowerTickets, 0)]
    [InlineData(SKU.MirrorTowerTickets, 3)]
    public void TwoQuickTapsOnStartChargeOneTicket(SKU ticket, int framesBetween)
    {
        if (ticket == SKU.DungeonTicket)
        {
            OpenFromLobby("LobbyFangCave");
        }
        else
        {
            // The tower has a screen of its own between the lobby and the popup, while the dungeon
            // card leads straight to it.
            OpenFromLobby("LobbyTower");
            game.Click("MirrorTowerUI/startButton");
        }

        game.WaitForScreen(UIItem.EmbarkUI);
        Vector2 start = game.PointOf("EmbarkUI/startBattleButton");
        for (int tap = 0; tap < 2; tap++)
        {
            // A press and a release each take a frame of their own, so taps queued together land as close as a hand can make them.
            InputQueue.MoveTo(start);
            InputQueue.Press();
            InputQueue.Release();
            // With 0 no frame runs here and both taps wait in the queue together; with 3 the game
            // handles part of the first tap before the second is queued.
            game.Step(framesBetween);
        }

        game.WaitForScreen(UIItem.BattleHUD);

        Assert.Equal(1, Balance(ticket));
    }

    [Fact]
    public void WithoutABattleThePopupClosesItself()
    {
        // A string is passed where a battle is expected. The popup must report one error and
        // close, so that the player isn't left in front of an empty window.
        pApp.UIController.ShowUI(UIItem.EmbarkUI, ["no battle"]);
        game.Wait(1);

        Assert.False(game.IsOpen(UIItem.EmbarkUI));
        Assert.StartsWith("[EmbarkUI] Parsing error!", Assert.Single(game.Errors));
    }

    /// <summary>
    /// The short waits give the hero list time to open and the slots time to change before the next
    /// click or assertion.
    /// </summary>
    private void Choose(string slot, string hero)
    {
        game.Click(slot);
        game.Wait(0.3f);
        game.Click($"Pick_{hero}");
        game.Wait(0.3f);
    }
}
