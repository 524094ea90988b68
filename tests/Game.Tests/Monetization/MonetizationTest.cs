using Hearthmarch.Core;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Heroes;
using Hearthmarch.Monetization;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Monetization;

/// <summary>A game in free play, on the map at nine in the morning, with no income to blur what is paid.</summary>
public abstract class MonetizationTest : IDisposable
{
    protected static readonly TimeSpan Day = TimeSpan.FromDays(1);

    protected readonly GameDriver game;

    /// <param name="withPopups">Offers and daily rewards are switched on, and come up by themselves.</param>
    protected MonetizationTest(bool withPopups = false)
    {
        game = withPopups ? GameDriver.LaunchToMap() : ModeSteps.LaunchWithEveryMode();
        if (withPopups)
        {
            game.SkipToFreePlay();
        }

        foreach (string generator in new[] { "Coins", "Food", "Wood", "IronOre", "DungeonTickets" })
        {
            pApp.ResourceGenerationController.GeneratorChangeStatus(generator, false);
        }

        ModeSteps.SetBalance(SKU.Coins, 0);
        ModeSteps.SetBalance(SKU.Gems, 0);
    }

    protected static MonetizationService Service => pApp.MonetizationService;

    protected static long Coins => Balance(SKU.Coins);

    /// <summary>The coins without the few that the town earns once a new start has switched its income back on.</summary>
    protected static long RoundCoins => Coins / 100 * 100;

    protected static long Gems => Balance(SKU.Gems);

    protected static long ItemCount => pApp.InventoryController.GetAllInventoryItems().Sum(item => item.amount);

    public void Dispose()
    {
        string[] errors = [.. game.Errors];
        game.Dispose();
        GC.SuppressFinalize(this);
        Assert.Empty(errors);
    }

    protected static long Balance(SKU sku) => pApp.InventoryController.AmountOfSKU(sku);

    protected int TimesLogged(string analyticsEvent) => game.LogLines.Count(line => line.Contains($"Analytics event log {analyticsEvent}"));

    /// <summary>Takes the errors logged so far, which would otherwise fail the test.</summary>
    protected void ExpectErrors(params string[] errors)
    {
        Assert.Equal(errors, game.Errors);
        game.ClearLog();
    }

    protected void LetPass(TimeSpan time)
    {
        game.StayAway(time);
        game.Wait(1);
    }

    protected void WatchInterlude() => game.Wait(Interlude.Seconds + 1);

    protected void DoubleClick(string name)
    {
        var point = game.PointOf(name);
        game.ClickAt(point);
        game.ClickAt(point);
    }
}
