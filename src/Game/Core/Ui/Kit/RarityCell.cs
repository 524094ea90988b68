using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

/// <summary>A picture and an amount on a tile of a rarity's colour.</summary>
public sealed class RarityCell(Image tile, Image rim, Image icon, Label amount) : UiComponent
{
    public Image Icon => icon;

    public Label Amount => amount;

    /// <summary>From 0, common, to 4, legendary; null shows an empty socket.</summary>
    public int? Rarity
    {
        get;
        set
        {
            field = value;
            tile.Picture = value is { } rarity ? Theme.RarityCell(rarity) : Picture.At("ui/cells/Empty");
            rim.Picture = value is null ? null : Theme.RarityRim(value.Value);
        }
    }

    public void Show(Picture? picture, int rarity, string amountText = "")
    {
        Rarity = rarity;
        icon.Picture = picture;
        amount.Text = amountText;
    }
}
