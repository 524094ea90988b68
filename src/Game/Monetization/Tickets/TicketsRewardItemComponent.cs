/*
 * Shows a pack of tickets as an icon with its amount. Build creates the node tree and the
 * component together, SetupTicketsReward fills them, and PlayAnimation makes the pack swell after
 * a purchase.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.Tickets;

/// <summary>The picture and the size of a pack of tickets.</summary>
public sealed class TicketsRewardItemComponent : UiComponent
{
    private const float SwellTime = 0.18f;

    private Image ticketsImage = null!;
    private Label ticketsValueText = null!;

    /// <summary>
    /// Private, so that instances come from Build, which also fills the image and label.
    /// </summary>
    private TicketsRewardItemComponent()
    {
    }

    /// <summary>
    /// Kept as a number so that the popup can read the amount for its flying reward.
    /// </summary>
    public long TicketsValue { get; private set; }

    public static UiNode Build(out TicketsRewardItemComponent pack)
    {
        pack = new TicketsRewardItemComponent();
        return Box(
                Rays(Theme.Gold.WithAlpha(0.5f), 400),
                Glow(Theme.Gold.WithAlpha(0.6f), 380),
                Icon(out pack.ticketsImage, 230),
                Text(out pack.ticketsValueText, Style.Banner).At(Anchor.BottomRight, -20, 0))
            .Named("Pack")
            .With(pack)
            .Sized(300, 270);
    }

    public void SetupTicketsReward(long amount)
    {
        TicketsValue = amount;
        ticketsValueText.Text = $"{amount}";
        if (pApp.InventoryController.TryGetSKUSprite(SKU.DungeonTicket, out var icon))
        {
            ticketsImage.Picture = icon;
        }
    }

    /// <summary>
    /// Two yoyo loops of 0.18 each: up to 1.2 and back, 0.36 in all, so the pack ends at the size
    /// it began with.
    /// </summary>
    public void PlayAnimation() => Node.TweenScale(1.2f, SwellTime).SetLoops(2, LoopMode.Yoyo);
}
