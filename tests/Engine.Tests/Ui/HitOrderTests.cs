/*
 * Checks which interface nodes lie under the middle of the screen and in what order, topmost
 * first. Each test stacks overlapping blocks there with Show and compares the names that UiRaycast
 * returns, without a step in between.
 */
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Engine.Tests.Ui;

public class HitOrderTests : InterfaceTest
{
    /// <summary>
    /// Runs a new raycast at each read, so a test can change the tree and compare again.
    /// </summary>
    private static IEnumerable<string> Hits => UiRaycast.All(Middle).Select(node => node.Name);

    [Fact]
    public void HitsFollowLayerThenOrderThenAgeThenTheTree()
    {
        var reused = new UiCanvas { SortingOrder = 10 };
        Show(new UiCanvas { SortingLayer = SortingLayer.Cover }, Block("Cover"));
        Show(new UiCanvas { SortingOrder = 150 }, Block("Dialog"));
        Show(reused, Block("Older"));
        Show(new UiCanvas { SortingOrder = 10 }, Block("Parent").Containing(Block("Child")), Block("Sibling"), new UiNode().Fill());
        // Cover wins by layer despite its lower order, and Dialog by its order of 150. Among the
        // two screens of order 10 the newer leads, later siblings precede earlier ones, and
        // children precede their parents. The plain filling node blocks nothing and is not listed.
        Assert.Equal(["Cover", "Dialog", "Sibling", "Child", "Parent", "Older"], Hits);

        // This outranks the other screen of order 10, but not Dialog or Cover.
        reused.BringToFront();
        Assert.Equal(["Cover", "Dialog", "Older", "Sibling", "Child", "Parent"], Hits);
    }

    [Fact]
    public void ANestedCanvasLiftsItsControlOnlyWhileItHasAnOrderOfItsOwn()
    {
        var nested = new UiCanvas();
        Show(new UiCanvas { SortingOrder = 10 }, Block("Page"), Block("Control").With(nested));
        Show(new UiCanvas { SortingOrder = 400 }, Block("Lesson"));
        Assert.Equal(["Lesson", "Control", "Page"], Hits);

        nested.SortingLayer = SortingLayer.Tutorial;
        Assert.Equal(["Control", "Lesson", "Page"], Hits);
    }

    [Fact]
    public void WhatIsMaskedHiddenOrLetsThePointerThroughIsNotHit()
    {
        // The mask spans 175 to 225 units right of the middle, so the wide block inside it is cut
        // off here. Lifted has its own canvas, but the group above still lets the pointer through.
        Show(
            Block("Seen"),
            new UiNode().Sized(50).Moved(200, 0).Masked().Containing(Block("Masked", 600)),
            Block("Hidden").Hidden(),
            Block("Shrunk").Scaled(0),
            new UiNode().With(new FadeGroup { BlocksPointer = false }).Containing(Block("Lifted").With(new UiCanvas { SortingOrder = 5 })));

        Assert.Equal(["Seen"], Hits);
    }
}
