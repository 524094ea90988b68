/*
 * Validates the daily and weekly quest configuration, reporting problems through DataCheck. Check
 * runs CheckSet on both sets, to prove that a set can be filled whatever was drawn before, then
 * tests the day's points goal and prize. It ends with a pass over both pools, where
 * CheckModeIsOpen compares a quest's story task with the one that unlocks its mode.
 */
using Hearthmarch.Core.Services.Features;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.World.Story;

namespace Hearthmarch.World.Quests;

public partial class DailyQuestsConfig : IChecked
{
    public void Check(DataCheck check)
    {
        CheckSet(check, "daily", questsToGenerateList, dailyQuestsList, dailyQuestsVisualData);
        CheckSet(check, "weekly", weeklyQuestsToGenerateList, weeklyQuestsList, weeklyQuestsVisualData);

        // Sums the points of one full daily set, counting a complexity as often as it is wanted:
        // two Easy at 10 and one Hard at 30 give 50, so a goal of 60 fails. A complexity without a
        // record adds nothing.
        var points = questsToGenerateList.Sum(wanted => dailyQuestsVisualData.Find(record => record.complexity == wanted)?.questPoints);
        check.Require(pointsToGetCompletionReward <= points, "one daily set cannot reach the points goal");

        // The day's bar can show only one hero's shards as its prize.
        var prize = completionReward;
        check.Require(prize is
        {
            shardsReward: [_], skuRewards: [], randomSKURewards: [], itemsRewards: [], charactersReward: [],
            randomShardsReward: [], frameRewards: [], lootboxReward: null or ""
        },
            "the day's reward must be one hero's shards and nothing else");
        foreach (var quest in dailyQuestsList.Concat(weeklyQuestsList))
        {
            // The range relies on the declaration order of DailyQuestType: it runs from DealDamage
            // through EndureDamage, Heal, DealCriticalStrikes and DodgeAttacks to
            // DealDamageOfType. A type inserted between them would be accepted as computable.
            check.Require(!quest.isCalculatedCount
                || quest.dailyQuestType is >= DailyQuestType.DealDamage and <= DailyQuestType.DealDamageOfType,
                $"the target of {quest.dailyQuestType} cannot be computed");
            check.Require(string.IsNullOrEmpty(quest.questToOpen) || check.Find<PlotStructureSO>()?.HasTask(quest.questToOpen) != false,
                $"there is no story task {quest.questToOpen}");
            CheckModeIsOpen(check, quest);
        }
    }

    /// <summary>
    /// However the earlier quests of a new player's set are drawn, each one must still find a free type and a free currency.
    /// </summary>
    private static void CheckSet(
        DataCheck check, string set, List<DailyQuestComplexity> wanted, List<DailyQuestData> pool, List<DailyQuestComplexityData> records)
    {
        check.Require(!wanted.Contains(DailyQuestComplexity.Story), $"the {set} set cannot hold the complexity Story");
        foreach (var (index, complexity) in wanted.Index())
        {
            var earlier = wanted.Take(index).ToList();
            // Leaves out quests that wait for a story task, since a new player has completed none.
            var openTypes = Types(complexity).Where(quest => string.IsNullOrEmpty(quest.questToOpen)).Select(quest => quest.dailyQuestType)
                .ToHashSet();
            // Takes the worst case, where each earlier quest that could share a type with this one
            // has used up a different type. With 2 such earlier quests, 2 open types fail and 3
            // pass. The earlier side also counts quests behind a story task, which makes the check
            // stricter.
            check.Require(openTypes.Count > earlier.Count(other => Types(other).Any(quest => openTypes.Contains(quest.dailyQuestType))),
                $"the {set} pool can run out of {complexity} quests");

            var currencies = Currencies(complexity);
            // Currencies follow the same worst-case count, except that a special complexity has no
            // rivals and needs just one reward option.
            var rivals = QuestSetGenerator.IsSpecial(complexity) ? 0 : earlier.Count(other => Currencies(other).Overlaps(currencies));
            check.Require(currencies.Count > rivals, $"the {set} set can run out of {complexity} rewards");
        }

        foreach (var option in records.SelectMany(record => record.complexityRewardOptions))
        {
            var levels = option.inflatedRewardsForOption.ConvertAll(entry => entry.townhallToOpen);
            // Equal neighbours are allowed: 0, 3, 3, 7 passes, while 0, 5, 3 fails for its order
            // and 2, 5 for its start. An empty list fails too.
            check.Require(levels is [0, ..] && levels.SequenceEqual(levels.Order()),
                $"a {set} reward's sizes must ascend from town-hall level 0");

            // A quest's row has room to show one reward.
            check.Require(option.inflatedRewardsForOption.TrueForAll(entry => EntriesOf(entry.reward) == 1),
                $"a {set} quest's reward must hold exactly one entry");
        }

        // Counts entries, not amounts: 500 of one currency is 1, and two currencies are 2.
        static int EntriesOf(RewardData reward) => reward.skuRewards.Count + reward.randomSKURewards.Count + reward.itemsRewards.Count
            + reward.charactersReward.Count + reward.shardsReward.Count + reward.randomShardsReward.Count + reward.frameRewards.Count
            + (string.IsNullOrEmpty(reward.lootboxReward) ? 0 : 1);

        IEnumerable<DailyQuestData> Types(DailyQuestComplexity complexity) =>
            pool.Where(quest => quest.isAccesibleQuest && quest.dailyQuestComplexity == complexity);

        // Options without a currency share the single value null, so two of them count as one. A
        // complexity without a record gives an empty set, which fails the reward check even
        // without rivals.
        HashSet<SKU?> Currencies(DailyQuestComplexity complexity) =>
            [.. records.Find(record =>
                record.complexity == complexity)?.complexityRewardOptions.Select(option => option.FirstCurrency) ?? []];
    }

    /// <summary>A quest for a mode that is still locked could not be done, and would take the place of one that could.</summary>
    private static void CheckModeIsOpen(DataCheck check, DailyQuestData quest)
    {
        FeaturesList? mode = quest.dailyQuestType switch
        {
            DailyQuestType.FightInDungeon => FeaturesList.Dungeons,
            DailyQuestType.FightInRaid => FeaturesList.Raids,
            DailyQuestType.FightInArena => FeaturesList.Arena,
            DailyQuestType.FightInMirrorTower => FeaturesList.MirrorTower,
            _ => null,
        };
        var unlock = check.Find<FeatureAvailabilityConfigSO>()?.featureAvailabilityDatas.Find(rule => rule.featureType == mode);
        // A mode with no unlock task needs no check, and without story data there is nothing to
        // compare.
        if (unlock is not { availabilityQuestId: { Length: > 0 } unlockTask } || check.Find<PlotStructureSO>() is not { } story)
        {
            return;
        }

        // Positions on the main plot line decide: if the mode opens at 10, a quest that waits for
        // 10 or 12 passes and one that waits for 8 fails. It also fails if either task is not
        // found on that line.
        check.Require(
            story.TryGetTaskIdInList(PlotLine.Main, quest.questToOpen ?? "", out var opensAt)
                && story.TryGetTaskIdInList(PlotLine.Main, unlockTask, out var modeOpensAt) && opensAt >= modeOpensAt,
            $"{quest.dailyQuestType} must wait for {unlockTask}, which opens its mode");
    }
}
