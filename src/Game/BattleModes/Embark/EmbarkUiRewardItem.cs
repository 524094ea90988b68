using System.Numerics;
using static Hearthmarch.Core.Ui.Kit.Kit;

namespace Hearthmarch.BattleModes.Embark;

/// <summary>One thing that the coming battle pays.</summary>
public sealed class EmbarkUiRewardItem : UiComponent
{
    private const float Size = 132;

    private RarityCell cell = null!;
    private Image additionalFrame = null!;
    private FrameEffectComponent frameEffect = null!;
    private Button lootboxInfoButton = null!;

    public static UiNode Build(out EmbarkUiRewardItem card)
    {
        var view = card = new EmbarkUiRewardItem();
        return Cell(out view.cell, Size)
            .Named("Reward")
            .Containing(
                Icon(out view.additionalFrame, Size),
                FrameEffectComponent.Build(out view.frameEffect),
                IconButton(Glyphs.Info, out view.lootboxInfoButton, ButtonKind.Blue, 52).CenteredAt(Anchor.TopRight, -12, -12))
            .With(view);
    }

    public void SetupRewardItem(EmbarkReward reward)
    {
        cell.Rarity = (int?)reward.Rarity;
        cell.Icon.Picture = reward.Icon;
        cell.Amount.Text = reward.CountText;
        if (reward.Rarity is { } rarity && pApp.InventoryController.TryGetRarityVisualConfig(rarity, out var visuals))
        {
            additionalFrame.Picture = visuals.additionalFrameSprite;
            frameEffect.StartAnimationForRarity(rarity);
        }

        lootboxInfoButton.Node.SetActive(reward.Lootbox != null);
        if (reward.Lootbox is { } lootbox)
        {
            lootboxInfoButton.OnClick(() => OnLootboxInfoButtonClicked(lootbox));
        }
    }

    private static void OnLootboxInfoButtonClicked(LootboxReward lootbox)
    {
        if (!pApp.UIController.IsUIOpened(UIItem.LootboxInfoUI))
        {
            pApp.UIController.ShowUI(UIItem.LootboxInfoUI, [lootbox]);
        }
    }
}
