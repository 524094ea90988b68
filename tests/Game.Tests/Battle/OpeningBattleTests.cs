/*
 * Launches a new game with the given seed and lets one BattlePlayer fight both opening battles to
 * a result. While the player waits, a callback notes which of the watched lessons is active, so
 * the first battle yields them in the order in which they appeared. The same player is then
 * carried past the result and reward screens into the second battle, where the skill lesson is
 * checked through the move it chooses.
 */
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Playtest.Battles;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Tests.Battle;

/// <summary>The enemies take their points at random, so the two opening battlefields must teach their lessons wherever they stand.</summary>
public class OpeningBattleTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 4)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ANewGameIsWonThroughBothOpeningBattlesWithEveryLessonInItsTurn(int seed)
    {
        using GameDriver game = GameDriver.Launch(new PlaytestOptions { Seed = seed });
        List<TutorialType> watched =
            [TutorialType.BattleAttack, TutorialType.BattleMovement, TutorialType.EndTurn, TutorialType.IntroFirstBattleAttackSoft];
        List<TutorialType> taught = [];
        var player = new BattlePlayer(game) { WhileWaiting = NoteLessons };
        game.WaitForState(GameStateEnum.Battle);

        Assert.True(player.PlayToResult());
        Assert.Equal(watched, taught);

        BattleManager first = player.Battle;
        game.WaitForResult();
        game.Click("BattleResultUI/confirmButton");
        game.CollectReward();
        // The player goes on holding the finished battle until the next one replaces it, so Begin
        // has to wait for the reference to change.
        game.WaitUntil(() => player.Battle != first);
        player.Begin();
        player.WaitForTurn();

        Assert.Equal(0, player.Hero.ActionPoints);
        Assert.Equal(SkillsEnum.CircleStrike, Assert.IsType<BattleMove.Cast>(player.ChooseMove()).Skill.SkillType);
        Assert.True(player.PlayToResult());
        Assert.True(pApp.ComplexTutorialController.IsTutorialFinished(TutorialType.BattleSkill));
        Assert.Empty(game.Errors);

        // Except drops lessons already noted, so each enters once, at its first sighting; ToList
        // ends the query before AddRange changes the list it reads.
        void NoteLessons() => taught.AddRange(watched.Except(taught).Where(pApp.ComplexTutorialController.IsExactTutorialActive).ToList());
    }
}
