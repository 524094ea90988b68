/*
 * Draws one item as a framed icon with its amount and a mark for new items. In use, a cell passes
 * through GetFromPool, SetItem and Show, and ReturnToPool ends the round. The fade group's alpha
 * links these steps: it starts at zero and Show raises it.
 */
using Hearthmarch.Core.Services.Pooling;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Bag;

/// <summary>One cell of the bag.</summary>
public sealed class InventoryItem : UiComponent, pIObjectPoolItem
{
    public static readonly Template Template = Template.Of(nameof(InventoryItem), () => new InventoryItem().Layout());

    private const float Size = 150;
    private const float ShowDuration = 0.2f;

    private Label itemAmmount = null!;
    private Image itemImage = null!;
    private RarityFrame frame = null!;
    private UiNode newMark = null!;
    private FadeGroup cg = null!;

    public string PoolItemType => nameof(InventoryItem);

    public void GetFromPool()
    {
        // Made transparent before activation, so that the cell doesn't flash before its delayed
        // fade. It stays invisible until Show is called.
        cg.Alpha = 0;
        Node.SetActive(true);
    }

    public void ReturnToPool()
    {
        Node.SetActive(false);
        // A fade still waiting or running would otherwise go on changing the alpha of a cell
        // already taken for another item.
        Tween.KillAll(cg);
    }

    public void SetItem(Picture? sprite, RarityVisualData look, int amount, bool isNew)
    {
        itemAmmount.Text = $"{amount}";
        itemImage.Picture = sprite;
        frame.Show(look);
        newMark.SetActive(isNew);
    }

    /// <summary>
    /// Unscaled, so the fade keeps its pace when game time is slowed or paused.
    /// </summary>
    public void Show(float delay) => cg.TweenAlpha(1, ShowDuration).SetEase(Ease.OutQuad).SetDelay(delay).SetUnscaled();

    private UiNode Layout() =>
        RarityFrame.Around(Icon(out itemImage, Size * 0.78f), Size, out frame)
            .Named(nameof(InventoryItem))
            .Containing(CellParts.Count(out itemAmmount, Size), Badge().Out(out newMark))
            .Fading(out cg)
            .With(this);
}
