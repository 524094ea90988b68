/*
 * Keeps the event parameter keys in one place so that callers do not repeat the strings. The text
 * is what an analytics service receives: renaming a constant changes nothing outside, while
 * changing its value starts a new key in the reports.
 */
namespace Hearthmarch.Core.Services.Analytics;

/// <summary>The parameter keys of the analytics events.</summary>
public static class AnalyticsParamNames
{
    public const string PointId = "point_id";
    /// <summary>
    /// Carries the reported id when a battle starts, which for a dungeon battle is the dungeon's
    /// name.
    /// </summary>
    public const string BattleId = "battle_id";
    public const string QuestId = "quest_id";
    public const string ItemId = "item_id";
    public const string CharacterId = "character_id";
    public const string RewardId = "reward_id";
    public const string RepetableBattlesCount = "rep_battle_count";
    /// <summary>
    /// Has the same text as the user property in AnalyticsCustomPropertyNames, but this one travels
    /// with a single event.
    /// </summary>
    public const string TutorialStep = "tutorial_step";
    public const string ProductId = "product_id";
    public const string ShopTabType = "shop_tab";
    public const string CorrespondingFeatureType = "feature_type";
    public const string RaidId = "raid_id";
    public const string DungeonId = "dungeon_id";
    public const string WorkerId = "worker_id";
    public const string BuildingId = "building_id";
    public const string BuildingShopItemId = "building_item_id";
    public const string IsScrollsSummon = "scrolls_summon";
    public const string Rarity = "rarity";
    public const string IsEnoughShards = "enough_shards";
    /// <summary>
    /// The key says ascension where the constant says level-up, so search reports by the text.
    /// </summary>
    public const string IsEnoughLvlUpResource = "enough_ascension_resource";
    public const string DialogID = "dialog_id";
    public const string TooltipID = "tooltip_id";
    public const string DayNumber = "day_number";
    public const string TabType = "tab_type";
    public const string ATTStatus = "att_status";
    public const string TotalCount = "total_count";
    public const string IsAdsReward = "is_ads";
    public const string SpecialOfferId = "special_offer_id";
    public const string SpecialOfferCampaignId = "special_offer_c_id";
    public const string Trophies = "trophies";
    public const string CompetitorType = "competitor_type";
    /// <summary>
    /// The prefixes p_ and c_ separate the player's roster power from the competitor's.
    /// </summary>
    public const string PlayerRosterPower = "p_roster_power";
    public const string CompetitorRosterPower = "c_roster_power";
    public const string ArenaLeague = "a_league";
    public const string RuntimeRewardCounter = "arena_runtime_wins";
    public const string ArenaRank = "arena_rank";
}
