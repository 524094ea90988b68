/*
 * Tests the arena's settings against what the config's draws and lookups rely on. Check goes
 * through the bots first, by way of CheckBots, then the season, the rewards and the battlefields.
 * Each rule is handed to DataCheck as a condition with a message that states it.
 */
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Heroes;

namespace Hearthmarch.BattleModes.Arena;

public partial class ArenaConfigSO : IChecked
{
    // Two slots of an offer can ask for one kind, and the previous offer's two are left out.
    private const int LeastBotsOfAKind = 4;

    public void Check(DataCheck check)
    {
        CheckBots(check);
        // GetNextSeasonEnds looks for the next given weekday, so no other length would agree with
        // it.
        check.Require(seasonLenght == 7, "seasons always end weekly");
        check.Require(dayOfWeekSeasonEnds is >= 0 and < 7 && hourSeasonEnds is >= 0 and < 24, "a season must end on a real day and hour");
        check.Require(
            competitorWinReward.Count == pArenaSubController.OfferSize && competitorDefeatReward.Count == pArenaSubController.OfferSize,
            "each slot of the offer needs a win and a defeat value");
        // The lookup stops at the first threshold above the player's value, so one out of order
        // would hide those after it.
        check.Require(IsAscending(successabilityData.ConvertAll(entry => entry.successabilityValue)), "success thresholds must ascend");
        check.Require(
            arenaRuntimeRewards.Count > 0 && IsAscending(arenaRuntimeRewards.ConvertAll(entry => entry.placeForReward)),
            "there must be win rewards, ascending");
        // Negating turns descending into ascending: places 50, 10 and 1 are tested as -50, -10 and
        // -1.
        check.Require(
            arenaSeasonRewards.Count > 0 && IsAscending(arenaSeasonRewards.ConvertAll(entry => -entry.placeForReward)),
            "there must be season rewards, descending");
        check.Require(gemsRefresReward.sku == SKU.Gems, "new rivals are priced in Gems");
        check.Require(possibleArenaBattlefields.Count > 0, "the arena needs a battlefield");
        check.Require(
            templateBattleData is { IsArenaBattle: true, EnemyRoster.Count: 0 }
            && string.IsNullOrEmpty(templateBattleData.winReward.rewardName),
            "the template is an arena battle with no enemies and no reward of its own");
        possibleArenaBattlefields.ForEach(battlefield => templateBattleData.CheckFits(check, battlefield));
    }

    /// <summary>
    /// Strict, as Distinct shortens a list with a repeat: 1, 3, 3 is compared with 1, 3 and fails.
    /// An empty list passes, hence the separate counts for the rewards.
    /// </summary>
    private static bool IsAscending<T>(List<T> values) => values.SequenceEqual(values.Distinct().Order());

    private void CheckBots(DataCheck check)
    {
        check.Require(arenaBotConfigs.Sum(kind => kind.count) == botsCount, "the bot kinds must add up to botsCount");
        // With 49 bots this asks for 98 names, so even the last bot's draw has less than an even
        // chance of hitting a taken line.
        check.Require(NicknameLines.Distinct().Count() >= 2 * botsCount, "there must be twice as many nicknames as bots");
        check.Require(possibleAvatars.Count > 0 && possibleFrames.Count > 0 && specialFrames.Count > 0, "bots need avatars and frames");
        foreach (var kind in Enum.GetValues<ArenaPlayerTypeEnum>().Where(kind => kind != ArenaPlayerTypeEnum.Human))
        {
            // A kind without an entry counts as zero bots and no heroes, so it fails the rules
            // below instead of raising a null reference.
            var bots = arenaBotConfigs.Find(entry => entry.arenaPlayerType == kind) ?? new ArenaBotGenerationData();
            int heroes = bots.possibleCharacters.DistinctBy(hero => hero.characterId.GetCharacterId).Count();
            check.Require(bots.count >= LeastBotsOfAKind, $"there must be at least {LeastBotsOfAKind} {kind} bots");
            check.Require(heroes >= arenaBotCharactersCount, $"{kind} bots need at least {arenaBotCharactersCount} different heroes");
            BattleSO.CheckHeroesExist(check, bots.possibleCharacters.Select(hero => hero.characterId));
        }
    }
}
