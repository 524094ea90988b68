/*
 * Describes a battle by its field, units and levels, and starts it in the running game without a
 * battle mode. The properties are set by hand or by Draw, which fills them from a random source.
 * Start readies the heroes in the player's roster, then passes the BattleSO built by Definition to
 * BattlefieldControl. The description itself stays unchanged, but Start alters the roster, and the
 * added heroes and raised levels remain for later battles in the same game.
 */
using Hearthmarch.Battle.Fields;
using Hearthmarch.Battle.Hud.Opening;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;
using Hearthmarch.Core.Services.Startup;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Rewards;
using Hearthmarch.Heroes.Roster;

namespace Hearthmarch.Playtest.Battles;

/// <summary>A battle made up on the spot, for tests and pictures that want particular units on a particular field.</summary>
public sealed record Skirmish
{
    /// <summary>
    /// Directory.GetFiles promises no order, so the names are sorted; otherwise one seed could pick
    /// different fields on different machines.
    /// </summary>
    public static IReadOnlyList<string> Fields { get; } =
        [.. Directory.GetFiles(Path.Combine(ContentFolders.Data, "battle/fields"))
            .Select(file => Path.GetFileNameWithoutExtension(file))
            .Order()];

    public string Field { get; init; } = "ForestGlade";

    /// <summary>A map of its own, in place of the field's.</summary>
    public List<string>? Map { get; init; }

    /// <summary>
    /// Names must be distinct from one another in spirit of a party; Draw removes repeats, while
    /// Enemies and Rivals may hold the same name twice.
    /// </summary>
    public List<CharacterNameEnum> Heroes { get; init; } =
        [CharacterNameEnum.TestHuman, CharacterNameEnum.TestOrk, CharacterNameEnum.TestElf];

    public List<EnemyNameEnum> Enemies { get; init; } = [];

    /// <summary>Heroes who fight for the enemy.</summary>
    public List<CharacterNameEnum> Rivals { get; init; } = [];

    public int HeroLevel { get; init; }

    /// <summary>
    /// Applies to Enemies as it stands, while Definition caps it for Rivals at one below
    /// MaxCharacterLevel.
    /// </summary>
    public int EnemyLevel { get; init; }

    public bool IsAmbush { get; init; }

    public bool HasLoot { get; init; }

    /// <summary>Any party against any opponents on any field, at levels that make both outcomes likely.</summary>
    public static Skirmish Draw(Random random)
    {
        // With a MaxCharacterLevel of 20, heroes get a level from 0 to 19, and enemies one from 0
        // to 20.
        int highest = pApp.CharactersController.MaxCharacterLevel - 1;
        int level = random.Next(highest + 1);
        bool meetsRivals = random.Next(3) == 0;
        CharacterNameEnum[] heroes = Enum.GetValues<CharacterNameEnum>();
        // The initialisers run from top to bottom and share one random source, so reordering them,
        // or adding a draw between them, changes the battle that a seed stands for. Five heroes at
        // most are drawn, and fewer remain if names repeat. With rivals there is at most one
        // enemy, without them one to six, so the opposing side is never empty. Enemy levels lie
        // from 4 below the heroes' to 2 above before clamping: heroes at 2 with a draw of -4 meet
        // enemies at 0.
        return new Skirmish
        {
            Field = Fields[random.Next(Fields.Count)],
            Heroes = [.. random.GetItems(heroes, random.Next(1, 6)).Distinct()],
            Rivals = meetsRivals ? [.. random.GetItems(heroes, random.Next(1, 5))] : [],
            Enemies = [.. random.GetItems(Enum.GetValues<EnemyNameEnum>(), meetsRivals ? random.Next(2) : random.Next(1, 7))],
            HeroLevel = level,
            EnemyLevel = Math.Clamp(level + random.Next(-4, 3), 0, highest + 1),
            IsAmbush = random.Next(4) == 0,
            HasLoot = random.Next(6) == 0,
        };
    }

    /// <summary>Leaves the map for this battle, as the embark screen would.</summary>
    public void Start()
    {
        CharactersController roster = pApp.CharactersController;
        List<string> party = Heroes.ConvertAll(name => HeroData(name).GetCharacterId);
        foreach (string id in party)
        {
            // A hero must be in the roster before its runtime data can be looked up and its level
            // raised.
            if (!roster.IsPlayerHaveCharacterInRoster(id))
            {
                roster.AddNewCharacterToRoster(id, 0);
            }

            // Levels only go up: a hero at 12 stays at 12 when HeroLevel is 10.
            if (roster.TryGetCharacterRuntimeData(id, out CharacterSaveData? hero) && hero.characterLevel < HeroLevel)
            {
                roster.RolloutCharacterUpdate(hero, HeroLevel);
            }
        }

        roster.PickCharactersForBattle(party);
        pApp.GameStateManager.SetState(GameStateEnum.BattleLoading);

        // No battle mode knows this battle, so none is told of it.
        BattleSO battle = Definition();
        BattlefieldControl.StartBattle(
            battle.BattleId, (_, _) => { }, battle.BattlefieldData, party, battle.EnemyRoster, BattleSpeedEnum.Normal, battle);
    }

    /// <summary>
    /// Goes into the failure messages of RandomBattle, so a report tells who fought whom, and
    /// where.
    /// </summary>
    public override string ToString() =>
        $"{string.Join('+', Heroes)} ({HeroLevel}) against {string.Join('+', [.. Rivals, .. Enemies])} ({EnemyLevel}) on {Field}";

    private static CharacterDataSO HeroData(CharacterNameEnum name) => GameData.Load<CharacterDataSO>($"heroes/heroes/{name}");

    /// <summary>
    /// Each unit becomes an entry of its own with a count of 1, so a name listed twice gives two
    /// entries. Rivals are heroes and keep to the heroes' highest level: with a MaxCharacterLevel
    /// of 20, an EnemyLevel of 20 becomes 19 for them. HasLoot sets both the opening portrait and
    /// the bonus flag, and equal bounds fix the number of piles at 3.
    /// </summary>
    private BattleSO Definition() => new()
    {
        battleId = nameof(Skirmish),
        battleNameId = "id_battle_start_title",
        battleStartAnimationType = HasLoot ? EnemyPortraitEnum.TreasureHunt : EnemyPortraitEnum.OrkFighter,
        battlefieldData = Battlefield(),
        isAmbush = IsAmbush,
        enemyRoster = Enemies.ConvertAll(name => new EnemyRosterItem
        {
            enemyId = GameData.Load<EnemyDataSO>($"heroes/enemies/{name}").enemyId,
            enemyLevel = EnemyLevel,
            enemiesCount = 1,
        }),
        playableEnemiesRoster = Rivals.ConvertAll(name => new PlayableCharacterEnemyRosterItem
        {
            playableEnemyId = HeroData(name).characterId,
            enemyLevel = Math.Min(EnemyLevel, pApp.CharactersController.MaxCharacterLevel - 1),
            enemiesCount = 1,
        }),
        isBonusBattle = HasLoot,
        skuPileCountMin = 3,
        skuPileCountMax = 3,
        lootboxItemPrefab = Template.At("loot/Chest"),
        skuPilePrefab = Template.At("loot/Pile"),
        lootboxRewardConfigs = [new() { lootboxRewardId = "Wooden" }],
        bonusBattleSKUItemsList = [new() { randomSKURewardData = new SKUItemRandom { sku = SKU.Coins, minValue = 10, maxValue = 20 } }],
    };

    private MappedBattlefieldSO Battlefield()
    {
        var field = GameData.Load<MappedBattlefieldSO>($"battle/fields/{Field}");
        if (Map is null)
        {
            return field;
        }

        // A new object takes the map, so the loaded field keeps its own and later battles there
        // are not affected.
        var redrawn = new MappedBattlefieldSO { setting = field.setting, layout = field.layout, map = Map };
        redrawn.Expand();
        return redrawn;
    }
}
