/*
 * Checks repeatable dungeon battles from the lobby card to the saved progress: what a battle
 * costs, which battle comes next, and what a bonus battle pays. The tests use the first repeatable
 * battle in the config and compare the battle that was actually started with that dungeon's own
 * lists. Tickets start at two of a kind, and the expected balances build on that number.
 */
using Hearthmarch.Battle.Flow;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.BattleModes;

public class DungeonTests : BattleModesTest
{
    private static RepeatableBattleSO Cave => Config.repeatableBattles[0];

    [Fact]
    public void EachBattleCostsOneTicketAndOffersTheNext()
    {
        OpenFromLobby("LobbyFangCave");
        game.WaitForScreen(UIItem.EmbarkUI);
        Assert.False(game.IsOpen(UIItem.BattlesLobby));
        // Two clicks must charge one ticket, which is why the balance below is 1 and not 0.
        DoubleClick("EmbarkUI/startBattleButton");
        game.WaitForScreen(UIItem.BattleHUD);
        Assert.Equal(1, Balance(SKU.DungeonTicket));
        Assert.Same(Cave.preSetupedBattlesList[0], BattlefieldControl.BattleConfig);
        game.EndBattle(isWon: true);
        game.CollectReward();

        game.StartBattle();
        Assert.Same(Cave.preSetupedBattlesList[1], BattlefieldControl.BattleConfig);
        game.EndBattle(isWon: false);

        // Both tickets are spent by now, so the start button offers a purchase and the game stays
        // on the map.
        game.Click("EmbarkUI/startBattleButton");
        game.WaitForScreen(UIItem.TicketsPurchaseUI);
        Assert.Equal(GameStateEnum.Map, pApp.GameStateManager.CurrentState);

        game.RelaunchToMap();
        // The second element of the battles' save holds the dungeon progress. A lost battle counts
        // as finished but not as won, hence 2 and 1.
        var progress = Assert.Single((List<RepeatableBattleSaveData>)Battles.Save()[1]!);
        Assert.Equal((2, 1, "MonstersCaveIntro"), (progress.battlesFinished, progress.battlesWon, progress.lastBattleId));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AfterThePreSetBattlesEveryThirdIsABonus()
    {
        // Asks which battle follows 0 to 7 finished ones. Bonus battles come at 3 and 6; 0 is also
        // a multiple of three but belongs to the pre-set battles.
        var kinds = Enumerable.Range(0, 8).Select(finished => Cave.GetBattleForId(Cave.GetNextBattle(finished, null)).IsBonusBattle);

        Assert.Equal([false, false, false, true, false, false, true, false], kinds);
    }

    [Fact]
    public void ABonusBattlePaysWhatWasPickedUpWithItsReward()
    {
        var battle = Cave.bonusBattlesList[0];
        Assert.True(battle.TryGetBonusBattleConfig(out var loot));
        Assert.Single(loot.lootboxes);
        Assert.InRange(loot.randomSKURewards.Count, battle.skuPileCountMin, battle.skuPileCountMax);
        Assert.Single(loot.randomSKURewards, pile => pile.sku == SKU.Gems);

        game.Show(UIItem.EmbarkUI, battle);
        game.StartBattle();
        // Puts seven cards straight into the running battle's loot, as if they had been picked up.
        // They must reach the inventory together with the battle's own reward.
        ManagersProvider.GetManager<BattleManager>()!.GetCurrentLootedReward().skuRewards.Add(new SKUItem(SKU.SummonCard, 7));
        game.EndBattle(isWon: true);
        game.CollectReward();

        Assert.Equal(7, Balance(SKU.SummonCard));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ADungeonThatIsNotFoundYetStaysClosed()
    {
        // The card can be clicked while the dungeon is closed; the click is logged and no popup
        // follows.
        OpenFromLobby("LobbyCrystalDeep");
        game.Wait(0.5f);

        Assert.False(game.IsOpen(UIItem.EmbarkUI));
        Assert.Equal(1, TimesLogged("battle_lobby_closed"));
    }

    [Fact]
    public void TicketsComeBackWithTime()
    {
        game.StayAway(TimeSpan.FromHours(1));
        game.Wait(2);

        // Two is the starting amount, so more than two proves that the ticket was refilled. The
        // message names the kind that failed.
        Assert.All([SKU.DungeonTicket, SKU.MirrorTowerTickets, SKU.ArenaTickets], ticket => Assert.True(Balance(ticket) > 2, $"{ticket}"));
    }
}
