using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes.Lootboxes;

namespace Hearthmarch.Screens.Heroes.Lootboxes;

/// <summary>Tells what a lootbox can hold, and at what odds. In-data: the <see cref="LootboxReward"/>.</summary>
public sealed partial class LootboxInfoUI : AUIPopup
{
    private const string BaseText = "id_lootbox_info";
    private const string ColorClose = "</color>";

    public override void Show(List<object>? inData)
    {
        base.Show(inData);
        if (!inData.TryGet(0, out LootboxReward? lootbox))
        {
            CloseWithError("In data problem! Can;t show lootbox info UI!");
            return;
        }

        headerText.Text = lootbox.LootboxDisplayNameLocId;
        lootboxImage.Picture = lootbox.LootboxSprite;
        var (items, resources) = (lootbox.ItemsConfig, lootbox.CraftResourcesConfig);
        string odds = string.Concat(items.rarityChances.Select(LineOf));
        mainInfoText.SetTerm(BaseText, items.minimumItems, items.maximumItems, resources.minimumItems, resources.maximumItems, odds);
    }

    // The rarity is named in the player's language, so that the page does not mix two.
    private static string LineOf(RarityChanceData row) => pApp.InventoryController.TryGetRarityVisualConfig(row.rarity, out var look)
        ? $"{look.rarityTextColor}{Localization.Translate(look.rarityLocId)}{ColorClose} {row.chance}%<br>"
        : "";
}
