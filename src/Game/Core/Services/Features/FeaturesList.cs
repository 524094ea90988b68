/*
 * Keys the rules in FeatureAvailabilityConfigSO. Its Check demands a rule for each value here, and
 * a feature without one is logged as an error and reported as closed.
 */
namespace Hearthmarch.Core.Services.Features;

/// <summary>The optional features, each opened by a rule of its own.</summary>
public enum FeaturesList
{
    Store = 0,
    Offers = 1,
    BattleStartAnimation = 2,
    Craft = 3,
    CityBuilding = 4,
    Tavern = 5,
    ExpBoosters = 6,
    NewCharacterPodium = 7,
    CharactersAndInventory = 8,
    BattlesLobby = 9,
    MirrorTower = 10,
    Arena = 11,
    GuildRaids = 12,
    Dungeons = 13,
    Raids = 14,
    RewardedAds = 15,
    DailyRewards = 16,
    DailyQuests = 17,
    AdsInstantIncome = 18,
    PushNotifications = 19,
    PlayerPanel = 20,
    BattlePass = 21,
}
