/*
 * Boots the whole game against a fake time server with one fixed answer and checks whether the
 * game's clock leaves the device clock. For each answer the theory launches, grants gems,
 * relaunches, and then compares the balance, the save folder, the clock and the logged errors.
 * TimeServer reaches the game through Device.Http, which the options set in their BeforeBoot hook.
 */
using System.Text;
using Hearthmarch.Core;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Core.Services.Saving;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Tests.Core;

public sealed class TimeAnswerTests
{
    [Theory]
    [InlineData("9999-12-31T00:00:00Z", false)]
    [InlineData("9999-12-30T00:00:00Z", false)]
    [InlineData("0001-01-01T00:00:00Z", false)]
    [InlineData("1999-12-31T23:59:59Z", false)]
    [InlineData("2201-01-01T00:00:00Z", false)]
    [InlineData("2027-03-10T09:00:31Z", true)]
    public void ATimeTheGameCannotReckonWithLeavesItOnTheComputersClockWithItsSave(string answer, bool isSynced)
    {
        using var game = GameDriver.LaunchToMap(new PlaytestOptions
        {
            Game = new GameOptions { TimeEndpoint = "http://time.test/" },
            BeforeBoot = () => Device.Http = new TimeServer(answer),
        });
        // Device time must not move between the two reads, or the refused answers would look
        // synced as well.
        Assert.Equal(isSynced, pApp.TimeService.CurrentTime != GameTime.DeviceUtcNow);
        pApp.InventoryController.RewardPLayerWithSKU(new SKUItem(SKU.Gems, 41), ignoreCap: true);
        // The balance is read back instead of taking 41 for granted, so gems held before the grant
        // do not matter.
        var gems = pApp.InventoryController.AmountOfSKU(SKU.Gems);
        game.Wait(2);

        game.RelaunchToMap();
        game.Wait(2);

        Assert.Equal(gems, pApp.InventoryController.AmountOfSKU(SKU.Gems));
        // A second file beside pSave.json, such as a save set aside as unreadable, would fail
        // here.
        Assert.Equal(["pSave.json"], Directory.GetFiles(Path.GetDirectoryName(PathConstants.GetPSaveFilePath())!).Select(Path.GetFileName));
        Assert.Equal(isSynced, pApp.TimeService.CurrentTime != GameTime.DeviceUtcNow);
        // Complaints about the time itself are tolerated; an error with another beginning fails
        // the test.
        Assert.DoesNotContain(game.Errors, error => !error.StartsWith("Time dissonance") && !error.StartsWith("Time sync timeout"));
    }

    private sealed class TimeServer(string text) : IHttp
    {
        public Task<HttpAnswer> Get(string address, IReadOnlyDictionary<string, string>? headers = null, int sizeLimit = int.MaxValue) =>
            Task.FromResult(new HttpAnswer(200, Encoding.UTF8.GetBytes(text), null));

        public Task<HttpAnswer> Post(string address, byte[] body, string contentType, IReadOnlyDictionary<string, string>? headers = null) =>
            Task.FromResult(new HttpAnswer(0, [], "Nothing is posted to a time server."));
    }
}
