/*
 * Plays the hero upgrade screen, the roster and the daily rewards through the game driver, and
 * compares what they show with the balances and hero data behind them. A test first sets levels,
 * experience, shards or items through Roster and Inventory, then opens a screen, clicks nodes by
 * name and reads the outcome from both sides. The driver, the starting heroes and helpers such as
 * Hero, Definition and Give are inherited from HeroesTest. Waits stand between a click and a check
 * wherever a screen still has to open or close.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Core.Ui.Kit;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;
using Hearthmarch.Engine.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Podium;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Monetization.DailyRewards;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Screens.Heroes.Roster;
using Hearthmarch.Screens.Heroes.Upgrade;
using Hearthmarch.Tests.Heroes;

namespace Hearthmarch.Tests.Screens.Heroes;

public class HeroScreenTests : HeroesTest
{
    private const string Witch = "Daemon_Witch_Witch";

    /// <summary>
    /// The upgrade schema is indexed by the hero's current level, so entry 0 belongs to a hero who
    /// has not levelled up yet. Tests that use this spot must leave Maren at level 0.
    /// </summary>
    private static ItemSpotData FirstSpot => Definition(Maren).levelUpgradesSchema[0].itemsToUpgrade[0];

    /// <summary>
    /// Takes Maren from level 5 to 6, a step that costs 4 uncommon ascension resources, uses up her
    /// shards and leaves her Uncommon. The roster card is read before and after, to show that it
    /// follows the change.
    /// </summary>
    [Fact]
    public void EquippingEverythingAndAscendingIsPaidForAndShowsInTheRoster()
    {
        Roster.RolloutCharacterUpdate(Hero(Maren), 5);
        Roster.LevelUpResourcesTest();
        game.OpenHero(Maren);
        string cardBefore = game.TextOf(RosterCard());
        // The spots are still empty here, so the level-up must refuse a click even though the
        // resources are there. The loop below then fills each kind of spot.
        Assert.False(game.CanClick("levelUpButton"));

        foreach (var spot in Enum.GetValues<ItemSpotEnum>())
        {
            game.Equip(spot);
        }

        // Counted only after the equipping, so that the difference of 4 measured below is the
        // price of the level-up alone.
        long resources = Inventory.AmountOfSKU(SKU.UncommonAscensionResource);
        game.Click("levelUpButton");
        game.Click("CharacterUpgradeUI/Close");
        game.WaitUntilClosed(UIItem.CharacterUpgradeUI);

        Roster.TryGetCharacterShardsBalance(Maren, out int shards);
        Assert.Equal((6, Rarity.Uncommon, 0), (Hero(Maren).characterLevel, Hero(Maren).currentRarity, shards));
        Assert.Equal(resources - 4, Inventory.AmountOfSKU(SKU.UncommonAscensionResource));
        // The angle brackets belong to the markup around the number and pin both of its ends.
        // Without them a power of 120 would also be found inside 1120.
        string power = $">{Roster.CalculateCharacterPower(Maren, true, 6, false)}<";
        Assert.DoesNotContain(power, cardBefore);
        Assert.Contains(RosterCard().GetAllInChildren<Label>(), label => label.Text.Contains(power));
        Assert.Contains(RosterCard().GetAllInChildren<Image>(), image => image.Picture == Theme.RarityRim((int)Rarity.Uncommon));
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Everything but the ascension resource is in place, so the click has to lead to the tavern
    /// with the level and all 7 shards untouched.
    /// </summary>
    [Fact]
    public void AShortLevelUpTakesNothingAndLeadsToTheTavern()
    {
        game.SkipStoryThrough("Main09");
        Roster.RolloutCharacterUpdate(Hero(Maren), 5);
        // Far more experience than the bar holds, which fills it whatever the level asks for.
        Roster.AddXpToCharacter(Maren, int.MaxValue);
        Roster.AddCharacterShards(Maren, 7);
        // Fills the spots of level 5 directly, without the equip panel, so that the level-up
        // button can be clicked and only its price is in question.
        Definition(Maren).levelUpgradesSchema[5].itemsToUpgrade
            .ForEach(spot => Roster.EquipItemOnCharacter(Maren, spot.spotItemId.ItemId, spot.spotType, false));
        game.OpenHero(Maren);

        game.Click("levelUpButton");
        game.WaitForScreen(UIItem.TavernUI);
        // Gives the screens left behind time to go, since the check below expects no roster card
        // to be visible.
        game.Wait(1.5f);

        Roster.TryGetCharacterShardsBalance(Maren, out int shards);
        Assert.Equal((5, 7), (Hero(Maren).characterLevel, shards));
        Assert.Empty(game.Visible<RosterUIElement>());
        Assert.Contains(game.LogLines, line => line.Contains("character_lvlup_failed enough_ascension_resource=False"));
    }

    /// <summary>
    /// The first click finds the item but no coins and opens the shop. The price is then credited
    /// while the panel is still open, and the second click must go through without the panel being
    /// reopened.
    /// </summary>
    [Fact]
    public void TheEquipPanelFollowsTheBalanceWhileItIsOpen()
    {
        Inventory.RewardPLayerWithItem(new ItemAmount(FirstSpot.spotItemId, 1));
        game.OpenHero(Maren);
        game.OpenSpot(FirstSpot.spotType);
        game.Click("applyButton");
        game.WaitForScreen(UIItem.ShopUI);
        game.Click("ShopUI/Close");

        // Credits exactly the upgrade price, so the zero coins and zero items at the end show that
        // both were spent in full.
        Inventory.RewardPlayer(new RewardData { skuRewards = FirstSpot.upgradePrice });
        game.Click("applyButton");

        Assert.Equal(FirstSpot.spotItemId.ItemId, Hero(Maren).equippedItemsDict[FirstSpot.spotType]);
        Assert.Equal((0, 0), (ItemsHeld(), Inventory.AmountOfSKU(SKU.Coins)));
    }

    /// <summary>
    /// Crafting does not set the item by itself: once the craft screen has closed, the spot has to
    /// be the first one reported as available.
    /// </summary>
    [Fact]
    public void AnEmptySpotIsCraftedAndThenReadyToSet()
    {
        Give(SKU.Coins, 1000);
        Give(SKU.CommonCraftResource, 100);
        game.OpenHero(Maren);

        game.Click($"{FirstSpot.spotType}");
        game.WaitForScreen(UIItem.CraftUI);
        game.Click("craftButton");
        game.WaitUntilClosed(UIItem.CraftUI);

        Assert.Equal($"{FirstSpot.spotType}", game.Visible<CharacterUpgradeUI>().Single().GetFirstAvailableItem()?.Name);
    }

    /// <summary>
    /// A common booster is worth 100 experience and the bar starts 130 short. The first booster
    /// leaves it 30 short, the second would run 70 over, and that is when the player is asked.
    /// </summary>
    [Fact]
    public void ABoosterThatOverflowsTheBarAsksFirstAndKeepsTheRest()
    {
        Give(SKU.CommonExperienceBooster, 3);
        Roster.TryGetCharacterNextLevelXP(1, out int bar);
        Roster.AddXpToCharacter(Maren, bar - 130);
        game.OpenHero(Maren);
        game.PickBooster(Rarity.Common);
        game.Click("Boosters/applyButton");

        // Cancelling must cost nothing: the hero stays 30 short of the bar and two of the three
        // boosters remain.
        game.Click("Boosters/applyButton");
        game.Click("Excess/cancelButton");
        Assert.Equal((bar - 30, 2), (Hero(Maren).currentXP, Inventory.AmountOfSKU(SKU.CommonExperienceBooster)));

        game.Click("Boosters/applyButton");
        game.Click("Excess/okButton");
        game.Wait(0.5f);

        // After the consent the bar is exactly full, the 70 left over are kept apart as excessive
        // experience, and one booster remains. With a full bar both the booster panel and its
        // button have to be gone.
        Assert.Equal((bar, 70), (Hero(Maren).currentXP, Hero(Maren).excessiveExperience));
        Assert.Equal(1, Inventory.AmountOfSKU(SKU.CommonExperienceBooster));
        Assert.False(game.IsVisible("Boosters") || game.IsVisible("expBoostersButton"));
    }

    /// <summary>
    /// Opens the upgrade screen for each hero at both ends of the level range, once per language,
    /// because translated text can be longer and overflow its label.
    /// </summary>
    [Theory]
    [InlineData(Localization.English)]
    [InlineData(Localization.Spanish)]
    public void EveryHeroShowsItsOwnSkillsAndFigureAtTheFirstAndLastLevel(string language)
    {
        Localization.CurrentLanguage = language;
        // Brings the undiscovered heroes into the roster first, so that each one can be set to a
        // level and opened as an owned hero.
        Roster.GetAllCharactersToDiscover().ForEach(id => Roster.AddNewCharacterToRoster(id, 0));
        // Levels count from 0, so the last one is the maximum less one.
        foreach (int level in new[] { 0, Roster.MaxCharacterLevel - 1 })
        {
            foreach (var hero in Roster.GetAllCharactersList())
            {
                Roster.RolloutCharacterUpdate(Hero(hero.GetCharacterId), level);
                game.Show(UIItem.CharacterUpgradeUI, hero.GetCharacterId);
                game.Wait(0.3f);

                // Compares the whole sequence, so a card left over from the previous hero, a
                // missing skill or a changed order fails.
                Assert.Equal(
                    hero.characterSkills.Select(skill => skill.SkillId),
                    game.Visible<CharacterSkillVisual>().Select(card => card.CurrentSkillId));
                Assert.Single(game.Visible<AnimatedCharacterUpgradeComponent>());
                // Boosters are offered at level 0 and must be gone at the last level.
                Assert.Equal(level == 0, game.IsVisible("expBoostersButton"));
                Assert.DoesNotContain(game.Visible<Label>(), label => label.Overflows);
                game.Hide(UIItem.CharacterUpgradeUI);
            }
        }

        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Goes through the four groupings and back to the first, then through a locked hero's screen
    /// and back to the roster.
    /// </summary>
    [Fact]
    public void TheRosterKeepsItsOrderThroughEveryGroupingAndComesBackAfterALockedHero()
    {
        Roster.AddCharacterShards(Witch, 12);
        game.Show(UIItem.RosterUI);
        List<string> byPower = Cards();
        // The three owned heroes come first, strongest first. The fourth card opens the heroes
        // still to discover, which start with a Legendary one.
        Assert.Equal(
            Roster.GetAllAvailableCharactersRoster().OrderByDescending(id => Roster.CalculateCharacterPower(id, true, 0, false)),
            byPower[..3]);
        Assert.Equal(Rarity.Legendary, Definition(byPower[3]).characterAsRewardRarity);

        game.Click("id_roster_by_race");
        // OrderBy is stable, so a list equals its own sorted copy exactly when the races never
        // step backwards. Cards of the same race may stand in whatever order the screen gives
        // them.
        Assert.Equal(Cards().OrderBy(id => Definition(id).CharacterRace), Cards());
        game.Click("id_roster_by_class");
        Assert.Equal(Cards().OrderBy(id => Definition(id).CharacterClass), Cards());
        game.Click("id_roster_by_rarity");
        Assert.Equal(Cards().OrderByDescending(id => Definition(id).characterAsRewardRarity), Cards());
        game.Click("id_roster_by_power");
        Assert.Equal(byPower, Cards());

        // The 12 shards added at the start appear as 12/80 on the locked hero's screen, which
        // hides the roster cards. Opening Maren after closing it works only if the roster has come
        // back.
        game.OpenHero(Witch);
        game.Wait(0.5f);
        Assert.Empty(Cards());
        Assert.True(game.Shows("12/80"));
        game.Click("ClosedCharacterUi/Close");
        game.OpenHero(Maren);
        Assert.Empty(game.Errors);

        // Card nodes are named after their hero's id, which lets the order on screen be compared
        // with lists of ids.
        List<string> Cards() => game.Visible<RosterUIElement>().ConvertAll(card => card.Node.Name);
    }

    [Fact]
    public void TheNamePlateAndTheShardCostWearTheHerosRarity()
    {
        // The shipped frames are white, which would hide a plate that is never tinted.
        var looks = ConfigOf<InventoryConfigSO>().rarityVisualDataList;
        looks.ForEach(look => look.rarityFrameColor = look.rarityEffectColor);
        Roster.RolloutCharacterUpdate(Hero(Maren), 5);
        Roster.AddXpToCharacter(Maren, int.MaxValue);
        // Together with the full experience above, this brings Maren to the point where the shard
        // cost is on view.
        Definition(Maren).levelUpgradesSchema[5].itemsToUpgrade
            .ForEach(spot => Roster.EquipItemOnCharacter(Maren, spot.spotItemId.ItemId, spot.spotType, false));
        game.OpenHero(Maren);

        var rarity = looks.Single(look => look.rarity == Hero(Maren).currentRarity);
        var name = game.Visible<Label>().Single(label => label.Text == Definition(Maren).CharacterDisplayName);
        // The plate is the image on the name label's parent node, so moving the label in the
        // layout breaks this lookup.
        Assert.Equal(rarity.rarityFrameColor, name.Node.Parent!.Require<Image>().Color);
        Assert.Equal(rarity.rarityBackgroundColor, Backing(game.Find("CharacterUpgradeUI/Shards")));
    }

    [Fact]
    public void AShardsDayWearsTheRarityOfItsHero()
    {
        // A hero above Uncommon is picked so that a backing left in a low rarity's color cannot
        // pass for the right one.
        var hero = Roster.GetAllCharactersList().First(hero => hero.characterAsRewardRarity > Rarity.Uncommon);
        Assert.True(Inventory.TryGetRarityVisualConfig(hero.characterAsRewardRarity, out var look));
        var coins = new RewardData { skuRewards = [new(SKU.Coins, 100)] };
        // The screen takes a hand-made model, whose single shards day makes the shards node
        // unambiguous.
        game.Show(UIItem.DailyRewardsUI, new DailyRewardsVisualModel
        {
            rewardsPerDay = [new RewardData { shardsReward = [new(hero.characterId, 5)] }, coins],
            bigPrizeReward = coins,
            bigPrizeCountToAchieve = 7,
        });

        Assert.Equal(look.rarityBackgroundColor, Backing(game.Find("DailyRewardsUI/Shards")));
    }

    /// <summary>
    /// With no hero left to discover, the power grouping still shows two groups, the second with 0
    /// portraits. The race grouping, by contrast, must leave empty groups out.
    /// </summary>
    [Fact]
    public void ByPowerTheHeroesToDiscoverKeepTheirGroupWhenNoneIsLeft()
    {
        Roster.GetAllCharactersToDiscover().ForEach(id => Roster.AddNewCharacterToRoster(id, 0));
        game.Show(UIItem.RosterUI);

        Assert.Equal([Roster.GetAllCharactersList().Count, 0], game.Visible<RosterUIGroup>().ConvertAll(group => group.Portraits.Count));
        game.Click("id_roster_by_race");
        Assert.DoesNotContain(game.Visible<RosterUIGroup>(), group => group.Portraits.Count == 0);
    }

    /// <summary>
    /// The hero screen is opened over the roster, so leaving by the navigation bar has to close
    /// both of them. The long wait lets that finish before the roster is looked for.
    /// </summary>
    [Fact]
    public void LeavingAHeroByTheNavigationBarLeavesNoRosterBehind()
    {
        game.SkipStoryThrough("Main09");
        game.OpenHero(Maren);
        game.Wait(0.5f);

        game.Click("Navigation/InventoryUI");
        game.Wait(1.5f);

        Assert.True(game.IsOpen(UIItem.InventoryUI));
        Assert.Empty(game.Visible<RosterUI>());
    }

    /// <summary>
    /// The background is the first child of a shards node, so this depends on the order of the
    /// children in the layout.
    /// </summary>
    private static Color Backing(UiNode shards) => shards.Children[0].Require<Image>().Color;

    /// <summary>
    /// Looks the card up afresh on each call, so a check after a level-up does not read an outdated
    /// node. The roster must be active, which it also is beneath an open hero screen.
    /// </summary>
    private static Node RosterCard()
    {
        Assert.True(pApp.UIController.GetActiveUIItem(out RosterUI? roster));
        return roster.Node.Find(Maren)!;
    }
}
