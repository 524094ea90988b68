/*
 * Builds a hero list of two slots over the shipped TestEmbark data and clicks through it.
 * TapScroll fills the slots and switches the arrows off at the ends, while EmbarkConsole describes
 * the hero that was clicked.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Legacy.Prototypes;
using Hearthmarch.Tests.Core;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Tests.Legacy;

public sealed class PrototypeTests : IDisposable
{
    private readonly BareRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void The_shipped_heroes_scroll_to_their_ends_and_a_click_selects_and_describes()
    {
        var data = GameData.Load<TestEmbarkData>("legacy/TestEmbark");
        UiNode[] nodes =
        [
            TapArea(out var left), TapArea(out var right), TapArea(out var first), TapArea(out var second), Text(out var console),
            Text(out var firstName), Text(out var secondName), Icon(out var firstFigure), Icon(out var secondFigure),
            Icon(out var firstFrame), Icon(out var secondFrame),
        ];
        List<ATapScrollElement> slots =
            [new SelectHeroScrollable(first, firstName, firstFigure, firstFrame), new SelectHeroScrollable(second, secondName, secondFigure, secondFrame)];
        var scroll = new TapScroll(TypeOfScroll.Hero, left, right, slots, data);
        Runtime.Current.Root.AddChild(new UiNode().Containing(nodes).With(slots[0], slots[1], scroll, new EmbarkConsole(console, [scroll])));
        // At the start there is nothing to the left. One click to the right must reach the other
        // end, so these expectations depend on how many heroes are shipped.
        Assert.Equal((false, true), (left.Interactable, right.Interactable));

        right.Click();
        // The slot is clicked after the scroll, so the frame and the description must belong to
        // the hero it shows now, Brakka.
        first.Click();

        Assert.Equal((true, false), (left.Interactable, right.Interactable));
        Assert.Equal(("Brakka", "Liriel"), (firstName.Text, secondName.Text));
        Assert.Equal((Theme.Gold, Color.White), (firstFrame.Color, secondFrame.Color));
        Assert.Equal("Brakka\n_______\nBreaks the line.\n", console.Text);
    }
}
