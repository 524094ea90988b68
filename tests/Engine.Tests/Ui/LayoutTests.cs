/*
 * Checks the rectangles that anchors, rows, columns and grids give to their nodes on the 1920 by
 * 1080 virtual screen. Each test builds a small tree, shows it and reads sizes or screen
 * rectangles. No test here steps the engine, so a change to a child or a text must be visible at
 * the very next read. Y grows upwards from the bottom left corner, and Holding wraps children in a
 * node with the given layout.
 */
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Engine.Tests.Ui;

public class LayoutTests : InterfaceTest
{
    [Fact]
    public void AnchorsPlaceAndStretchFromTheBottomLeft()
    {
        UiNode corner = Block("Corner", 100, 50).At(Anchor.TopRight, -20, -10);
        UiNode filled = new UiNode().Fill(new Edges(10, 20, 30, 40));
        UiNode bar = new UiNode().Along(Anchor.Bottom, 60).Tall(150);
        Show(corner, filled, bar);

        // The offsets pull the corner in: 1920 - 20 - 100 = 1800 and 1080 - 10 - 50 = 1020. The
        // edges count as left, top, right and bottom, so the filled node is 1920 - 10 - 30 wide
        // and starts 40 up. The bar loses 60 at both ends.
        Assert.Equal(new Rect(1800, 1020, 100, 50), corner.ScreenRect);
        Assert.Equal(new Rect(10, 40, 1880, 1020), filled.ScreenRect);
        Assert.Equal(new Rect(60, 0, 1800, 150), bar.ScreenRect);

        corner.Position = new Vector3(300, 200, 0);
        // Position places the node's pivot, which for a top right anchor is its top right corner.
        Assert.Equal(new Vector2(300, 200), corner.ScreenRect.Max);
    }

    [Fact]
    public void ARowFitsTheChildrenThatTakePartAndFollowsTheirChanges()
    {
        UiNode first = Block("First", 100, 40);
        UiNode last = Block("Last", 60, 80);
        UiNode row = Holding(new RowLayout { Gap = 10, Padding = 5 }, first, Block("Badge").At(Anchor.TopRight), last);
        Show(row.At(Anchor.BottomLeft));
        // Width is 5 + 100 + 10 + 60 + 5 and height 80 + 5 + 5. The badge has an anchor of its own
        // and takes no room. The 40 high child is centred, at (90 - 40) / 2 = 25.
        Assert.Equal(new Vector2(180, 90), row.Size);
        Assert.Equal(new Rect(5, 25, 100, 40), first.ScreenRect);

        first.SetActive(false);
        Assert.Equal(new Rect(5, 5, 60, 80), last.ScreenRect);

        first.Width = 20;
        first.SetActive(true);
        last.Destroy();
        // Only the first child remains, now 20 wide and 40 high, so the padding makes it 30 by 50
        // and no gap is counted.
        Assert.Equal(new Vector2(30, 50), row.Size);
    }

    [Fact]
    public void FlexibleChildrenShareWhatIsLeftAndFittedOnesStretchAcross()
    {
        UiNode one = new UiNode().Grow();
        UiNode three = new UiNode().Grow(3).AtLeast(50).Hug();
        Show(Holding(new ColumnLayout(), Block("Head", 80, 100), one, three).Sized(200, 500).At(Anchor.BottomLeft));

        // The head takes 100 of 500, and the other 400 are shared 1 to 3. The first stretches over
        // the full 200, while the hugging one keeps its minimum of 50 and is centred at 75.
        Assert.Equal(new Rect(0, 300, 200, 100), one.ScreenRect);
        Assert.Equal(new Rect(75, 0, 50, 300), three.ScreenRect);
    }

    [Fact]
    public void TextBesideAnIconWrapsAndMakesItsContainersTaller()
    {
        var label = new Label(new TextStyle(20, Color.White)) { Text = "Short" };
        UiNode row = Holding(new RowLayout(), Block("Icon", 100, 10), new UiNode().With(label));
        UiNode card = Holding(new ColumnLayout(), row).Wide(300);
        Show(card);
        // The icon is just 10 high, so the text decides the height and this is one line.
        float oneLine = card.Height;

        label.Text = "A sentence that is much too long for the two hundred units left";

        Assert.Equal(200, label.Node.Width, 0.01);
        // Three or four lines are accepted, with a small margin, so the exact break points do not
        // matter.
        Assert.InRange(card.Height, 2.9f * oneLine, 4.1f * oneLine);
        Assert.False(label.Overflows);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 110)]
    public void AGridFillsRowsFromTheTop(bool alignsShortRows, float lastLeft)
    {
        UiNode[] cells = [.. Enumerable.Range(0, 4).Select(i => Block($"Cell{i}"))];
        Show(Holding(new GridLayout(3) { Gap = 10, AlignsShortRows = alignsShortRows }, cells).At(Anchor.BottomLeft));

        // Three cells and two gaps make the grid 320 wide. The fourth cell starts the second row
        // at 0, or at (320 - 100) / 2 = 110 when short rows are centred.
        Assert.Equal(new Vector2(220, 110), cells[2].ScreenRect.Min);
        Assert.Equal(new Vector2(lastLeft, 0), cells[3].ScreenRect.Min);
    }

    [Fact]
    public void AChildThatJoinsALayoutForgetsWhereItWas()
    {
        UiNode item = Block("Item").Moved(300, 300);
        UiNode row = Holding(new RowLayout(), Block("Other"));
        Show(item, row.At(Anchor.BottomLeft));

        item.SetParent(row);
        // Neither the old offset of 300 nor this assignment may count: the row alone places the
        // item, right after the 100 wide block.
        item.LocalPosition = Vector3.Zero;

        Assert.Equal(new Rect(100, 0, 100, 100), item.ScreenRect);
    }

    private static UiNode Holding(Layout layout, params UiNode[] children) => new UiNode().With(layout).Containing(children);
}
