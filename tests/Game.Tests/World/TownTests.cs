/*
 * Exercises the town's buildings and builders through their controller, without opening a town
 * screen. Construction depends on time, so tests either move the clock while the game is closed or
 * let it run for a little over a second before they read levels and states. Prices are checked
 * against a rate set in the loaded config.
 */
using Hearthmarch.Core;
using Hearthmarch.Heroes;
using Hearthmarch.World.Town;

namespace Hearthmarch.Tests.World;

public class TownTests : WorldTest
{
    private static CityBuilderController Town => pApp.CityBuilderController;

    [Fact]
    public void AConstructionGoesOnWhileTheGameIsClosedAndGainsOneLevel()
    {
        Assert.True(Town.TryStartBuild("Stables", 120));
        Assert.False(Town.IsHaveFreeWorkers());
        pApp.SaveService.Save(true);
        game.Quit();
        // Ten minutes are five times the 120 seconds needed, yet the level may rise only by one.
        game.MoveClock(TimeSpan.FromMinutes(10));

        game.RelaunchToMap();
        game.Wait(1.5f);

        Assert.Equal(1, Town.GetBuildingLevel(BuildingsEnum.Stables));
        Assert.True(Town.IsHaveFreeWorkers());
        Assert.Equal(1.2f, pApp.PlayerStatsControler.GetPlayerMapMovementSpeed(), 0.001f);
    }

    [Fact]
    public void TheTownHallUnlocksBuildingsAtTheStepAfterItIsFinishedEarly()
    {
        Town.TryStartBuild("TownHall", 3725);
        // 3725 seconds are 1 hour, 2 minutes and 5 seconds.
        Assert.Equal("01:02:05", StateOf("TownHall").upgradeButtonStatusText);
        Assert.Equal("Town Hall level 2", StateOf("Stables").upgradeButtonStatusText);

        Town.ImmediateFinishBuilding("TownHall");
        // Finishing early does not raise the level within the call; the wait below lets the town's
        // next step do it.
        Assert.Equal(0, Town.TownHallLevel);
        game.Wait(1.1f);

        Assert.True(StateOf("Stables").isUpgradeActive);
    }

    [Theory]
    [InlineData(37.9f, 18, true)]
    [InlineData(1, 1, true)]
    [InlineData(1000, 500, false)]
    public void FinishingEarlyCostsAtLeastOneGem(float secondsLeft, long gems, bool isAdEnough)
    {
        ConfigOf<CityBuilderConfigSO>().gemsPerSecondPrice = 0.5f;

        // At 0.5 gems a second, 37.9 seconds come to 18.95 and cost 18, while 1 second comes to
        // 0.5 and is raised to 1.
        Assert.True(Town.IsImmediateCompletionAvailable(secondsLeft, out var isAdAvailable, out var price));
        Assert.Equal((SKU.Gems, gems, isAdEnough), (price.sku, price.value, isAdAvailable));
    }

    [Fact]
    public void OneMoreBuilderIsOfferedUntilAllAreHired()
    {
        foreach (var _ in pApp.MonetizationService.GetWorkersPurchaseConfig())
        {
            Assert.Equal(Town.NextWorkerToPurchaseId, Assert.Single(Town.GetWorkersState(), worker => !worker.isPurchased).workerId);
            Town.PurchaseNewWorker();
        }

        Assert.DoesNotContain(Town.GetWorkersState(), worker => !worker.isPurchased);
    }

    private static BuildingStateData StateOf(string id) => Town.GetBuildingsState().Single(building => building.uniqueBuildingId == id);
}
