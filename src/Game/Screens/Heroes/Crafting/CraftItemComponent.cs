using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Crafting;

/// <summary>One part of a price, an item or a resource, with how much of it the player has. A part that is short can be clicked.</summary>
public sealed class CraftItemComponent : UiComponent
{
    public static readonly Template Template = Template.Of(nameof(CraftItemComponent), () => Build(out _));

    private Image iconImage = null!;
    private RarityFrame frame = null!;
    private UiNode countGO = null!;
    private Label countText = null!;
    private Button itemButton = null!;

    private CraftItemComponent(bool isCraftTarget) => IsCraftTarget = isCraftTarget;

    public event Action<CraftItemComponent> ItemButtonClickedEvent = delegate { };

    public SKU SKU { get; private set; }

    public string? ItemId { get; private set; }

    /// <summary>The cell shows what is being made, not a part of its price.</summary>
    public bool IsCraftTarget { get; }

    public bool IsEnough { get; private set; }

    public bool IsSKU { get; private set; }

    /// <summary>Its count hangs 20 below the square. Once set up, the node is named after its item or currency.</summary>
    public static UiNode Build(out CraftItemComponent cell, float size = 140, bool isCraftTarget = false)
    {
        cell = new CraftItemComponent(isCraftTarget);
        return RarityFrame.Around(Icon(out cell.iconImage, size * 0.78f), size, out cell.frame)
            .Containing(Chip(Text(out cell.countText, Style.Small with { Size = 24, Wraps = false }))
                .CenteredAt(Anchor.Bottom)
                .Out(out cell.countGO))
            .Clickable(out cell.itemButton)
            .With(cell);
    }

    /// <summary>"3/5", with the first number red when it is short.</summary>
    public static string CountOf(long owned, long needed) =>
        owned >= needed ? $"{owned}/{needed}" : $"<color=#ff7a66>{owned}{HeroTexts.ColorClose}/{needed}";

    public void Init(
        string? itemId, bool isSKU, bool showCount, string countStr, Picture? itemIcon, bool isEnough,
        RarityVisualData? rarityData, SKU sku = default)
    {
        (ItemId, IsSKU, SKU) = (itemId, isSKU, sku);
        Node.Name = isSKU ? $"{sku}" : itemId ?? "";
        iconImage.Picture = itemIcon;
        countGO.SetActive(showCount);
        frame.Show(isSKU ? null : rarityData);
        RefreshSKU(countStr, isEnough);
        itemButton.OnClick(OnItemButtonClicked);
    }

    public void RefreshSKU(string countStr, bool isEnough)
    {
        IsEnough = isEnough;
        countText.Text = countStr;
        itemButton.Interactable = !isEnough;
    }

    private void OnItemButtonClicked()
    {
        if (!IsSKU && string.IsNullOrEmpty(ItemId))
        {
            Log.Error("Click on not inited component!");
            return;
        }

        ItemButtonClickedEvent(this);
    }
}
