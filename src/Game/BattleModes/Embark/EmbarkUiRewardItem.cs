/*
 * Draws one reward card: a picture, a count, a frame or plain backing, and an info button for
 * lootboxes. Build makes every part, and SetupRewardItem then shows those that the given
 * EmbarkReward calls for. AddRewardCards builds a new card for each reward, so a card is set up
 * once.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Lootboxes;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Embark;

/// <summary>One thing that the coming battle pays.</summary>
public sealed class EmbarkUiRewardItem : UiComponent
{
    /// <summary>
    /// Side of the square card; the picture takes 0.8 of it, about 106.
    /// </summary>
    private const float Size = 132;

    private RarityFrame frame = null!;
    private UiNode plainBacking = null!;
    private Image rewardItemImage = null!;
    private Label rewardCountText = null!;
    private Button lootboxInfoButton = null!;

    public static UiNode Build(out EmbarkUiRewardItem card)
    {
        var view = card = new EmbarkUiRewardItem();
        // A reward without a rarity still sits on a well of its own, so that the row reads as one set of cards.
        return Box(
                Swatch(Theme.Slate.WithAlpha(0.8f), 16).Fill(6).Out(out view.plainBacking),
                RarityFrame.Around(Icon(out view.rewardItemImage, Size * 0.8f), Size, out view.frame))
            .Sized(Size)
            .Named("Reward")
            .Containing(
                Text(out view.rewardCountText, Style.Label with { Wraps = false }).At(Anchor.Bottom, 0, 2),
                IconButton(Glyphs.Info, out view.lootboxInfoButton, ButtonKind.Blue, 52).CenteredAt(Anchor.TopRight, -12, -12))
            .With(view);
    }

    public void SetupRewardItem(EmbarkReward reward)
    {
        rewardItemImage.Picture = reward.Icon;
        rewardCountText.Text = reward.CountText;
        // Null in two cases: the reward has no rarity, or its rarity has no visual config. Both
        // get the plain backing, so the test below is on the look and not on the rarity.
        var look = reward.Rarity is { } rarity && pApp.InventoryController.TryGetRarityVisualConfig(rarity, out var seen) ? seen : null;
        frame.Show(look);
        plainBacking.SetActive(look is null);
        lootboxInfoButton.Node.SetActive(reward.Lootbox != null);
        if (reward.Lootbox is { } lootbox)
        {
            // The handler captures this card's own lootbox, so the click needs no lookup.
            lootboxInfoButton.OnClick(() => OnLootboxInfoButtonClicked(lootbox));
        }
    }

    private static void OnLootboxInfoButtonClicked(LootboxReward lootbox)
    {
        // A further tap while the info popup is open does nothing.
        if (!pApp.UIController.IsUIOpened(UIItem.LootboxInfoUI))
        {
            pApp.UIController.ShowUI(UIItem.LootboxInfoUI, [lootbox]);
        }
    }
}
