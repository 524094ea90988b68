/*
 * Opens a screen and reads its ticket balance label after each of 60 steps, so the run of texts
 * shows whether the number was counted up or written at once.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Text;

namespace Hearthmarch.Tests.BattleModes;

public class TicketPanelTests : BattleModesTest
{
    [Theory]
    [InlineData(UIItem.MirrorTowerUI, "MirrorTowerTicketsPanel", true)]
    [InlineData(UIItem.ArenaUI, "ArenaTicketsPanel", true)]
    [InlineData(UIItem.EmbarkUI, "MirrorTowerTicketsPanel", false)]
    public void TheTowerAndTheArenaRollTheirTicketsInAsTheyOpenAndTheEmbarkPopupWritesThem(UIItem screen, string panel, bool isRolled)
    {
        pApp.UIController.ShowUI(screen, screen == UIItem.EmbarkUI ? [Config.MirrorTowerConfig.Battles.First()] : null);

        var shown = new List<string>();
        for (int step = 0; step < 60; step++)
        {
            game.Step();
            if (game.IsVisible($"{panel}/balanceText"))
            {
                shown.Add(game.Find($"{panel}/balanceText").Require<Label>().Text);
            }
        }

        Assert.Equal("2", shown[^1]);
        // A rolling label passes through other texts before it ends at "2", while a written one
        // shows "2" from its first visible step.
        Assert.Equal(isRolled, shown.Distinct().Count() > 1);
    }
}
