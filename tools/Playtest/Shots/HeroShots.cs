/*
 * Plays through the hero screens on one account: the tavern, the roster, levelling and equipping a
 * hero, crafting, the bag and the profile. Take first hands out the resources that the later steps
 * spend, then calls the steps in an order that matters, since each works on the roster, items and
 * open screens left by those before it. Most pictures go through the small Take overload, which
 * lets the screen settle before it is added to the album.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Input;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Heroes.Roster;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Screens.Heroes.Roster;

namespace Hearthmarch.Playtest.Shots;

/// <summary>The roster, a hero's way to the next level, the tavern, the bag and the profile.</summary>
internal sealed class HeroShots : ShotList
{
    private const int AscensionLevel = 11;

    private static CharactersController Heroes => pApp.CharactersController;

    public override GameDriver Launch(PlaytestOptions options) => ModeSteps.LaunchWithEveryMode(options);

    public override void Take(GameDriver game, ShotAlbum album)
    {
        Heroes.LevelUpResourcesTest();
        // Gives four of each booster except the last in the list, with summon cards and gems for
        // the tavern. Craft materials follow in a reward of their own.
        Give([.. RarityResources.AllBoosters.SkipLast(1).Select(sku => new SKUItem(sku, 4)), new(SKU.SummonCard, 3), new(SKU.Gems, 5000)]);
        Give([.. RarityResources.AllCraft.Select(sku => new SKUItem(sku, 25))]);
        TakeTavern(game, album);
        TakeRoster(game, album);
        TakeHero(game, album);
        TakeVeteran(game, album);
        TakeCraft(game, album);
        TakeBag(game, album);
        TakeProfile(game, album);
        TakeWholeRoster(game, album);
    }

    private static void Give(List<SKUItem> amounts) => pApp.InventoryController.RewardPlayer(new RewardData { skuRewards = amounts });

    /// <summary>
    /// The wait lets animations finish; callers pass a longer one for slow reveals and a shorter
    /// one to catch something in motion.
    /// </summary>
    private static void Take(GameDriver game, ShotAlbum album, string name, float wait = 0.7f)
    {
        game.Wait(wait);
        album.Add(name);
    }

    private static void TakeTavern(GameDriver game, ShotAlbum album)
    {
        game.Show(UIItem.TavernUI);
        Take(game, album, "HeroTavern");
        album.AddScreen(UIItem.TavernInfoUI);
        game.Summon(1);
        game.Click("SummonCard");
        Take(game, album, "HeroSummonOne", 1.2f);
        game.Click("summonMoreButton");
        MeetNewHeroes(game, album);
        // The podiums may or may not have led back to the tavern, so it is opened only if it is
        // closed. The same goes for closing it at the end.
        if (!game.IsOpen(UIItem.TavernUI))
        {
            game.Show(UIItem.TavernUI);
        }

        game.Summon(10);
        game.Click("revealAllButton");
        Take(game, album, "HeroSummonTen", 1.7f);
        game.Click("summonMoreButton");
        MeetNewHeroes(game, album);
        if (game.IsOpen(UIItem.TavernUI))
        {
            game.Hide(UIItem.TavernUI);
        }
    }

    private static void MeetNewHeroes(GameDriver game, ShotAlbum album)
    {
        // How many podiums follow a summon depends on how many heroes are new, possibly none. The
        // loop confirms one after another and ends when no further podium opens within the time
        // limit. Later podiums reuse the same picture name.
        while (game.TryWaitUntil(() => game.IsOpen(UIItem.NewCharacterPodium), 1))
        {
            Take(game, album, "HeroPodium", 1.2f);
            game.Click("NewCharacterPodium/okButton");
        }
    }

    private static void TakeRoster(GameDriver game, ShotAlbum album)
    {
        game.Show(UIItem.RosterUI);
        foreach (var mode in Enum.GetValues<RosterMode>())
        {
            // Button names are made from the enum's names in lower case, so a mode named Power is
            // reached through id_roster_by_power. Renaming a mode means renaming its button.
            game.Click($"id_roster_by_{mode}".ToLowerInvariant());
            Take(game, album, $"HeroRoster{mode}");
        }

        // Needs at least one hero who is not yet found, which is why the whole roster is unlocked
        // only in the last step.
        game.OpenHero(Heroes.GetAllCharactersToDiscover()[^1]);
        album.Add("HeroLocked");
        game.Click("ClosedCharacterUi/Close");
    }

    // With every hero found, the group of heroes to discover stands empty.
    private static void TakeWholeRoster(GameDriver game, ShotAlbum album)
    {
        // The profile step leaves its screen open, so it is closed here before the roster is
        // shown.
        game.Hide(UIItem.PlayerInfoUI);
        Heroes.GetAllCharactersToDiscover().ForEach(id => Heroes.AddNewCharacterToRoster(id, 0));
        game.Show(UIItem.RosterUI);
        game.Click("id_roster_by_power");
        Take(game, album, "HeroRosterEveryHero");
        game.Hide(UIItem.RosterUI);
    }

    private static void TakeHero(GameDriver game, ShotAlbum album)
    {
        game.OpenHero(Heroes.GetAllAvailableCharactersRoster()[0]);
        // Fills only two spots, so that the picture shows a hero with the others still empty. The
        // remaining ones are filled one by one below, with the second weapon's choice photographed
        // before it is applied.
        game.Equip(ItemSpotEnum.PrimaryWeapon);
        game.Equip(ItemSpotEnum.Body);
        Take(game, album, "HeroUnequipped");
        game.OpenSpot(ItemSpotEnum.SecondaryWeapon);
        album.Add("HeroEquip");
        game.Click("CharacterUpgradeUI/applyButton");
        game.Equip(ItemSpotEnum.Talisman);
        game.Equip(ItemSpotEnum.Head);
        game.Equip(ItemSpotEnum.Boots);
        Take(game, album, "HeroReady");
        game.Click("levelUpButton");
        // After 0.4 s the level-up is still playing. The wait of 2 that follows lets it end before
        // the boosters are used.
        Take(game, album, "HeroLevelUp", 0.4f);
        game.Wait(2);
        game.PickBooster(Rarity.Common);
        game.Click("Boosters/applyButton");
        Take(game, album, "HeroBoosters");
        game.Click("EpicBooster");
        game.Click("Boosters/applyButton");
        Take(game, album, "HeroExcess");
        game.Hide(UIItem.CharacterUpgradeUI);
        game.Hide(UIItem.RosterUI);
    }

    private static void TakeVeteran(GameDriver game, ShotAlbum album)
    {
        string witch = Heroes.GetAllCharactersList()[^1].GetCharacterId;
        // The last hero of the full list may have come out of the tavern already; only a missing
        // one is added. Levels count from zero, so the highest is one below MaxCharacterLevel.
        if (!Heroes.IsPlayerHaveCharacterInRoster(witch))
        {
            Heroes.AddNewCharacterToRoster(witch, Heroes.MaxCharacterLevel - 1);
        }

        game.OpenHero(witch);
        album.Add("HeroHighestLevel");
        game.Click("CharacterUpgradeUI/Close");

        // Takes the second hero of the roster, as TakeHero has used the first. The roster must
        // hold two by now.
        string ork = Heroes.GetAllAvailableCharactersRoster()[1];
        if (Heroes.TryGetCharacterRuntimeData(ork, out var hero))
        {
            // Moves the hero straight to the level to be shown, then refills the resources, which
            // the earlier steps have drawn on, before every spot is equipped.
            Heroes.RolloutCharacterUpdate(hero, AscensionLevel);
            Heroes.LevelUpResourcesTest();
            game.OpenHero(ork);
            Array.ForEach(Enum.GetValues<ItemSpotEnum>(), game.Equip);
            Take(game, album, "HeroAscension");
        }

        game.Hide(UIItem.CharacterUpgradeUI);
        game.Hide(UIItem.RosterUI);
    }

    private static void TakeCraft(GameDriver game, ShotAlbum album)
    {
        string itemId = new ItemIdData(ItemsEnum.Sword, ItemSet.NoSet, Rarity.Epic).ItemId;
        // Both lookups must succeed, or the craft pictures are left out without an error.
        if (pApp.CraftController.IsItemAvailableForCraft(itemId, out var recipe)
            && Heroes.TryGetCharacterStatVisualData(CharacterStatsEnum.Damage, out var stat))
        {
            game.Show(UIItem.CraftUI, recipe, itemId, $"+12 {stat.statDisplayNameLocId}{stat.textIconString}");
            Take(game, album, "HeroCraft");
            // Clicking the first ingredient in the recipe's price opens that ingredient's own
            // recipe on top. The price list must not be empty.
            game.Click($"Price/{recipe.itemsPrice[0].itemData.ItemId}");
            Take(game, album, "HeroCraftNested");
            game.Hide(UIItem.CraftUI);
        }
    }

    private static void TakeBag(GameDriver game, ShotAlbum album)
    {
        if (pApp.InventoryController.TryGetLootboxRewardData("Golden", out var lootbox))
        {
            // Marks what the bag holds as seen before the loot box is opened, so that only its
            // contents can still appear as new.
            pApp.InventoryController.MarkAllItemsAsViewed();
            pApp.InventoryController.RewardPlayer(pApp.InventoryController.OpenLootbox(lootbox));
        }

        game.Show(UIItem.InventoryUI);
        Take(game, album, "HeroBag");
        game.Click("id_inventory_supplies");
        Take(game, album, "HeroBagSupplies");
        game.Hide(UIItem.InventoryUI);
    }

    private static void TakeProfile(GameDriver game, ShotAlbum album)
    {
        game.Show(UIItem.PlayerInfoUI);
        Take(game, album, "HeroProfile");
        // The field needs the focus before text is typed, and Enter confirms the name.
        game.Click("nicknameInputField");
        game.Type(WideNickname);
        game.PressKeys(Key.Enter);
        Take(game, album, "HeroProfile-wideName");
        game.Click("pickAvatarButton");
        Take(game, album, "HeroProfileAvatars");
        // Both pickers close through the same node name, so the avatars are closed before the
        // frames are opened.
        game.Click("Picker/Close");
        game.Click("pickFrameButton");
        Take(game, album, "HeroProfileFrames");
    }
}
