/*
 * Opens real screens through the driver that HeroesTest provides and checks what lies on top and
 * what has to wait. In the first test CanClick tells whether a lower screen is covered, while a
 * raid time-out falls due beneath the stack. In the second a handler on each game step records the
 * changing set of open popups, and the whole sequence is compared at the end.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Tests.Heroes;

namespace Hearthmarch.Tests.Core;

/// <summary>The real screens, opened the way a player opens them, one over another.</summary>
public sealed class ScreenStackTests : HeroesTest
{
    [Fact]
    public void RosterHeroCraftShopAndRewardStackAndARaidTimeOutWaitsUntilAllAreClosed()
    {
        var raids = pApp.BattlesController.RaidSubController;
        game.OpenHero(Maren);
        Assert.True(game.CanClick("CharacterUpgradeUI/Close"));
        Assert.False(game.CanClick("RosterUI/Close"));

        game.Click($"CharacterUpgradeUI/{FirstSpot.spotType}");
        game.WaitForScreen(UIItem.CraftUI);
        game.Wait(1);
        Assert.False(game.CanClick("CharacterUpgradeUI/Close"));

        game.Show(UIItem.ShopUI, ShopTabEnum.Gems);
        Assert.False(game.CanClick("CraftUI/Close"));
        game.Show(UIItem.GeneralRewardUI, Bundle(SKU.Coins, 5));
        game.Wait(1);
        Assert.False(game.CanClick("ShopUI/Close"));
        Assert.True(game.CanClick("collectAllButton"));

        raids.SetupTutorialRaid();
        // Two hours outlast the raid, so the time-out is due from here on, yet five screens still
        // hold it back.
        game.MoveClock(TimeSpan.FromHours(2));
        game.Wait(2);
        Assert.False(game.IsOpen(UIItem.RaidTimeOut));

        game.Click("collectAllButton");
        game.WaitUntilClosed(UIItem.GeneralRewardUI);
        // Closes from the top down, since a covered Close button cannot be clicked. The wait
        // before each check gives a time-out that came too early the chance to appear.
        foreach (var screen in new[] { UIItem.ShopUI, UIItem.CraftUI, UIItem.CharacterUpgradeUI, UIItem.RosterUI })
        {
            game.Wait(1);
            Assert.False(game.IsOpen(UIItem.RaidTimeOut), $"the time-out came over {screen}");
            game.Click($"{screen}/Close");
            game.WaitUntilClosed(screen);
        }

        game.WaitForScreen(UIItem.RaidTimeOut);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ABundleShowsRewardLootboxRewardAndThePodiumOnceThePageIsClosed()
    {
        var seen = new List<string>();
        // Adds an entry when the set of open popups changes, so a screen that stays up for many
        // steps is listed once. An empty entry means that no popup was open.
        game.Stepped += () =>
        {
            var open = string.Join(" ", pApp.UIController.ActiveScreens.Where(IsPopup).Select(screen => screen.UIItemType));
            if (seen.Count == 0 || seen[^1] != open)
            {
                seen.Add(open);
            }
        };
        var bundle = Bundle(SKU.Gems, 40);
        bundle.charactersReward.Add(Definition(Thurdag).characterId);
        bundle.lootboxReward = "Wooden";
        game.Show(UIItem.RosterUI);
        game.Show(UIItem.GeneralRewardUI, bundle);

        game.CollectReward();
        game.WaitUntil(() => game.IsOpen(UIItem.LootboxOpenUI));
        game.Wait(5);
        game.Click("LootboxOpenUI/Open");
        game.CollectReward();
        // Three seconds with nothing but the roster open show that the podium is held back by that
        // page, not by the rewards.
        game.Wait(3);
        Assert.False(game.IsOpen(UIItem.NewCharacterPodium));
        game.Click("RosterUI/Close");
        game.WaitForScreen(UIItem.NewCharacterPodium);

        Assert.Equal(
            ["RosterUI", "RosterUI GeneralRewardUI", "RosterUI", "RosterUI LootboxOpenUI", "RosterUI", "RosterUI GeneralRewardUI",
                "RosterUI", "", "NewCharacterPodium"],
            seen);
        Assert.True(Roster.IsPlayerHaveCharacterInRoster(Thurdag));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// HUD screens stay out of the record, so it lists just what opens over them.
    /// </summary>
    private static bool IsPopup(AUIItem screen) => screen.UIType != UIType.HUD;

    /// <summary>
    /// The first slot of Maren's first upgrade level; its spotType is also the name of the node to
    /// click.
    /// </summary>
    private static ItemSpotData FirstSpot => Definition(Maren).levelUpgradesSchema[0].itemsToUpgrade[0];
}
