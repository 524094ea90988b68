/*
 * Walks one running game through the lobby, a dungeon, the mirror tower, the arena and the raid,
 * and adds a picture to the album at each stop. Battles are not fought out: the steps start one,
 * write its statistics where the result screen needs them, and declare it finished. The steps
 * share the game's state and run in a fixed order, so each must leave the screens as the next
 * expects them.
 */
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Embark;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The lobby and every mode behind it, with the screens before and after a battle.</summary>
internal sealed class BattleModesShots : ShotList
{
    public override GameDriver Launch(PlaytestOptions options) => ModeSteps.LaunchWithEveryMode(options);

    public override void Take(GameDriver game, ShotAlbum album)
    {
        ModeSteps.SetBalance(SKU.Food, 420);
        // Adds the fourth to the ninth hero of the full list to the roster, so that there are
        // heroes to pick from on the embark screen.
        foreach (var hero in pApp.CharactersController.GetAllCharactersList().Skip(3).Take(6))
        {
            pApp.CharactersController.AddNewCharacterToRoster(hero.GetCharacterId, 0);
        }

        // Sets up the raid that the Raid step later lets run out of time.
        pApp.BattlesController.RaidSubController.SetupTutorialRaid();
        game.Show(UIItem.BattlesLobby);
        album.Add("BattlesLobby");
        game.Scroll("BattlesLobby/Scroll", -20);
        game.Wait(1);
        album.Add("BattlesLobby-modes");
        Dungeon(game, album);
        Tower(game, album);
        Arena(game, album);
        Raid(game, album);
        WithoutTicketsOrHeroes(game, album);
    }

    private static void Dungeon(GameDriver game, ShotAlbum album)
    {
        game.Click("LobbyFangCave");
        game.WaitForScreen(UIItem.EmbarkUI);
        album.Add("EmbarkUI");
        game.Click("id_embark_rewards");
        game.Wait(1);
        album.Add("EmbarkUI-rewards");
        game.Click("EmptySlot");
        game.Wait(0.5f);
        album.Add("EmbarkUI-heroes");
        game.Click(game.Visible<CharacterPickListItem>().Last().Node);
        game.StartBattle();
        // Makes up a battle so that the result screen has something to show: the heroes get 30,
        // 55, 80 and so on as damage, and the second one counts as fallen. This has to come before
        // BattleFinished, which ends the battle that these figures belong to.
        foreach (var (index, hero) in BattlefieldControl.BattlefieldStatistic.GetPlayerCharactersBattleStatistic().Index())
        {
            hero.hpDamage = 30 + 25 * index;
            hero.isAlive = index != 1;
        }

        BattlefieldControl.BattleFinished(true, false);
        game.WaitForResult();
        album.Add("BattleResultUI");
        game.Click("BattleResultUI/confirmButton");
        game.CollectReward();
        game.Click("EmbarkUI/Close");
    }

    private static void Tower(GameDriver game, ShotAlbum album)
    {
        var tower = pApp.BattlesController.MirrorTowerController;
        game.Show(UIItem.MirrorTowerUI);
        album.Add("MirrorTowerUI");
        // Puts the Epic stage at 99 wins and tells the controller of the change. The screen is
        // then closed and opened again, so that it is built from the new state.
        tower.CheckStageSaveData(Rarity.Epic).battlesWon = 99;
        tower.OnMirrorTowerStageChanged(Rarity.Epic);
        game.Hide(UIItem.MirrorTowerUI);
        game.Show(UIItem.MirrorTowerUI);
        game.Click("nextLevelButton");
        // The first picture catches the climb under way after 0.3 s; the second waits a further
        // 1.2 s for it to reach the top.
        game.Wait(0.3f);
        album.Add("MirrorTowerUI-climbing");
        game.Wait(1.2f);
        album.Add("MirrorTowerUI-top");
        game.Click("MirrorTowerUI/startButton");
        game.WaitForScreen(UIItem.EmbarkUI);
        album.Add("EmbarkUI-tooStrong");
        game.StartBattle();
        // A defeat needs a fallen party, so each hero is marked dead before the battle is reported
        // as lost.
        BattlefieldControl.BattlefieldStatistic.GetPlayerCharactersBattleStatistic().ForEach(hero => hero.isAlive = false);
        BattlefieldControl.BattleFinished(false, false);
        game.WaitForResult();
        album.Add("BattleResultUI-defeat");
        game.Click("BattleResultUI/confirmButton");
        game.WaitForScreen(UIItem.MirrorTowerUI);
        game.Hide(UIItem.MirrorTowerUI);
    }

    private static void Arena(GameDriver game, ShotAlbum album)
    {
        var league = pApp.BattlesController.ArenaController.ArenaSaveModel!;
        // Gives the league a reward counter and trophies before the screen opens, and the player a
        // wide nickname to test the layout. The save model must exist already, or this line
        // throws.
        league.runtimeRewardsCounter = 3;
        league.currentPlayerData.trophiesCount = 17;
        pApp.PlayerStatsControler.ChangeNickname(WideNickname);
        game.Show(UIItem.ArenaUI);
        game.Click("Rival0/fightButton");
        game.StartBattle();
        game.EndBattle(isWon: true);
        game.WaitForScreen(UIItem.ArenaUI);
        album.Add("ArenaUI");
        game.Click("ArenaUI/Scroll/rewardInfoButton");
        game.WaitForScreen(UIItem.ArenaRewardInfo);
        album.Add("ArenaRewardInfo");
        game.Hide(UIItem.ArenaRewardInfo);
        game.Hide(UIItem.ArenaUI);
    }

    private static void Raid(GameDriver game, ShotAlbum album)
    {
        ModeSteps.SetBalance(SKU.Gems, 50);
        // Half an hour and one minute away is enough for the raid set up in Take to expire, which
        // brings up the time-out screen. The gems are granted first, to be there when its apply
        // button is clicked.
        game.StayAway(TimeSpan.FromMinutes(31));
        game.WaitForScreen(UIItem.RaidTimeOut);
        album.Add("RaidTimeOut");
        game.Click("RaidTimeOut/applyButton");
        game.WaitForScreen(UIItem.EmbarkUI);
        album.Add("EmbarkUI-raid");
        game.Hide(UIItem.EmbarkUI);
    }

    private static void WithoutTicketsOrHeroes(GameDriver game, ShotAlbum album)
    {
        // With no tickets the arena is only photographed. One ticket is then given back, so that
        // the fight button leads on to the embark screen, where the party is empty because all
        // heroes were unpicked. This step comes last, as it leaves the player without a party.
        ModeSteps.SetBalance(SKU.ArenaTickets, 0);
        pApp.BattlesController.ArenaController.ArenaSaveModel!.runtimeRewardsCounter = 19;
        game.Show(UIItem.ArenaUI);
        album.Add("ArenaUI-noTickets");

        ModeSteps.SetBalance(SKU.ArenaTickets, 1);
        pApp.CharactersController.UnpickAllCharacters();
        game.Click("Rival0/fightButton");
        game.WaitForScreen(UIItem.EmbarkUI);
        album.Add("EmbarkUI-noHeroes");
    }
}
