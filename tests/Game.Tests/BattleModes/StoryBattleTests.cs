/*
 * Covers story battles from the map point to the saved list of wins, and the rules beneath them.
 * The first tests play a battle and check pay, experience, game speed and what remains on the
 * point. The rest work on battle conditions, old saves, remote overrides and battle statistics,
 * mostly by calling those types directly while the launched game collects logged errors.
 */
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.BattleModes.Dungeons;
using Hearthmarch.BattleModes.Result;
using Hearthmarch.BattleModes.Story;
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.BattleModes;

public class StoryBattleTests : BattleModesTest
{
    [Fact]
    public void AWinPaysOnceTeachesTheHeroesAndIsRemembered()
    {
        long coins = Balance(SKU.Coins);
        // The point is spelled Millbrook elsewhere, so this also checks that ids are matched
        // without regard to case.
        EmbarkOn("millbrook");
        Assert.False(game.IsVisible("DungeonTicketPanel"));
        game.StartBattle();
        var fighter = BattlefieldControl.BattlefieldStatistic.GetPlayerCharactersBattleStatistic()[0];
        // Credits the first hero with 40 damage, so there is a deed on record before the battle is
        // ended by hand.
        BattlefieldControl.BattlefieldStatistic.RecordDamageDealt(fighter.battleObjectId, 0, 40, DamageTypeEnum.Physical, false);

        BattlefieldControl.BattleFinished(true, false);
        // The repeated call and the double click on the confirm button below must not pay again.
        // The coins may rise by one reward.
        BattlefieldControl.BattleFinished(true, false);
        game.WaitForScreen(UIItem.BattleResultUI);
        game.Click("BattleResultUI/confirmButton");
        Assert.True(game.IsOpen(UIItem.BattleResultUI), "the button does nothing while the result plays");
        game.WaitForResult();
        Assert.True(OwnedHero.Find(fighter.characterId)!.State.currentXP > 0);
        Assert.Equal(3, game.Visible<CharacterResultItem>().Count);
        DoubleClick("BattleResultUI/confirmButton");
        game.CollectReward();
        Assert.Equal(coins + Config.plotBattles[0].winReward.skuRewards[0].value, Balance(SKU.Coins));

        game.RelaunchToMap();
        Assert.Equal(["Story01"], Battles.GetAllBattlesWon);
        // Clicking the same point after the win must not start the battle that was already won.
        Battles.OnActionInPointClicked("Millbrook", isRepeatableBattleClick: false);
        game.StartBattle();
        Assert.NotEqual("Story01", BattlefieldControl.BattleConfig?.BattleId);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void TheFirstStoryBattleIsWonWithTheMouseAlone()
    {
        EmbarkOn("Millbrook");
        game.StartBattle();

        // PlayToResult returns whether the battle reached its result, so a stalled battle fails
        // here and not in a later wait.
        Assert.True(new BattlePlayer(game).PlayToResult());
        game.WaitForResult();
        game.Click("BattleResultUI/confirmButton");
        game.CollectReward();

        Assert.Contains("Story01", Battles.GetAllBattlesWon);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABattleThatIsLostOrLeftPaysNothingAndStays(bool isLeft)
    {
        EmbarkOn("Millbrook");
        game.StartBattle();
        // Battles run at a speed other than 1. Checking that first gives meaning to the later
        // assertion that the normal speed is restored.
        Assert.NotEqual(1, GameTime.Scale);
        if (isLeft)
        {
            // Leaving skips the result screen but must still count as a defeat, just like losing.
            BattlefieldControl.BattleFinished(false, forceClose: true);
            game.Wait(1);
        }
        else
        {
            game.EndBattle(isWon: false);
        }

        Assert.Equal(1, GameTime.Scale);
        Assert.False(game.IsOpen(UIItem.GeneralRewardUI));
        Assert.True(Battles.IsDefeatTriggered);
        Assert.True(Battles.IsBattleActiveOnPoint("Millbrook"));
        Assert.Equal(1, TimesLogged("battle_lost"));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// All required facts have to be among the current ones, in any order, and values ignore case.
    /// A battle without conditions is not active, and a quest that is finished doesn't satisfy a
    /// condition that wants it active.
    /// </summary>
    [Theory]
    [InlineData("", false)]
    [InlineData("QuestFinished:MAIN03", true)]
    [InlineData("QuestFinished:Main03 PointActive:Mosswood", true)]
    [InlineData("QuestFinished:Main03 PointActive:WarCamp", false)]
    [InlineData("PointActive:WarCamp QuestFinished:Main03", false)]
    [InlineData("QuestActive:Main03", false)]
    public void ABattleNeedsAllOfItsConditions(string required, bool isActive)
    {
        // Turns "QuestFinished:Main03 PointActive:Mosswood" into two conditions, split at the
        // space and then at the colon. Dropping empty pieces makes an empty text an empty list;
        // otherwise fact[1] would be out of range.
        static List<BattleConditionValue> Parse(string text) =>
        [
            .. text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(fact => fact.Split(':'))
                .Select(fact => new BattleConditionValue { condition = Enum.Parse<BattleConditions>(fact[0]), value = fact[1] }),
        ];
        var current = Parse("QuestFinished:Main03 PointActive:Mosswood");

        Assert.Equal(isActive, new BattleSO { battleConditions = Parse(required) }.IsBattleActive(current));
        Assert.Equal(isActive, new RepeatableBattleSO { battleConditions = Parse(required) }.IsBattleActive(current));
    }

    [Fact]
    public void AnOlderShorterSaveLoadsWithDefaults()
    {
        // The save ends after three elements, so raids, tower and arena find nothing of their own.
        // They must start from defaults, which for the arena means a full league of 50.
        Battles.Load(Json.Read<List<object?>>("""[["Story01"], [], {"currentSpeed": 2}]"""));

        Assert.Equal(["Story01"], Battles.GetAllBattlesWon);
        Assert.False(Battles.RaidSubController.IsRaidsActive());
        Assert.Empty(Battles.MirrorTowerController.MirrorTowerSaveModel.mirrorTowerStagesSaveData);
        Assert.Equal(50, Battles.ArenaController.ArenaSaveModel!.leagueLeaderboard.Count);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AnOverrideReachesABattleInsideADungeon()
    {
        // The inner JSON is stored as a string value, so each level of an override is text that
        // has to be parsed again. The call below nests dungeon id, battle id and field name in
        // this way.
        static string Object(string key, string json) => Json.Write(new Dictionary<string, string> { [key] = json });
        var battle = Config.repeatableBattles[0].bonusBattlesList[0];

        Config.SetRemoteJson(Object("MonstersCaveIntro", Object(battle.BattleId, Object("winReward", """{"rewardName": "changed"}"""))));
        // An array is valid JSON but not the object of fields an override needs, so this must log
        // one error and no more.
        Config.plotBattles[0].SetRemoteJson("[1]");

        Assert.Equal("changed", battle.WinReward.rewardName);
        // A field that the override doesn't name keeps its value.
        Assert.NotEmpty(battle.EnemyRoster);
        Assert.StartsWith("Exception during parsing BattleSO remote in data ", Assert.Single(game.Errors));
    }

    [Fact]
    public void StatisticsKeepTheSidesApartAndIgnoreStrangers()
    {
        var statistics = new BattleStatisticController();
        statistics.InitRecordData("a", "hero", true, CharacterRaceEnum.Elf, 2);
        statistics.InitRecordData("b", "ork", false, CharacterRaceEnum.Ork, 1);
        statistics.RecordDamageDealt("a", 3, 4, DamageTypeEnum.Fire, false);
        statistics.RecordDied("b");
        // The id "a" is already taken, so this call must leave the first record as it is. It and
        // the unknown id below log one error each, which makes the two counted at the end.
        statistics.InitRecordData("a", "other", false, CharacterRaceEnum.Ork, 0);
        statistics.RecordDodge("nobody");

        var hero = Assert.Single(statistics.GetPlayerCharactersBattleStatistic());
        Assert.Equal(("hero", 3, 4, true), (hero.characterId, hero.armourDamage, hero.hpDamage, hero.isAlive));
        Assert.False(Assert.Single(statistics.GetEnemiesCharactersBattleStatistic()).isAlive);
        Assert.Equal(2, game.Errors.Count);
    }
}
