/*
 * Crafts a sword through the craft screen and follows the way down to its ingredients and back.
 * The test class hands itself to the screen as the completion listener and counts the calls, so a
 * test can tell finishing the target from finishing an ingredient. GivePrice grants exactly what a
 * recipe costs, which lets the balances afterwards show whether anything was taken twice or too
 * early.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Items;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Tests.Heroes;

namespace Hearthmarch.Tests.Screens.Heroes;

public sealed class CraftScreenTests : HeroesTest, ICompletion
{
    private static readonly string Target = Item(ItemsEnum.Sword, Rarity.Epic).ItemId;

    private int completions;

    private static CraftPriceData Recipe => RecipeOf(Target);

    private static ItemAmount Ingredient => Recipe.itemsPrice[0];

    void ICompletion.OnComplete() => completions++;

    [Fact]
    public void MissingIngredientsAreCraftedOnTheWayAndOnlyTheTargetCompletes()
    {
        var lesser = RecipeOf(Ingredient.itemData.ItemId);
        // Two are needed, so that the ingredient's recipe must stay open after the first is made.
        Ingredient.count = 2;
        // The target's own price comes without its ingredients, and the lesser recipe is paid for
        // twice, once for each missing piece.
        GivePrice(Recipe, withItems: false);
        GivePrice(lesser, withItems: true);
        GivePrice(lesser, withItems: true);
        Open();

        Click($"Price/{Ingredient.itemData.ItemId}");
        Click("craftButton");
        Assert.True(game.Shows("You have 1 of 2"));
        Click("craftButton");
        // The second piece completes the ingredient, and the screen returns to the target by
        // itself without reporting completion.
        Assert.False(game.IsVisible("backButton"));
        Assert.Equal(0, completions);
        Click("craftButton");

        Assert.Equal((1, 1, 1), (completions, Inventory.AmountOfItem(Target), ItemsHeld()));
        Assert.Equal(0, Inventory.AmountOfSKU(SKU.Coins));
        Assert.False(game.IsOpen(UIItem.CraftUI));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void ADoubleClickOnBackGoesBackOnce()
    {
        var lesser = RecipeOf(Ingredient.itemData.ItemId);
        // The ingredient gets a ring as its own price, which makes the path three recipes deep; a
        // second step back would then be seen.
        lesser.itemsPrice = [new(Item(ItemsEnum.Ring), 1)];
        Open();
        Click($"Price/{Ingredient.itemData.ItemId}");
        Click($"Price/{Item(ItemsEnum.Ring).ItemId}");

        // The point is taken once and both clicks are sent without the wait in Click, so the
        // second lands while the first is still being handled.
        Vector2 back = game.PointOf("backButton");
        game.ClickAt(back);
        game.ClickAt(back);
        game.Wait(0.5f);
        Assert.True(game.IsVisible($"Price/{Item(ItemsEnum.Ring).ItemId}"));

        Click("backButton");
        Assert.True(game.Shows("for the test") && !game.IsVisible("backButton"));
    }

    [Fact]
    public void APriceThatFellShortSinceItWasShownIsNotTakenAtAll()
    {
        GivePrice(Recipe, withItems: true);
        Open();
        // Uses up one ingredient behind the open screen, which still shows the price as payable.
        Inventory.TryUseItem(Ingredient.itemData.ItemId);

        Click("craftButton");

        // The whole price is checked before any of it is taken, so coins and craft resource are
        // still complete.
        Assert.True(Inventory.IsEnoughSKU(Recipe.skuPrice) && Inventory.IsEnoughSKU(Recipe.craftResourcePrice));
        Assert.Equal((0, 0), (completions, Inventory.AmountOfItem(Target)));

        // The shop opens above the recipe, which takes clicks again afterwards.
        Click("ShopUI/Close");
        Inventory.RewardPLayerWithItem(Ingredient);
        Click("craftButton");
        Assert.Equal(1, completions);
    }

    private static CraftPriceData RecipeOf(string itemId)
    {
        Assert.True(pApp.CraftController.IsItemAvailableForCraft(itemId, out var price));
        return price;
    }

    private static void GivePrice(CraftPriceData price, bool withItems) => Inventory.RewardPlayer(new RewardData
    {
        skuRewards = [price.skuPrice, price.craftResourcePrice],
        itemsRewards = withItems ? price.itemsPrice : [],
    });

    private void Open() => game.Show(UIItem.CraftUI, Recipe, Target, "for the test", this);

    /// <summary>
    /// The half second lets the screen settle before the next step.
    /// </summary>
    private void Click(string name)
    {
        game.Click(name);
        game.Wait(0.5f);
    }
}
