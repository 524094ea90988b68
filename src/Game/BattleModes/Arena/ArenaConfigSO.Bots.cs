/*
 * Draws the kinds, nicknames, pictures and heroes of the arena's bots from the lists in the
 * config. The draws don't depend on each other and keep nothing between calls, so the caller has
 * to join their results into bots. A list too short for its draw shows as a missing nickname, a
 * default picture or a false result.
 */
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.World.Profile;

namespace Hearthmarch.BattleModes.Arena;

/// <summary>How many bots of a kind a league holds, and the heroes that they may field.</summary>
public class ArenaBotGenerationData
{
    public ArenaPlayerTypeEnum arenaPlayerType;
    public int count;
    public List<BotCharacterGenerationConfig> possibleCharacters = [];
}

public class BotCharacterGenerationConfig
{
    public CharacterIdData characterId = new();

    /// <summary>A relative weight.</summary>
    public float characterProbability;
}

// Drawing who the bots are.
public partial class ArenaConfigSO
{
    private const int DrawsPerNickname = 101;

    /// <summary>
    /// Reads the file on each access, so GenerateNicknames takes it once into a local. Splitting on
    /// both characters and dropping empties copes with either line ending and skips blank lines.
    /// </summary>
    private string[] NicknameLines =>
        File.ReadAllText(Path.Combine(ContentFolders.Data, nicknamesFile)).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Two of one kind and then one of another come out as three entries in that order, unshuffled.
    /// </summary>
    public Queue<ArenaPlayerTypeEnum> GenerateBotTypes() =>
        new(ArenaBotConfigs.SelectMany(kind => Enumerable.Repeat(kind.arenaPlayerType, kind.count)));

    /// <summary>Different nicknames; fewer than asked for when the file is too short.</summary>
    public List<string> GenerateNicknames(int nicknamesCount)
    {
        string[] lines = NicknameLines;
        List<int> taken = [];
        for (int name = 0; name < nicknamesCount && lines.Length > 0; name++)
        {
            for (int draw = 1; draw <= DrawsPerNickname; draw++)
            {
                // The last draw is logged but still made; if it too hits a taken line, this name
                // is left out and the loop goes on to the next.
                if (draw == DrawsPerNickname)
                {
                    Log.Error("Generation failed - too many retries");
                }

                int index = Chance.Range(0, lines.Length);
                if (!taken.Contains(index))
                {
                    taken.Add(index);
                    break;
                }
            }
        }

        return taken.ConvertAll(index => lines[index]);
    }

    public PlayerAvatarId GenerateBotAvatar() => PickOrDefault(possibleAvatars, "Avatar generation failed!");

    public PlayerFrameId GenerateBotFrame() =>
        PickOrDefault(Chance.Value <= specialFramProbability ? specialFrames : possibleFrames, "Frame generation failed!");

    /// <summary>Draws a bot's heroes by weight, none of them twice.</summary>
    public bool GetBotCharacters(ArenaPlayerTypeEnum competitorType, out List<string> heroIds)
    {
        heroIds = [];
        // A copy, since the loop removes from it and the config must stay whole. A kind without an
        // entry gives an empty pool, which ends at the count check below.
        List<BotCharacterGenerationConfig> pool =
            [.. ArenaBotConfigs.Find(kind => kind.arenaPlayerType == competitorType)?.possibleCharacters ?? []];
        for (int i = 0; i < arenaBotCharactersCount && pool.Count > 0; i++)
        {
            // Rebuilt for each draw: weights 1, 3 and 1 become 1, 4 and 5 with a total of 5, and
            // once the second is drawn, 1 and 2 with a total of 2.
            float total = 0;
            var cumulative = pool.ConvertAll(hero => total += hero.characterProbability);
            int index = WeightedRandomUtil.GetRandomResult(total, cumulative);
            string id = pool[index].characterId.GetCharacterId;
            pool.RemoveAt(index);
            // A repeated id still uses up one of the draws, so the list ends short and the method
            // returns false.
            if (heroIds.Contains(id))
            {
                Log.Error($"Character with id {id} already in list!");
            }
            else
            {
                heroIds.Add(id);
            }
        }

        if (heroIds.Count != arenaBotCharactersCount)
        {
            Log.Error($"No config for {competitorType} characters!");
            return false;
        }

        return true;
    }

    private static T PickOrDefault<T>(List<T> options, string error) where T : struct
    {
        if (options.Count == 0)
        {
            Log.Error(error);
            return default;
        }

        return Chance.Pick(options);
    }
}
