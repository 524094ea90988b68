/*
 * Checks what resource generators pay while the game runs, while it is in the background and while
 * it is closed. The constructor swaps the shipped generators for a single one, Spring, and turns
 * it on after the base class has stopped the others. Income is then produced by direct calls, by
 * waiting or by moving the clock, and read back from the gem or coin balance.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Generators;

namespace Hearthmarch.Tests.Heroes;

public class GeneratorTests : HeroesTest
{
    private const string Id = "Spring";

    /// <summary>
    /// The rates are units per second by level: one gem every 2 seconds at level 0 and one every
    /// 100 seconds at level 1.
    /// </summary>
    private readonly ResourceGeneratorConfig spring =
        new() { generatorId = Id, generatorResource = SKU.Gems, generationRate = [0.5f, 0.01f] };

    public GeneratorTests()
    {
        ConfigOf<ResourceGenerationConfig>().resourceGeneratorsList = [spring];
        Generators.GeneratorChangeStatus(Id, true);
    }

    private static long Gems => Inventory.AmountOfSKU(SKU.Gems);

    [Fact]
    public void ASlowGeneratorPaysTheRateThatItShows()
    {
        // Half a gem is earned per tick and only whole gems are paid, but the half is kept: 0.5,
        // 1, 1.5 and 2 give 0, 1, 1 and 2.
        List<long> balances = [];
        for (int tick = 0; tick < 4; tick++)
        {
            Generators.GenerateIncomeOnAllGenerators(isOfflineIncome: false, 1);
            balances.Add(Gems);
        }

        Assert.Equal([0, 1, 1, 2], balances);
        // Now the game ticks by itself. Twenty whole seconds add 10 gems to the 2 already held.
        game.Wait(20.5f);
        Assert.Equal(12, Gems);
    }

    /// <summary>
    /// An hour is 3600 * 0.5 = 1800 gems. The cap stops at 8 hours, but only for a generator that
    /// asks for it, and a clock set back pays nothing.
    /// </summary>
    [Theory]
    [InlineData(1, true, 1800)]
    [InlineData(10, true, 8 * 1800)]
    [InlineData(10, false, 10 * 1800)]
    [InlineData(-1, true, 0)]
    public void TimeAwayIsPaidOnceUpToTheCap(int hours, bool isCapped, long expected)
    {
        spring.isApplyOfflineTimeCap = isCapped;
        game.MoveClock(TimeSpan.FromHours(hours));

        Generators.OnApplicationFocusChanged(true);
        // The second call finds no time left to pay for, so regaining focus twice does not double
        // the income.
        Generators.OnApplicationFocusChanged(true);

        Assert.Equal(expected, Gems);
    }

    [Fact]
    public void TheCountdownStartsFromWhatIsSavedUp()
    {
        Generators.SetGeneratorLevel(Id, 1);
        // 25 seconds at 0.01 save up 0.25 of a gem. The missing 0.75 takes 75 seconds more.
        Generators.GenerateIncomeOnAllGenerators(isOfflineIncome: false, 25);
        Assert.Equal(75, Generators.GetTimeToGenerateNextUnit(Id));

        Generators.GeneratorChangeStatus(Id, false);
        Assert.Equal(-1, Generators.GetTimeToGenerateNextUnit(Id));
    }

    [Fact]
    public void AGeneratorComesBackFromTheSaveAndPaysForTheTimeClosed()
    {
        Generators.Load(null);
        // The relaunch reads the shipped configuration again, which has no Spring. The generator
        // therefore takes the id of a shipped one before it is turned on and saved.
        spring.generatorId = "Coins";
        Generators.GeneratorChangeStatus("Coins", true);
        pApp.SaveService.Save(true);
        game.Quit();
        game.MoveClock(TimeSpan.FromHours(1));

        game.RelaunchToMap();

        Assert.True(Generators.TryGetGeneratorIncomePerMinute("Coins", out float perMinute));
        // The bag was empty when the game was saved, so the coins are the income of the closed
        // hour. The range allows for rounding and for the time that the start itself takes.
        Assert.InRange(Inventory.AmountOfSKU(SKU.Coins), perMinute * 59.9f, perMinute * 61);
    }
}
