/*
 * Starts the game in three unusual conditions and checks what the monetization service makes of
 * them: a remote config that overrides part of the data, a save with entries missing, and a video
 * service whose loads fail. Each test launches its own game with the options it needs, so the
 * state has to be in place before the launch, except for the save, which is cut and loaded back
 * into the running service.
 */
using System.Text.Json.Nodes;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Monetization;
using Hearthmarch.Monetization.Shop;
using Hearthmarch.Playtest.Driver;
using Hearthmarch.World.Town;

namespace Hearthmarch.Tests.Monetization;

/// <summary>What the service makes of an override, an older save and a video service that does not answer.</summary>
public class ServiceSetUpTests
{
    [Fact]
    public void AnOverrideReachesOneOfferAndOneTabAndLeavesTheRest()
    {
        // The tab's list is replaced as a whole and not merged, which is why gems_pouch is gone
        // afterwards while coins_free, in another tab, is still there.
        var gems = new JsonObject { ["storeTabItems"] = """[{"productId":"gems_free","isFree":true,"purchaseCountLimit":9}]""" };
        // Each level is written as a JSON string inside the next, so an inner object has to be
        // turned into text before it is put in.
        var overrides = new JsonObject
        {
            ["Starter"] = new JsonObject { ["hoursActive"] = "3" }.ToJsonString(),
            ["MainStore"] = new JsonObject { ["Gems"] = gems.ToJsonString() }.ToJsonString(),
        };
        var remote = new JsonObject { ["config_version"] = int.MaxValue, [nameof(MonetizationConfigSO)] = overrides };
        using var game = GameDriver.LaunchToMap(new PlaytestOptions { Files = new() { ["remote-config.json"] = remote.ToJsonString() } });

        var service = pApp.MonetizationService;
        Assert.True(service.TryGetOfferProductData("offer_starter_1", out var offer, out _));
        // The 3 hours come from the override; the 120 are the offer's own value, which the
        // override does not mention.
        Assert.Equal((3, 120), (offer.hoursActive, offer.refreshTimeHours));
        Assert.True(service.TryGetStoreProductData("gems_free", out var product));
        Assert.Equal(9, product.purchaseCountLimit);
        Assert.False(service.TryGetStoreProductData("gems_pouch", out _));
        Assert.True(service.TryGetStoreProductData("coins_free", out _));
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void AShorterSaveKeepsWhatItHasAndGetsTheRestFresh()
    {
        using var game = ModeSteps.LaunchWithEveryMode();
        var service = pApp.MonetizationService;
        service.Purchase("gems_pouch", null);
        ShopSteps.ReachPassTiers(3);

        // Only the first four entries of the save are loaded back. The purchase and the largest
        // payment of 0.99 lie within them; the pass does not, so it starts again at tier 1
        // although tiers were gained before.
        service.Load(service.Save()[..4]);
        Assert.True(service.IsPurchasedToday("gems_pouch", out _));
        Assert.True(service.IsActivePayingUser(out _, out float largestPayment));
        Assert.Equal(0.99f, largestPayment);
        Assert.True(service.TryGetBuildingStoreData(BuildingsEnum.Market, out _));
        Assert.Equal(1, service.BattlePassSubservice.BattlePassSaveData!.currentTier);
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void WithoutAVideoTheShopStaysUsableAndLoadsAreRetriedEverMoreRarely()
    {
        var video = new DeadVideoService();
        // The video service is swapped before boot, so that the game's first load already goes to
        // the one that fails.
        using var game = GameDriver.LaunchToMap(new PlaytestOptions { BeforeBoot = () => Device.Video = video });
        game.Show(UIItem.ShopUI, ShopTabEnum.Gems);
        game.Click("gems_video/notAvailableButton");
        game.Click("ShopUI/Close");

        // Eight loads have seven gaps between them. These add up to 190, which fits the limit of
        // 200.
        game.WaitUntil(() => video.Loads.Count == 8, limit: 200);
        // Pairs each load time with the next one. The wait doubles after each failure and stays at
        // 64 once it gets there; rounding takes out small differences in timing.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], video.Loads.Zip(video.Loads.Skip(1), (last, next) => Math.Round(next - last)));
        Assert.False(pApp.MonetizationService.IsPurchasedByLifetime("gems_video"));
    }

    private sealed class DeadVideoService : IRewardedVideo
    {
        /// <summary>
        /// The empty delegates let an event be raised without a null check when nobody listens.
        /// </summary>
        public event Action<string, AdInfo> LoadedEvent = delegate { };
        public event Action<string, AdInfo> LoadFailedEvent = delegate { };
        public event Action<string, AdInfo> DisplayedEvent = delegate { };
        public event Action<string, AdInfo> FailedToDisplayEvent = delegate { };
        public event Action<string, AdInfo> ClickedEvent = delegate { };
        public event Action<string, AdInfo> HiddenEvent = delegate { };
        public event Action<string, AdReward, AdInfo> ReceivedRewardEvent = delegate { };
        public event Action<string, AdInfo> RevenuePaidEvent = delegate { };

        public List<double> Loads { get; } = [];

        public string CountryCode => "";

        public bool HasUserConsent { get; set; }

        public void Start()
        {
        }

        public void SetExtraParameter(string key, string value)
        {
        }

        /// <summary>
        /// Notes the time and reports the failure before returning, so the caller's failure handler
        /// runs inside its own call to Load.
        /// </summary>
        public void Load(string unitId)
        {
            Loads.Add(GameTime.Elapsed);
            LoadFailedEvent(unitId, new AdInfo(unitId, "", "", "", 0));
        }

        public bool IsReady(string unitId) => false;

        /// <summary>
        /// IsReady is false throughout, so a call to Show means that the shop ignored it.
        /// </summary>
        public void Show(string unitId) => Assert.Fail("Nothing was ready to show.");
    }
}
