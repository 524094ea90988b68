/*
 * Draws one square reward tile and fills it for whatever is on sale, such as a resource, a
 * lootbox, a hero or a frame. Build creates the cell and its nodes together, and SetupRewardItem
 * must follow to give it a picture, a count and its buttons. OfferDailyRewardItem reuses Layout
 * and sets a day count beside the tile.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Lootboxes;
using Hearthmarch.Screens.Heroes.Cells;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Monetization.Offers.Screen;

/// <summary>A cell of something on sale. A lootbox's cell leads to its odds, and a hero's to the hero.</summary>
public class OfferRewardItem : UiComponent, ICompletion
{
    private Image rewardItemImage = null!;
    private RarityFrame frame = null!;
    private Image frameRewardImage = null!;
    private Label rewardCountText = null!;
    private Button lootboxInfoButton = null!;
    private Button itemButton = null!;

    protected OfferRewardItem()
    {
    }

    public static UiNode Build(out OfferRewardItem cell, float size) => (cell = new OfferRewardItem()).Layout(size);

    public void SetupRewardItem(
        Picture icon,
        RarityVisualData? rarityLook,
        long count,
        bool isSKUReward = false,
        bool isLootboxReward = false,
        LootboxReward? lootboxReward = null,
        string? characterId = null,
        bool isFrameReward = false)
    {
        itemButton.Node.SetActive(!string.IsNullOrEmpty(characterId));
        // The null-forgiving mark holds because the button is hidden whenever characterId is null
        // or empty.
        itemButton.OnClick(() => OnItemButtonClicked(characterId!));
        rewardCountText.Text = $"{count}";
        // A single piece shows no number: a count of 1 hides the label, 2 shows it.
        rewardCountText.Node.SetActive(count > 1);
        rewardItemImage.Picture = icon;
        rewardItemImage.Node.SetActive(!isFrameReward);
        // A frame reward has its own larger image, 0.9 of the cell against 0.8, and any other
        // reward clears it.
        frameRewardImage.Picture = isFrameReward ? icon : null;
        // Resources and lootboxes pass null here even when the caller gives a rarity look.
        frame.Show(isSKUReward || isLootboxReward ? null : rarityLook);
        lootboxInfoButton.Node.SetActive(isLootboxReward && lootboxReward is not null);
        lootboxInfoButton.OnClick(() => pApp.UIController.ShowUI(UIItem.LootboxInfoUI, [lootboxReward!]));
    }

    /// <summary>Nothing follows the hero's screen.</summary>
    public void OnComplete()
    {
    }

    protected UiNode Layout(float size) =>
        Box(
                CellParts.Tile(size),
                RarityFrame.Around(Icon(out rewardItemImage, size * 0.8f), size, out frame),
                Icon(out frameRewardImage, size * 0.9f),
                CellParts.Count(out rewardCountText, size),
                TapArea(out itemButton).Containing(Icon("icons/misc/Info", size * 0.3f).CenteredAt(Anchor.TopRight, -10, -10)),
                IconButton(Glyphs.Info, out lootboxInfoButton, size: size * 0.33f).CenteredAt(Anchor.TopRight, -10, -10))
            .Named("OfferReward")
            .With(this)
            .Sized(size);

    private void OnItemButtonClicked(string characterId)
    {
        // A second tap while the hero's screen is open does nothing. The cell passes itself along
        // as the ICompletion, and its OnComplete is empty.
        if (!pApp.UIController.IsUIOpened(UIItem.ClosedCharacterUi))
        {
            pApp.UIController.ShowUI(UIItem.ClosedCharacterUi, [characterId, this]);
        }
    }
}
