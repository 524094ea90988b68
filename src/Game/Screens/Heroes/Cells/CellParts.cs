using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Cells;

/// <summary>The pieces that the cells of rewards, heroes and items share.</summary>
internal static class CellParts
{
    /// <summary>A count in the cell's bottom-right corner.</summary>
    public static UiNode Count(out Label count, float cellSize) =>
        Text(out count, Style.Label with { Size = Math.Clamp(cellSize * 0.23f, 20, 44), Alignment = Anchor.BottomRight, Wraps = false })
            .Fill(cellSize * 0.09f);

    /// <summary>The plain tile behind a prize that has no rarity.</summary>
    public static UiNode Tile(float size) => Icon("ui/cells/Tintable", size).Tinted(Color.Hex("#5772a8"));

    /// <summary>A portrait that fills the rim of a cell of that size.</summary>
    public static UiNode Face(out Image face, float cellSize) => Icon(out face, cellSize * 0.87f).Moved(0, cellSize * 0.01f);

    /// <summary>The player's avatar, cut round, in its frame.</summary>
    public static UiNode Avatar(out Image avatar, out Image frame, float size)
    {
        float disc = size * 0.86f;
        return Box(Box(Swatch(Theme.Slate).Fill(), Icon(out avatar, disc)).Sized(disc).Masked(disc / 2), Icon(out frame, size)).Sized(size);
    }

    /// <summary>A skill's picture in a rim.</summary>
    public static UiNode SkillArt(out Image art, float size) =>
        Box(Stack(Art(out art).Fill()).Masked(size * 0.1f).Fill(size * 0.06f), Icon("ui/rims/Common", size)).Sized(size);

    /// <summary>A hero's face behind a shard, which tells shards from the whole hero.</summary>
    public static UiNode ShardsFace(out Image face, float size) => ShardsFace(out face, out _, size);

    /// <param name="backing">Slate, until the hero's rarity tints it.</param>
    public static UiNode ShardsFace(out Image face, out Image backing, float size) =>
        Box(
                Icon("ui/cells/Tintable", out backing, size).Tinted(Theme.Slate),
                Face(out face, size),
                Icon("ui/rims/Common", size),
                Icon("icons/shards/Rare", size * 0.5f).CenteredAt(Anchor.TopLeft, size * 0.12f, -size * 0.12f))
            .Named("Shards")
            .Sized(size);
}
