/*
 * Creates the league's bots, works out rosters for bots and the player, and moves the bots on as
 * the season passes. GenerateLeague makes the records without rosters;
 * GenerateRosterFromCharacterIds turns hero ids into a roster, drawing a bot's levels through
 * PickRandomArenaBotCharacterLevel and DrawDifficulty. MoveBots then changes trophies and hero
 * levels in place on the existing records, using the strategy for each kind of bot.
 */
using Hearthmarch.BattleModes.Arena.Bots;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;
using Hearthmarch.Heroes;

namespace Hearthmarch.BattleModes.Arena;

// Making the bots and their rosters, and moving them through the season.
public partial class pArenaSubController
{
    /// <summary>The player's heroes as they are, or a bot's at levels drawn around the player's.</summary>
    public List<PlayableCharacterEnemyRosterItem> GenerateRosterFromCharacterIds(
        List<string> heroIds, out int rosterPower, bool isCurrentPlayer, ArenaPlayerTypeEnum playerType)
    {
        var heroes = pApp.CharactersController;
        List<PlayableCharacterEnemyRosterItem> roster = [];
        rosterPower = 0;
        foreach (string id in heroIds)
        {
            // An unknown id is skipped, so the roster can be shorter than the list of ids, and the
            // power counts only the heroes added.
            if (!heroes.TryGetIdDataFromStringId(id, out var identity))
            {
                continue;
            }

            var item = new PlayableCharacterEnemyRosterItem { playableEnemyId = identity, enemiesCount = 1 };
            if (!isCurrentPlayer)
            {
                // The out argument writes the rarity straight into the item, so level and rarity
                // come from the same draw.
                item.enemyLevel = PickRandomArenaBotCharacterLevel(id, playerType, out item.enemyRarity);
            }
            else if (heroes.TryGetCharacterRuntimeData(id, out var state))
            {
                item.enemyLevel = state.characterLevel;
                item.enemyRarity = state.currentRarity;
            }

            // Summed after the level is settled, since the power depends on it.
            rosterPower += heroes.CalculateCharacterPower(id, true, item.enemyLevel, !isCurrentPlayer);
            roster.Add(item);
        }

        return roster;
    }

    /// <summary>
    /// Turns one random roll into one of two neighbouring difficulties, with stronger kinds drawing
    /// from harder pairs. For a Loser a roll of 0.1 gives Weak, while exactly 0.2 already gives
    /// Normal. A kind without a case, such as Human, is logged and gets Weak.
    /// </summary>
    private static EnemyLevelDifficultyEnum DrawDifficulty(ArenaPlayerTypeEnum kind)
    {
        float roll = Chance.Value;
        switch (kind)
        {
            case ArenaPlayerTypeEnum.Loser:
                return roll < 0.2f ? EnemyLevelDifficultyEnum.Weak : EnemyLevelDifficultyEnum.Normal;
            case ArenaPlayerTypeEnum.Normal:
                return roll < 0.3f ? EnemyLevelDifficultyEnum.Normal : EnemyLevelDifficultyEnum.Elite;
            case ArenaPlayerTypeEnum.Challanger:
                return roll < 0.4f ? EnemyLevelDifficultyEnum.Elite : EnemyLevelDifficultyEnum.Boss;
            case ArenaPlayerTypeEnum.Champion:
                return roll < 0.5f ? EnemyLevelDifficultyEnum.Boss : EnemyLevelDifficultyEnum.Megaboss;
            default:
                Log.Error($"No strategy to pick level for player type {kind}");
                return EnemyLevelDifficultyEnum.Weak;
        }
    }

    private int PickRandomArenaBotCharacterLevel(string heroId, ArenaPlayerTypeEnum kind, out Rarity rarity)
    {
        var heroes = pApp.CharactersController;
        int level = heroes.GetDynamicEnemyLevel(DrawDifficulty(kind), true, arenaConfig.BotCharactersLevelMediandelta);
        // The rarity follows from the level drawn, through the hero's level-up step, and is Common
        // when there is no such step.
        rarity = heroes.TryGetPlayerCharacterLvlUpSchema(heroId, level, out var step) ? step.nextLevelRarity : Rarity.Common;
        // The hero's own reward rarity is a lower bound: a hero that starts out rarer than its
        // level implies keeps that rarity. The comparison relies on Rarity being declared in
        // rising order.
        if (heroes.TryGetCharacterRewardRarity(heroId, out var ownRarity) && ownRarity > rarity)
        {
            rarity = ownRarity;
        }

        return level;
    }

    /// <summary>
    /// Returns the bots followed by the player, so the result isn't sorted by trophies. If there
    /// are too few nicknames or kinds, the league is the player alone.
    /// </summary>
    private List<CompetitorRecordData> GenerateLeague(CompetitorRecordData player)
    {
        var kinds = arenaConfig.GenerateBotTypes();
        var nicknames = arenaConfig.GenerateNicknames(arenaConfig.BotsCount);
        // Checked before any record is made, because each bot takes a kind from the queue and
        // Dequeue throws on an empty one.
        if (nicknames.Count < arenaConfig.BotsCount || kinds.Count < arenaConfig.BotsCount)
        {
            Log.Error("Generation failed! Not enough nicknames or bot types!");
            return [player];
        }

        var bots = nicknames.ConvertAll(nickname => new CompetitorRecordData
        {
            competitorId = Chance.NewGuid().ToString(),
            competitorNickname = nickname,
            playerFrame = arenaConfig.GenerateBotFrame(),
            playerAvatar = arenaConfig.GenerateBotAvatar(),
            playerType = kinds.Dequeue(),
        });
        return [.. bots, player];
    }

    /// <summary>
    /// Edits the records it is given and returns nothing. The median, lowest and highest levels of
    /// the player's heroes are read once and serve all bots.
    /// </summary>
    private void MoveBots(ArenaSaveModel model, ILookup<ArenaPlayerTypeEnum, CompetitorRecordData> membersByKind, DateTime currentTime)
    {
        int median = pApp.CharactersController.GetPlayerCharactersMedianLevel(out int lowest, out int highest);
        int playerTrophies = model.currentPlayerData.trophiesCount;
        // The share of the season that has passed: with a length of 30 days and 12 left, it is 1 -
        // 0.4 = 0.6.
        float seasonProgress = 1 - (float)((model.seasonEnds - currentTime) / TimeSpan.FromDays(arenaConfig.SeasonLenght));
        foreach (var kind in membersByKind)
        {
            // The player's own trophies come from play, so humans are passed over, as is a kind
            // that has no strategy.
            if (kind.Key == ArenaPlayerTypeEnum.Human || !ArenaBotBehaviourFactory.TryGetBotStrategy(kind.Key, out var strategy))
            {
                continue;
            }

            foreach (var bot in kind)
            {
                // The strategy gets both the present progress and that of the last check, so the
                // stored value may be replaced only after this call.
                bot.trophiesCount = strategy.GetTropheysCount(
                    arenaConfig.MaximumTropheys, playerTrophies, seasonProgress, bot.lastCheckProgress, bot.trophiesCount);
                bot.lastCheckProgress = seasonProgress;
                // Compares dates and not elapsed time, so levels change at most once per calendar
                // day however often this runs. A bot with a null or empty roster is left out and
                // its date isn't touched.
                if (bot.arenaRoster is { Count: > 0 } roster && bot.lastRosterModify.Date != currentTime.Date)
                {
                    roster.ForEach(hero => hero.enemyLevel = strategy.GetCharacterLevelUp(hero.enemyLevel, median, lowest, highest));
                    bot.lastRosterModify = currentTime;
                }
            }
        }
    }
}
