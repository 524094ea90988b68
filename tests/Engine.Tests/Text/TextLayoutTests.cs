/*
 * Checks how marked-up text is parsed, fitted into a box and searched for links. Laid does the
 * common work: it makes a layout in the Plain style, sets the text, then arranges it in the given
 * box. The tests read the outcome from the layout, such as its length, line count, font size or
 * overflow.
 */
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Engine.Tests.Text;

public class TextLayoutTests
{
    private static readonly TextStyle Plain = new(20, Color.White) { Alignment = Anchor.TopLeft };

    /// <summary>
    /// A line break and an icon count as one character each, so "a", break and icon make 3. A
    /// colour that is a word is no tag, so its 11 characters stay, while a closing tag without an
    /// opening one still vanishes.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0000>a<b>b</b></color><s>c</s>", 3)]
    [InlineData("a<br><icon=icons/sku/Coins>", 3)]
    [InlineData("1 < 2 > 0", 9)]
    [InlineData("<color=red>", 11)]
    [InlineData("</color><b", 2)]
    public void TagsTakeNoRoomAndWhatIsNoTagIsShown(string text, int length) => Assert.Equal(length, Laid(text, 1000, 100).Length);

    [Fact]
    public void APlayersWordsAreShownLiterallyInsideATextWithTags() =>
        Assert.Equal(5, Laid($"<b>{RichText.Escape("<br>!")}</b>", 500, 50).Length);

    /// <summary>
    /// "Fortificaciones" shrinks onto one line at 120 wide, but at 60 it is also split in two.
    /// Overflow is reported when even that does not fit, as in 50 by 16.
    /// </summary>
    [Theory]
    [InlineData("one two three", 400, 30, 1, false, false)]
    [InlineData("one two three", 90, 60, 2, false, false)]
    [InlineData("one<br>two\nthree", 400, 100, 3, false, false)]
    [InlineData("one two three", 110, 26, 1, true, false)]
    [InlineData("Fortificaciones", 120, 100, 1, true, false)]
    [InlineData("Fortificaciones", 60, 100, 2, true, false)]
    [InlineData("one two three", 50, 16, 2, true, true)]
    public void TextWrapsThenShrinksThenSplitsWordsThenOverflows(
        string text, int width, int height, int lines, bool shrinks, bool overflows)
    {
        TextLayout layout = Laid(text, width, height);

        Assert.Equal((lines, shrinks, overflows), (layout.LineCount, layout.FontSize < Plain.Size, layout.Overflows));
    }

    [Fact]
    public void TextFitsTheSizeThatItAsksFor()
    {
        // The tiny box leaves the layout squeezed, so Measure must reckon from the style's size
        // and not from the last fit.
        TextLayout layout = Laid("The beacon hearths are going out, one by one.", 1, 1);

        layout.Arrange(layout.Measure(200));

        Assert.Equal((Plain.Size, false), (layout.FontSize, layout.Overflows));
    }

    [Fact]
    public void ALinkIsFoundUnderItsOwnWordsOnly()
    {
        TextLayout layout = Laid("Causes<br><link=\"bleed\"><color=#ff0000>Bleed</color>ing</link> or <link=bleed>worse</link>", 400, 100);

        // Height 36 falls on the second line and 12 on the first, so Y grows downwards here. The
        // link's text runs on across the colour tag inside it.
        Assert.Equal(new TextLink("bleed", "Bleeding"), layout.LinkAt(new Vector2(20, 36)));
        Assert.Null(layout.LinkAt(new Vector2(20, 12)));
        Assert.Null(layout.LinkAt(new Vector2(350, 36)));
    }

    private static TextLayout Laid(string text, float width, float height)
    {
        var layout = new TextLayout(Plain);
        layout.Set(text, Plain);
        layout.Arrange(new Vector2(width, height));
        return layout;
    }
}
