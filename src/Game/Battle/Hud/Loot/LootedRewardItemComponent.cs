/*
 * Draws one reward row that can take two forms. Build creates a big icon, a small icon and a count
 * together, and Init then decides which of them are visible, so it has to be called once the row
 * is built.
 */
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Battle.Hud.Loot;

/// <summary>One line of the claimed loot: a currency with its amount, or a lootbox.</summary>
public sealed class LootedRewardItemComponent : Component
{
    private Image smallLootIconImage = null!;
    private Image bigLootIconImage = null!;
    private Label lootCountText = null!;

    public static UiNode Build()
    {
        var item = new LootedRewardItemComponent();
        return Row(Space.Tight, Icon(out item.bigLootIconImage, 110), Icon(out item.smallLootIconImage, 52), Text(out item.lootCountText))
            .Named("LootedReward")
            .With(item);
    }

    /// <summary>
    /// Both icons get the picture, but just one is shown. The count is hidden along with the small
    /// icon, which is why a lootbox can pass an empty text.
    /// </summary>
    public void Init(Picture? iconSprite, string countTextStr, bool useSmallIcon)
    {
        smallLootIconImage.Picture = bigLootIconImage.Picture = iconSprite;
        lootCountText.Text = countTextStr;
        smallLootIconImage.Node.SetActive(useSmallIcon);
        lootCountText.Node.SetActive(useSmallIcon);
        bigLootIconImage.Node.SetActive(!useSmallIcon);
    }
}
