/*
 * Wins a battle in each mode and records the popups open after each step, so that even a screen
 * that flashes up briefly would show in the list. HUD screens are left out.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Tests.BattleModes;

namespace Hearthmarch.Tests.Core;

/// <summary>Where a won battle of a mode leaves the player.</summary>
public sealed class ModeReturnTests : BattleModesTest
{
    [Theory]
    [InlineData("LobbyTower", "MirrorTowerUI/startButton", "MirrorTowerUI")]
    [InlineData("LobbyArena", "Rival0/fightButton", "ArenaUI")]
    [InlineData("LobbyFangCave", null, "EmbarkUI")]
    public void TheModesScreenOpensUnderTheBattlesReward(string card, string? fight, string mode)
    {
        OpenFromLobby(card);
        game.Wait(1);
        // The third card needs no further click, as it leads to a battle that can be started
        // directly.
        if (fight is not null)
        {
            game.Click(fight);
        }

        game.StartBattle();

        var seen = new List<string>();
        game.Stepped += () =>
        {
            var open = string.Join(" ", pApp.UIController.ActiveScreens.Where(IsPopup).Select(screen => screen.UIItemType));
            // Only changes are added, so the expected list does not depend on how long a screen
            // stays.
            if (seen.Count == 0 || seen[^1] != open)
            {
                seen.Add(open);
            }
        };
        game.EndBattle(isWon: true);
        game.WaitForScreen(UIItem.GeneralRewardUI);
        game.Wait(1);
        // The mode's screen is already open here, but the reward above it must keep its Close
        // button out of reach.
        Assert.False(game.CanClick($"{mode}/Close"));
        game.CollectReward();

        Assert.Equal(["BattleResultUI", "", $"GeneralRewardUI {mode}", mode], seen);
        Assert.True(game.CanClick($"{mode}/Close"));
        Assert.Empty(game.Errors);
    }

    private static bool IsPopup(AUIItem screen) => screen.UIType != UIType.HUD;
}
