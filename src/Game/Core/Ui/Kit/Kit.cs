using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

/// <summary>
/// The pieces that screens are made of, for <c>using static</c>; see docs/screens.md. Each returns its node and hands out its
/// control through an out parameter, whose variable also names the node.
/// </summary>
public static partial class Kit
{
    /// <summary>A node that arranges nothing: its children lie in its middle or where <c>At</c> puts them.</summary>
    public static UiNode Box(params IEnumerable<Node> children) => new UiNode("Box").Containing(children);

    /// <summary>A see-through box as large as its parent: the root of a HUD.</summary>
    public static UiNode Overlay(params IEnumerable<Node> children) => Box(children).Named("Overlay").Fill();

    public static UiNode Row(params IEnumerable<Node> children) => Row(Space.Normal, children);

    public static UiNode Row(float gap, params IEnumerable<Node> children) =>
        new UiNode("Row").With(new RowLayout { Gap = gap }).Containing(children);

    public static UiNode Column(params IEnumerable<Node> children) => Column(Space.Normal, children);

    public static UiNode Column(float gap, params IEnumerable<Node> children) =>
        new UiNode("Column").With(new ColumnLayout { Gap = gap }).Containing(children);

    /// <summary>Rows of equal cells, each row centred.</summary>
    public static UiNode Grid(int columns, params IEnumerable<Node> children) =>
        new UiNode("Grid").With(new GridLayout(columns) { Gap = Space.Normal, AlignsShortRows = true }).Containing(children);

    /// <summary>Children on top of each other; as large as the largest.</summary>
    public static UiNode Stack(params IEnumerable<Node> children) => new UiNode("Stack").With(new StackLayout()).Containing(children);

    /// <summary>Takes the room left in a row or column, pushing its neighbours apart.</summary>
    public static UiNode Spacer() => new UiNode("Spacer").Grow();

    public static UiNode Spacer(float size) => new UiNode("Spacer").Sized(size);

    /// <summary>Turns "var okButton" or "view.okButton" into "okButton".</summary>
    private static string NameFrom(string variable) => variable[(variable.LastIndexOfAny([' ', '.']) + 1)..].TrimEnd('!');

    private static Image Sliced(string name, Edges slice) => new(Picture.At($"ui/{name}")) { Slice = slice };

    /// <summary>A picture that keeps the shape of its two ends at any width and height.</summary>
    private static Image Capped(string name, float cap) => Sliced(name, new Edges(cap, 0));
}
