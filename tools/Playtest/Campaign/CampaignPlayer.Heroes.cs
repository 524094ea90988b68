/*
 * Equips, crafts for and levels up the heroes, and spends summon cards in the tavern.
 * UpgradeHeroes visits the heroes in turn and keeps asking NextUpgrade for one action until it has
 * none or the screen closes. The choice is made from the game's data and carried out by clicks,
 * and Expect then compares the data with what was there before. Spending on gear goes through
 * CanSpare, which leaves the cost of the story's next project untouched.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Inventory;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.Playtest.Story;
using Hearthmarch.Screens.Heroes.Crafting;
using Hearthmarch.World.Projects;

namespace Hearthmarch.Playtest.Campaign;

// The hero screen and the tavern.
public sealed partial class CampaignPlayer
{
    /// <summary>
    /// Prefix for controls looked up within this screen.
    /// </summary>
    private const string HeroScreen = nameof(UIItem.CharacterUpgradeUI);

    /// <summary>What the story's next project will take, which the player keeps back.</summary>
    private static long Savings(SKU sku) => GameData.Load<ProjectsDataSO>("world/projects").mapProjectsSO
        .Where(project => StoryPlayer.CurrentTask?.taskCompleteConditions[0].conditionValue is { } goal
            && (goal == project.projectId || goal == project.projectPointId))
        .SelectMany(project => project.projectCost)
        .Sum(cost => cost.sku == sku ? cost.value : 0);

    /// <summary>
    /// Parts in the same currency are added up first, as each might be affordable alone but not
    /// together. With 500 coins saved, parts of 100 and 200 need 800 in hand. An empty price can
    /// always be spared.
    /// </summary>
    private static bool CanSpare(IEnumerable<SKUItem> price) => price
        .GroupBy(part => part.sku, part => part.value)
        .All(parts => Inventory.AmountOfSKU(parts.Key) - Savings(parts.Key) >= parts.Sum());

    private void UpgradeHeroes(List<string> heroes)
    {
        int pressesBefore = game.Presses;
        // The order is fixed by the levels at the start, lowest first, but the filter runs as each
        // hero's turn comes, so it sees what earlier heroes have used up.
        foreach (string hero in heroes.OrderBy(id => Party.Hero(id).characterLevel).Where(id => NextUpgrade(id) is not null))
        {
            if (!game.IsOpen(UIItem.RosterUI))
            {
                Open(UIItem.RosterUI);
            }

            game.Click($"RosterUI/{hero}");
            while (TryReach(UIItem.CharacterUpgradeUI) && NextUpgrade(hero) is { } upgrade)
            {
                upgrade();
            }

            // The result does not matter: if the roster was closed meanwhile, the next round opens
            // it again.
            TryReach(UIItem.RosterUI);
        }

        ReturnToMap();
        record.Count("presses on heroes", game.Presses - pressesBefore);
    }

    /// <summary>
    /// Clicks nothing itself, but returns the action to take, or null when the hero must wait.
    /// Wearing a held item comes before crafting, and levelling is considered only when no spot is
    /// empty.
    /// </summary>
    private Action? NextUpgrade(string hero)
    {
        List<ItemSpotData> empty = [.. Party.EmptySpots(hero)];
        if (empty.Find(spot => Inventory.IsEnoughItem(spot.spotItemId.ItemId, 1) && CanSpare(spot.upgradePrice)) is { } held)
        {
            return () => Equip(hero, held);
        }

        if (empty.Find(CanCraft) is { } missing)
        {
            return () => Craft(missing);
        }

        // A hero who ran ahead would wear what the others are waiting for.
        bool isAhead = Party.Hero(hero).characterLevel > Party.Best.Min(id => Party.Hero(id).characterLevel);
        // In a party at levels 5, 5 and 4, the two at 5 wait until the third has caught up.
        if (empty.Count > 0 || isAhead || !Party.CanPayLevelUp(hero))
        {
            return null;
        }

        // A full experience bar allows the level-up; otherwise a booster must fill it first, over
        // several rounds if need be.
        return Party.MissingExperience(hero) <= 0 ? () => LevelUp(hero) : BoosterFor(hero) is { } booster ? () => Boost(hero, booster) : null;
    }

    private void Equip(string hero, ItemSpotData spot)
    {
        game.Equip(spot.spotType);
        Expect(Party.Hero(hero).equippedItemsDict.ContainsKey(spot.spotType), "items equipped");
    }

    /// <summary>Whether the spot's item can be made, from an ingredient that is held or can itself be made.</summary>
    private static bool CanCraft(ItemSpotData spot)
    {
        var craft = pApp.CraftController;
        string itemId = spot.spotItemId.ItemId;
        if (!craft.IsCraftAvailable || Inventory.IsEnoughItem(itemId, 1) || !craft.IsItemAvailableForCraft(itemId, out var recipe))
        {
            return false;
        }

        // Counts wearing the item as well as making it, so that a crafted item can also be put on.
        List<SKUItem> price = [.. spot.upgradePrice, recipe.skuPrice, recipe.craftResourcePrice];
        if (MissingIngredient(recipe) is { } ingredient)
        {
            // Craft makes one piece of an ingredient, so a part needed more than once is turned
            // down, even if some are held: 2 needed with 1 in hand is false.
            if (ingredient.count > 1 || !craft.CanCraftItem(ingredient.itemData.ItemId, out var nested))
            {
                return false;
            }

            price.AddRange(nested.skuPrice, nested.craftResourcePrice);
        }

        return CanSpare(price);
    }

    private static ItemAmount? MissingIngredient(CraftPriceData recipe) =>
        recipe.itemsPrice.Find(part => !Inventory.IsEnoughItem(part.itemData.ItemId, part.count));

    private void Craft(ItemSpotData spot)
    {
        ClickThrough($"{HeroScreen}/{spot.spotType}", UIItem.CraftUI);
        // The missing ingredient is made first, by choosing its cell and pressing the craft
        // button; the same button then makes the item itself.
        if (pApp.CraftController.IsItemAvailableForCraft(spot.spotItemId.ItemId, out var recipe) && MissingIngredient(recipe) is { } part)
        {
            game.Click(game.Visible<CraftItemComponent>().First(cell => cell.ItemId == part.itemData.ItemId).Node);
            game.Wait(0.5f);
            game.Click("CraftUI/craftButton");
            game.Wait(0.5f);
        }

        game.Click("CraftUI/craftButton");
        // CanCraft has ruled out an item already held, so holding one now proves the craft. The
        // next round of NextUpgrade puts it on.
        Expect(Inventory.IsEnoughItem(spot.spotItemId.ItemId, 1), "items crafted");
    }

    /// <summary>The smallest booster that fills the bar, or else the largest; none unless all of them together fill it.</summary>
    private static ExperienceBoosterData? BoosterFor(string hero)
    {
        // Runs in the order of the rarities, which the choice below takes as smallest to largest.
        List<ExperienceBoosterData> held =
        [
            .. Enum.GetValues<Rarity>()
                .Select(rarity => Inventory.TryGetExperienceBoosterDataForRarity(rarity, out var booster) ? booster : null)
                .OfType<ExperienceBoosterData>()
                .Where(booster => Inventory.AmountOfSKU(booster.associatedSKU) > 0),
        ];
        int missing = Party.MissingExperience(hero);
        bool isEnough = held.Sum(booster => booster.xpValue * Inventory.AmountOfSKU(booster.associatedSKU)) >= missing;
        // With 500 missing, one booster of 300 and three of 100 are enough together, but none
        // fills the bar alone, so the 300 goes first and the 100s follow in later rounds. The
        // caller asks only when experience is missing, so an empty list fails the sum and is not
        // indexed.
        return isEnough ? held.Find(booster => booster.xpValue >= missing) ?? held[^1] : null;
    }

    private void Boost(string hero, ExperienceBoosterData booster)
    {
        // Read before the clicks, both to foresee the popup about excess and to prove afterwards
        // that the bar has moved.
        int missing = Party.MissingExperience(hero);
        if (!game.IsVisible("Boosters"))
        {
            game.Click("expBoostersButton");
            game.Wait(0.5f);
        }

        game.Click($"{booster.experienceBoosterRarity}Booster");
        game.Click("Boosters/applyButton");
        // Only a booster worth more than the gap brings up the question to confirm; an exact fit
        // does not.
        if (booster.xpValue > missing)
        {
            game.Wait(0.5f);
            game.Click("Excess/okButton");
        }

        game.Wait(0.4f);
        Expect(Party.MissingExperience(hero) < missing, "boosters used");
    }

    /// <summary>
    /// Level and rarity are noted before the click. The level must rise, while the rise in rarity
    /// is counted as ascensions and is 0 for a plain level-up.
    /// </summary>
    private void LevelUp(string hero)
    {
        (int level, Rarity rarity) = (Party.Hero(hero).characterLevel, Party.Hero(hero).currentRarity);
        game.Click($"{HeroScreen}/levelUpButton");
        Expect(Party.Hero(hero).characterLevel > level, "level-ups");
        record.Count("ascensions", Party.Hero(hero).currentRarity - rarity);
    }

    private void Summon()
    {
        while (IsUnlocked(UIItem.TavernUI) && Inventory.AmountOfSKU(SKU.SummonCard) is > 0 and var cards)
        {
            if (!IsOnTop(UIItem.TavernUI))
            {
                Open(UIItem.TavernUI);
            }

            // If each summon uses up its cards, 23 cards go as 10, 10, 1, 1 and 1, and count as
            // five summons.
            game.Summon(cards >= 10 ? 10 : 1);
            record.Count("summons");
            TryReach(UIItem.TavernUI);
        }

        ReturnToMap();
    }

    /// <summary>Counts a deed, or fails when the clicks that should have done it came to nothing.</summary>
    private void Expect(bool isDone, string deed)
    {
        if (!isDone)
        {
            throw game.Failure($"The clicks added nothing to the {deed}.");
        }

        record.Count(deed);
    }
}
