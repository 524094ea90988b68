/*
 * Builds one daily or weekly set. Daily and Weekly each create a fresh instance with their own
 * prefix, pool and lookup, and Generate then calls AddQuest for one complexity after another. The
 * quests already added decide which types and currencies remain for the next, so the order of the
 * complexity list matters. A complexity without data or candidates is logged and skipped, which
 * leaves the set shorter than the list.
 */
using System.Diagnostics.CodeAnalysis;
using Hearthmarch.Core;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Rewards;

namespace Hearthmarch.World.Quests;

/// <summary>Draws one set of quests from a pool. A set repeats no quest type and, special quests aside, no reward currency.</summary>
public sealed class QuestSetGenerator
{
    private const int SmallestChanceTarget = 2;

    /// <summary>
    /// Both the result and the memory of what has been used. Generate returns this very list, so an
    /// instance serves for one set only.
    /// </summary>
    private readonly List<DailyQuestSaveData> quests = [];
    private readonly string prefix;
    private readonly Dictionary<DailyQuestComplexity, List<DailyQuestData>> pool;
    private readonly ComplexityLookup findComplexity;
    private readonly int heroCount;

    private QuestSetGenerator(
        string prefix, Dictionary<DailyQuestComplexity, List<DailyQuestData>> pool, ComplexityLookup lookup, int heroCount)
    {
        this.prefix = prefix;
        this.pool = pool;
        findComplexity = lookup;
        this.heroCount = heroCount;
    }

    /// <summary>
    /// A named delegate is needed because Func cannot express the out parameter; both config
    /// lookups fit it.
    /// </summary>
    private delegate bool ComplexityLookup(DailyQuestComplexity complexity, [NotNullWhen(true)] out DailyQuestComplexityData? data);

    public static List<DailyQuestSaveData> Daily(DailyQuestsConfig config) =>
        new QuestSetGenerator(
            DailyQuestsController.DAILY_QUESTS_PREFIX,
            config.DailyQuestsByComplexity,
            config.TryGetComplexityData,
            config.CharactersForCalculationCount).Generate(config.QuestsToGenerateList);

    public static List<DailyQuestSaveData> Weekly(DailyQuestsConfig config) =>
        new QuestSetGenerator(
            DailyQuestsController.WEEKLY_QUESTS_PREFIX,
            config.WeeklyQuestsByComplexity,
            config.TryGetWeeklyComplexityData,
            config.CharactersForCalculationCount).Generate(config.WeeklyQuestsToGenerateList);

    private List<DailyQuestSaveData> Generate(List<DailyQuestComplexity> complexities)
    {
        complexities.ForEach(AddQuest);
        return quests;
    }

    private void AddQuest(DailyQuestComplexity complexity)
    {
        if (!findComplexity(complexity, out var complexityData))
        {
            Log.Info($"Can't generate daily quest for complexity {complexity}!");
            return;
        }

        if (!pool.TryGetValue(complexity, out var entries))
        {
            Log.Error($"Can't generate quest for complexity {complexity}! Missing config!");
            return;
        }

        var candidates = entries.FindAll(IsCandidate);
        if (candidates.Count == 0)
        {
            Log.Error($"Random generation problem! Can't pick quest for complexity {complexity} from list with id 0");
            return;
        }

        var index = Chance.Range(0, candidates.Count);
        var data = candidates[index];
        // Special quests choose from all options. They are not exempt the other way round: a
        // currency paid by an earlier special quest is still closed to later ordinary ones.
        var options = complexityData.complexityRewardOptions.FindAll(option => IsSpecial(complexity) || !IsCurrencyTaken(option));
        // The quest is added even so, with a null reward.
        if (options.Count == 0)
        {
            Log.Error($"Random generation problem! Can't generate reward for quest {data.dailyQuestType} "
                + $"and complexity {complexity} from list with id {index}");
        }

        // A type occurs once per set, so an id such as daily_EasySpecial_Heal is unique within it.
        // The cast on a fixed target drops any fraction.
        quests.Add(new DailyQuestSaveData
        {
            questId = $"{prefix}{complexity}_{data.dailyQuestType}",
            complexity = complexity,
            questData = data.Copy(),
            achieveValue = data.isCalculatedCount ? CalculateValueToAchieveForQuest(data) : (int)data.countToAchieve,
            reward = options.Count > 0 ? RewardOf(options[Chance.Range(0, options.Count)]) : null,
        });
    }

    public static bool IsSpecial(DailyQuestComplexity complexity) =>
        complexity is DailyQuestComplexity.EasySpecial or DailyQuestComplexity.MediumSpecial;

    /// <summary>
    /// An entry with no questToOpen has no story condition; otherwise that story quest must be
    /// completed first.
    /// </summary>
    private bool IsCandidate(DailyQuestData entry) =>
        entry.isAccesibleQuest
        && !quests.Exists(quest => quest.questData.dailyQuestType == entry.dailyQuestType)
        && (string.IsNullOrEmpty(entry.questToOpen) || pApp.PlotController.IsQuestCompleted(entry.questToOpen));

    /// <summary>
    /// Only the first sku of an earlier reward is compared. A quest with a null reward, or one
    /// without sku entries, blocks nothing.
    /// </summary>
    private bool IsCurrencyTaken(DailyQuestRewardOption option) =>
        quests.Exists(quest => quest.reward?.skuRewards is [var first, ..] && first.sku == option.FirstCurrency);

    private static RewardData? RewardOf(DailyQuestRewardOption option)
    {
        var townHallLevel = pApp.CityBuilderController.TownHallLevel;
        // FindLast relies on entries sorted by rising townhallToOpen: with 1, 3 and 5 at level 4,
        // it picks 3. If none qualifies, the last entry is used, and an empty list ends in a null
        // reward.
        var entry = option.inflatedRewardsForOption.FindLast(candidate => candidate.townhallToOpen <= townHallLevel);
        if (entry == null)
        {
            Log.Info("Rewards pick algorithm broken. Picked last");
            entry = option.inflatedRewardsForOption.LastOrDefault();
        }

        // A reward without random shards is returned as configured. Otherwise only the first
        // random entry is used.
        if (entry?.reward.randomShardsReward is not [var random, ..])
        {
            return entry?.reward;
        }

        // The hero is drawn now, so that the quest can show whose shards it pays.
        var heroes = pApp.CharactersController;
        // When no hero can be drawn, the quest is left without a reward.
        if (!heroes.TryGenerateRandomCharacterShards(random.characterPossibleRarity, random.onlyDiscoveredCharacters, out var hero))
        {
            return null;
        }

        var shards = new ShardsItem();
        shards.InitExternal(hero, random.shardsCount);
        // A new object leaves the configured reward unchanged; it carries over only the name and
        // adds the drawn shards.
        return new RewardData { rewardName = entry.reward.rewardName, shardsReward = [shards] };
    }

    /// <summary>
    /// Scales a target to the player's best heroes. Only the types listed here may set
    /// isCalculatedCount: another type gets 0, and such a quest counts as completed from the start.
    /// </summary>
    private int CalculateValueToAchieveForQuest(DailyQuestData data)
    {
        return data.dailyQuestType switch
        {
            DailyQuestType.DealDamage or DailyQuestType.DealDamageOfType => ByAmount(CharacterStatsEnum.Damage),
            DailyQuestType.EndureDamage or DailyQuestType.Heal => ByAmount(CharacterStatsEnum.HP),
            DailyQuestType.DealCriticalStrikes => ByChance(CharacterStatsEnum.CritChance),
            DailyQuestType.DodgeAttacks => ByChance(CharacterStatsEnum.DodgeChance),
            _ => 0,
        };

        double Average(CharacterStatsEnum stat) => pApp.CharactersController.GetBestPlayerCharactersAverageStat(stat, heroCount);

        // The average loses its fraction before multiplying: 4 heroes, an average of 120.7 and a
        // count of 2.5 give 4 * 120 * 2.5 = 1200.
        int ByAmount(CharacterStatsEnum stat) => (int)(heroCount * (int)Average(stat) * data.countToAchieve);

        // The average is a percentage. With 4 heroes, 25 and a count of 10 give 0.25 * 4 * 10 =
        // 10, while 5 and a count of 5 give 1, which is raised to 2. The minimum also keeps a zero
        // chance from producing a target that is already met.
        int ByChance(CharacterStatsEnum stat) =>
            Math.Max(SmallestChanceTarget, (int)(Average(stat) / 100 * heroCount * data.countToAchieve));
    }
}
