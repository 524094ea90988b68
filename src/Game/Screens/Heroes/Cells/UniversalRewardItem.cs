/*
 * Shows one part of a reward as a picture with a count, in one of two setups that share the count
 * label. Build makes both setups with the shards one hidden, and Init switches exactly one on and
 * fills it. The normal setup can carry a rarity frame, while the shards setup has its own fixed
 * rim.
 */
using Hearthmarch.Core;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes.Rewards;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.Screens.Heroes.Cells;

/// <summary>A cell that previews one part of a reward.</summary>
public sealed class UniversalRewardItem : UiComponent
{
    private UiNode normalSetup = null!;
    private Image normalImage = null!;
    private RarityFrame frame = null!;
    private UiNode shardsSetup = null!;
    private Image shardsImage = null!;
    private Label countText = null!;

    private UniversalRewardItem()
    {
    }

    public static UiNode Build(out UniversalRewardItem cell, float size = 128)
    {
        cell = new UniversalRewardItem();
        return Box(
                RarityFrame.Around(Icon(out cell.normalImage, size * 0.78f), size, out cell.frame).Out(out cell.normalSetup),
                CellParts.ShardsFace(out cell.shardsImage, size).Out(out cell.shardsSetup).Hidden(),
                CellParts.Count(out cell.countText, size))
            .Named("Reward")
            .With(cell)
            .Sized(size);
    }

    public void Init(RewardDetailsData details)
    {
        var (count, range) = (details.rewardCount, details.rewardCountMinMax);
        // An exact count wins over the range: count 0 with range (2, 5) reads "2-5", but count 3
        // with the same range reads "3".
        bool isRange = count == 0 && range.y > 0;
        if (count == 0 && !isRange)
        {
            Log.Error("Reward count is null for reward item!");
        }

        countText.Text = count == 0 ? $"{range.x}-{range.y}" : $"{count}";
        // A single ordinary prize goes without a number, while shards show theirs even at 1.
        countText.Node.SetActive(details.isShardsReward || count > 1 || isRange);
        normalSetup.SetActive(!details.isShardsReward);
        shardsSetup.SetActive(details.isShardsReward);
        if (details.isShardsReward)
        {
            shardsImage.Picture = details.rewardSprite;
            return;
        }

        normalImage.Picture = details.rewardSprite;
        var inventory = pApp.InventoryController;
        // The config is looked up only when a frame is wanted; a rarity without one is drawn bare,
        // like a prize that needs no frame.
        frame.Show(details.isNeedFrame && inventory.TryGetRarityVisualConfig(details.rewardRarity, out var look) ? look : null);
    }
}
