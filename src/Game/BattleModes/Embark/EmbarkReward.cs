/*
 * Turns what a battle pays into the cards that the reward page shows. Each kind of reward has its
 * own small factory, which looks up a picture and gives null when there is none to show. ListOf
 * runs them in display order and drops the nulls, so a reward without a picture leaves no gap and
 * raises no error.
 */
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Lootboxes;
using Hearthmarch.Monetization.BattlePass;

namespace Hearthmarch.BattleModes.Embark;

/// <summary>One card of the embark popup's reward page. Only items and heroes have a rarity, and with it a frame.</summary>
public sealed record EmbarkReward(Picture Icon, string CountText = "", Rarity? Rarity = null, LootboxReward? Lootbox = null)
{
    /// <summary>The cards of a battle's reward and its battle-pass points. Shards and frames get none.</summary>
    public static IEnumerable<EmbarkReward> ListOf(BattleSO battle)
    {
        var reward = battle.WinReward;
        // The collection expression is filled here, so the lookups run during this call and not
        // when the caller walks the result.
        IEnumerable<EmbarkReward?> cards =
        [
            .. reward.skuRewards.Select(amount => Of(amount.sku, Count(amount.value))),
            .. reward.randomSKURewards.Select(range => Of(range.sku, range.GetRewardText)),
            .. reward.itemsRewards.Select(Of),
            .. reward.charactersReward.Select(Of),
            OfLootbox(reward.lootboxReward),
            OfPassPoints(battle),
        ];
        // OfType skips nulls, which also turns the nullable element type into a plain one.
        return cards.OfType<EmbarkReward>();
    }

    /// <summary>
    /// A single piece goes unlabelled: 1 gives an empty text, 250 gives "250".
    /// </summary>
    private static string Count(long count) => count > 1 ? $"{count}" : "";

    private static EmbarkReward? Of(SKU sku, string countText) =>
        pApp.InventoryController.TryGetSKUSprite(sku, out var icon) ? new EmbarkReward(icon, countText) : null;

    private static EmbarkReward? Of(ItemAmount item) =>
        pApp.InventoryController.TryGetItemIconSprite(item.itemData.ItemId, out var icon)
            ? new EmbarkReward(icon, Count(item.count), item.itemData.itemRarity)
            : null;

    private static EmbarkReward? Of(CharacterIdData heroId) =>
        pApp.CharactersController.TryGetCharacterData(heroId.GetCharacterId, out var hero)
            ? new EmbarkReward(hero.CharacterIcon, Rarity: hero.CharacterAsRewardRarity)
            : null;

    /// <summary>
    /// The id is tested first because a battle without a lootbox has none to look up.
    /// </summary>
    private static EmbarkReward? OfLootbox(string? id) =>
        !string.IsNullOrEmpty(id) && pApp.InventoryController.TryGetLootboxRewardData(id, out var lootbox)
            ? new EmbarkReward(lootbox.lootboxSprite, Lootbox: lootbox)
            : null;

    private static EmbarkReward? OfPassPoints(BattleSO battle)
    {
        // The first matching arm wins. A battle that fits none gives null, and the test below then
        // yields no card before the pass is asked anything.
        BattlePassPointSource? source = battle switch
        {
            { IsRepeatableBattle: true } => BattlePassPointSource.DungeonBattleWon,
            { IsMirrorTowerBattle: true } => BattlePassPointSource.MirrorTowerBattleWon,
            { IsArenaBattle: true } => BattlePassPointSource.ArenaBattleWon,
            _ => null,
        };
        var pass = pApp.MonetizationService.BattlePassSubservice;
        return source is { } activity && pass.IsFeatureEnabled && pass.TryGetBattlePassPointsSprite(out var icon)
            ? new EmbarkReward(icon, Count(pass.GetActivityPointsReward(activity)))
            : null;
    }
}
