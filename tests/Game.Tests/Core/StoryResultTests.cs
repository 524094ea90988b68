/*
 * Plays one story battle to a win and checks the order of what follows. The story is skipped
 * ahead, the party picked and the battle started from its map point; from then on a step handler
 * records each change in the open popups until both rewards are collected.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Core;

/// <summary>What a won story battle brings, and in which order.</summary>
public sealed class StoryResultTests : IDisposable
{
    private readonly GameDriver game = GameDriver.LaunchToMap();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheBattlesRewardComesBeforeTheTasksDialogueAndTheTasksRewardAfterIt()
    {
        game.SkipStoryThrough("Main13");
        pApp.CharactersController.PickCharactersForBattle(pApp.CharactersController.GetAllAvailableCharactersRoster());
        pApp.MapController.OnMapPointActionClicked("IronDelve");
        game.StartBattle();

        var seen = new List<string>();
        // Hooked up once the battle has started, so the record begins with the result screen.
        game.Stepped += () =>
        {
            var open = string.Join(" ", pApp.UIController.ActiveScreens.Where(IsPopup).Select(screen => screen.UIItemType));
            if (seen.Count == 0 || seen[^1] != open)
            {
                seen.Add(open);
            }
        };
        game.EndBattle(isWon: true);
        game.CollectReward();
        game.WaitForScreen(UIItem.SpeechUI);
        game.Hide(UIItem.SpeechUI);
        // Collects the task's reward; the earlier collection took the battle's.
        game.CollectReward();

        // The task's reward is held while the battle's is open, and the dialogue queued meanwhile goes first.
        Assert.Equal(["BattleResultUI", "", "GeneralRewardUI", "", "SpeechUI", "GeneralRewardUI"], seen[..6]);
        Assert.Empty(game.Errors);
    }

    private static bool IsPopup(AUIItem screen) => screen.UIType != UIType.HUD;
}
