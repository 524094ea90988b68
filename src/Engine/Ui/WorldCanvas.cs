namespace Hearthmarch.Engine.Ui;

/// <summary>Draws interface nodes in the world, sorted like a sprite: bars over units, signs on the map. They take no input.</summary>
public sealed class WorldCanvas : Visual
{
    public override bool DrawsChildren => true;

    /// <summary>
    /// A node to put under a world node.
    /// It holds interface nodes at 100 of their units to one of the world's; its own offset is in the world's.
    /// </summary>
    public static UiNode Create(int sortingOrder, params IEnumerable<Node> children) =>
        new UiNode("WorldCanvas")
            .With(new WorldCanvas { SortingOrder = sortingOrder })
            .Scaled(1f / Sprite.PictureUnits)
            .Containing(children);

    public override void Draw(DrawContext context) => UiDrawing.Draw(Node, context.Matrix, context);
}
