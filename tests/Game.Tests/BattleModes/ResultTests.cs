/*
 * Checks the result screen with hand-made battle records instead of those of a played battle. The
 * constructor enters a real battle first, so the screen opens in its usual state and the party is
 * known. Experience is compared with what the characters controller calculates beforehand.
 */
using Hearthmarch.BattleModes.Result;
using Hearthmarch.BattleModes.Widgets;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.BattleModes;

public class ResultTests : BattleModesTest
{
    public ResultTests()
    {
        EmbarkOn("Millbrook");
        game.StartBattle();
    }

    [Fact]
    public void AFullBarSaysSoAndAFallenHeroStillLearns()
    {
        var (full, fallen) = (Record(Party[0], isAlive: true), Record(Party[1], isAlive: false));
        var heroes = pApp.CharactersController;
        // Called just for the bar size, which is then set as the hero's experience to leave no
        // room for more.
        heroes.CalcualteExperience(full, 0, out _, out _, out int barSize);
        var fullHero = OwnedHero.Find(full.characterId)!;
        fullHero.State.currentXP = barSize;
        // The gain and the starting value are taken before the screen opens, because showing the
        // result pays the experience out.
        int fallenXp = heroes.CalcualteExperience(fallen, 0, out _, out int fallenBefore, out _);
        Assert.True(fallenXp > 0);

        game.Show(UIItem.BattleResultUI, false, new List<BattleStatisticData> { full, fallen }, new List<BattleStatisticData>());
        game.WaitForResult();

        Assert.Equal(2, game.Visible<CharacterResultItem>().Count);
        Assert.True(game.Shows(Localization.Translate("battle_result_max_exp")));
        Assert.Equal(barSize, fullHero.State.currentXP);
        Assert.Equal(fallenBefore + fallenXp, OwnedHero.Find(fallen.characterId)!.State.currentXP);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AResultWithoutRecordsShowsNoHeroesAndNoButton()
    {
        // Passes the outcome flag without the two record lists, which the screen must survive
        // without an error.
        game.Show(UIItem.BattleResultUI, true);
        game.Wait(5);

        Assert.False(game.IsVisible("BattleResultUI/confirmButton"), "without records there is nothing to confirm");
        Assert.Empty(game.Visible<CharacterResultItem>());
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Both records get the same damage and moves, so besides the id they differ only in who
    /// survived.
    /// </summary>
    private static BattleStatisticData Record(string heroId, bool isAlive) =>
        new($"unit-{heroId}", heroId, true, CharacterRaceEnum.Human, 0) { isAlive = isAlive, hpDamage = 400, cellsMoved = 6 };
}
