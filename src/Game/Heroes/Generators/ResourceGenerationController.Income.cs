/*
 * Pays out what the running generators have produced. GenerateIncomeOnAllGenerators puts each
 * active generator through TryGenerateIncome, gathers the whole units into one reward, hands it to
 * the inventory and then saves. Fractions stay on each generator's pile, in the saved state that
 * the whole class shares. On an online tick, DoubleCheckBalanceUpdate must note the balances
 * before the payment, and DoubleCheckGeneration compares them after it.
 */
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Notifications;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.Heroes.Generators;

// Paying income, and the double check that adds a unit which was due and did not arrive.
public partial class ResourceGenerationController
{
    private const string FAILED_DOUBLE_CHECK_REWARD_NAME = "failed_double_check_reward";

    private List<SKUItem> doubleCheckValues = [];

    private double CapSeconds => Config.hoursGenerationCap * 60.0 * 60.0;

    /// <summary>
    /// Check in ResourceGeneratorConfig demands that isUseDoubleCheck is off, so with data that
    /// passes it this is empty and both double-check steps do nothing.
    /// </summary>
    private IEnumerable<ResourceGeneratorConfig> DoubleChecked => Config.resourceGeneratorsList.Where(config => config.isUseDoubleCheck);

    /// <summary>Pays every running generator: for the time since its last income when offline, else for the time passed.</summary>
    public void GenerateIncomeOnAllGenerators(bool isOfflineIncome, float timePassed)
    {
        var reward = new RewardData { rewardName = Config.generatedIncomeId };
        foreach (var generator in generatorsData.Values.Where(generator => generator.isActive))
        {
            if (TryGenerateIncome(generator.generatorId, isOfflineIncome ? TakeSecondsAway(generator) : timePassed, out var income))
            {
                reward.skuRewards.Add(income);
            }

            // The income carries its sku even when no whole unit came out, so it can be tested
            // here. The turn is asked for last, so that only tickets use one up.
            if (pApp.InventoryController.TicketCapOf(income.sku) is not null && TryTakeTurnToSchedule(ref lastTicketsNotificationSetTime))
            {
                CheckTicketsGeneratorNotifications(income.sku, isOfflineIncome, generator.generatorId);
            }
        }

        if (reward.skuRewards.Count > 0)
        {
            pApp.InventoryController.RewardPlayer(reward, isGeneratorReward: true);
            pApp.SaveService.Save(false);
        }

        if (!isOfflineIncome && AreNotificationsOn && TryTakeTurnToSchedule(ref lastCapNotificationSetTime))
        {
            pApp.NotificationsService.ScheduleNotification(NotificationTypeEnum.GenerationCapReached, (float)CapSeconds, true);
        }
    }

    /// <summary>Runs one generator for a while. Whole units come out, and the fraction stays on its pile.</summary>
    public bool TryGenerateIncome(string generatorId, double secondsToGenerate, out SKUItem generatedIncome)
    {
        generatedIncome = new SKUItem();
        if (!generatorsData.TryGetValue(generatorId, out var generator))
        {
            Log.Error($"Invalid key for generator! Generator with id {generatorId} not present in dictionary!");
            return false;
        }

        if (!Config.TryGetResourceGeneratorConfig(generatorId, out var config))
        {
            return false;
        }

        // At 0.5 units a second, 5 seconds and a pile of 0.25 make 2.75: 2 units are paid and 0.75
        // stays on the pile.
        double total = (config.GetGenerationRateForLevel(generator.generatorLevel) * secondsToGenerate) + generator.generationPile;
        long units = Math.Max(0, (long)total);
        generatedIncome = new SKUItem(config.generatorResource, units);
        generator.generationPile = total - units;
        // Moves on even when no unit came out, because the time is now held in the pile and the
        // next offline income would otherwise count it again.
        generator.generatorLastIncome = Now;
        return units > 0;
    }

    private static long BalanceOf(SKU sku) => pApp.InventoryController.AmountOfSKU(sku);

    private double TakeSecondsAway(ResourceGeneratorRuntimeData generator)
    {
        double seconds = (Now - generator.generatorLastIncome).TotalSeconds + resourceGeneratorSaveData.resourceGenerationTimer;
        resourceGeneratorSaveData.resourceGenerationTimer = 0;
        bool isCapped = !Config.TryGetResourceGeneratorConfig(generator.generatorId, out var config) || config.isApplyOfflineTimeCap;
        // The clamp also turns a negative span, as after a clock set back, into 0. With a cap of 8
        // hours, 10 hours away count as 28800 seconds.
        return isCapped ? Math.Clamp(seconds, 0, CapSeconds) : seconds;
    }

    private void DoubleCheckBalanceUpdate() => doubleCheckValues =
        [.. DoubleChecked.Select(config => config.generatorResource).Select(sku => new SKUItem(sku, BalanceOf(sku)))];

    private void DoubleCheckGeneration()
    {
        foreach (var config in DoubleChecked)
        {
            if (ActiveGenerator(config.generatorId) is not { } generator || generator.generatorNextIncome > Now)
            {
                continue;
            }

            SKU sku = config.generatorResource;
            // A balance that has not grown means the due unit did not arrive: noted at 12 and
            // still 12 adds one, while 13 adds none.
            if (doubleCheckValues.Find(noted => noted.sku == sku) is { } before && BalanceOf(sku) <= before.value)
            {
                var unit = new RewardData { rewardName = FAILED_DOUBLE_CHECK_REWARD_NAME, skuRewards = [new(sku, 1)] };
                pApp.InventoryController.RewardPlayer(unit);
                Log.Warning("Double check generation failed. Resource added");
            }

            generator.generatorNextIncome = Now.AddSeconds(GetTimeToGenerateNextUnit(config.generatorId));
        }
    }
}
