/*
 * Shows the item that is about to be equipped, in a frame of its rarity, with a count and a tick.
 * Build creates the cell and its nodes together, SetupItem fills it and hides the tick, and
 * SetItemAnimation then brings the tick in.
 */
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Upgrade.Equipment;

/// <summary>The item that is about to be set, with how many of it the player holds.</summary>
public sealed class AssignableInventoryItemComponent : UiComponent
{
    private const float Size = 200;
    private const float AnimationTime = 0.4f;
    private const float DefaultScale = 0.8f;

    private Image itemImage = null!;
    private RarityFrame frame = null!;
    private Label itemCountText = null!;
    private Image itemCheckmark = null!;

    /// <summary>
    /// Private so that cells come from Build, which fills the fields that the other methods use.
    /// </summary>
    private AssignableInventoryItemComponent()
    {
    }

    public static UiNode Build(out AssignableInventoryItemComponent cell)
    {
        cell = new AssignableInventoryItemComponent();
        return RarityFrame.Around(Icon(out cell.itemImage, Size * 0.8f), Size, out cell.frame)
            .Containing(CellParts.Count(out cell.itemCountText, Size), Icon("icons/misc/Check", out cell.itemCheckmark, Size * 0.75f))
            .With(cell);
    }

    public void SetupItem(Picture itemIcon, RarityVisualData look, long count)
    {
        itemImage.Picture = itemIcon;
        frame.Show(look);
        // A single item, or none, shows no number.
        itemCountText.Text = count > 1 ? $"{count}" : "";
        // The tick may be left from an earlier item.
        itemCheckmark.Node.SetActive(false);
    }

    /// <summary>Ticks the item off.</summary>
    public void SetItemAnimation()
    {
        itemCheckmark.Node.SetActive(true);
        // The start values must be set before the tweens, which run from the current state. Scale
        // goes from 0.8 to 1, slightly overshooting with OutBack, while the tick fades in over the
        // same 0.4 seconds.
        itemCheckmark.Node.Scale = new Vector2(DefaultScale);
        itemCheckmark.Alpha = 0;
        itemCheckmark.Node.TweenScale(1, AnimationTime).SetEase(Ease.OutBack);
        itemCheckmark.TweenAlpha(1, AnimationTime).SetEase(Ease.OutQuart);
    }
}
