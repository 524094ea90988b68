/*
 * Fills the icon and label that Kit.Price builds, setting picture, text and colour together on
 * each Show.
 */
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Core.Ui.Kit;

/// <summary>A currency's icon and an amount, red when the player is short of it.</summary>
public sealed class PriceTag(Image icon, Label amount) : UiComponent
{
    /// <summary>
    /// Taken at construction, before Show can redden the label, so an affordable price can restore
    /// it.
    /// </summary>
    private readonly Color normalColor = amount.Color;

    public Image Icon => icon;

    public Label Amount => amount;

    public void Show(Picture? picture, long value, bool isAffordable = true) => Show(picture, value.ToString(), isAffordable);

    public void Show(Picture? picture, string text, bool isAffordable = true)
    {
        icon.Picture = picture;
        icon.Node.SetActive(picture != null);
        amount.Text = text;
        // When short, a label without an outline gets BadInk, an outlined one Bad.
        amount.Color = isAffordable ? normalColor : amount.Style.Outline == null ? Theme.BadInk : Theme.Bad;
    }
}
