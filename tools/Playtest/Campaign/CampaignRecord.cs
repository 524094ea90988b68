/*
 * Gathers the statistics of a played campaign by watching the driver after its steps. Once the app
 * is up, Watch subscribes to the battle events, notes the open screens and measures a battle when
 * its result screen shows. The finish event then supplies the outcome, and Enter files the battle
 * in Battles and the diary, so the result screen must be seen before that event. Deeds and waits
 * come from the caller through Count and NoteWait, and Missing and Figures sum everything up.
 */
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.BattleModes.Definitions;
using Hearthmarch.Core;
using Hearthmarch.Core.Ui;
using Hearthmarch.Heroes;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Campaign;

/// <summary>Watches a campaign and keeps its figures.</summary>
public sealed class CampaignRecord
{
    public static readonly TimeSpan LongestFairWait = TimeSpan.FromMinutes(5);

    /// <summary>What a person takes longer than the driver for each press: to read, to think and to aim.</summary>
    private static readonly TimeSpan Hesitation = TimeSpan.FromSeconds(1.5);

    private readonly GameDriver game;
    private readonly TextWriter diary;
    private readonly DateTime start;
    /// <summary>
    /// Keeps the order in which deeds were first counted, which is the order Figures prints them
    /// in.
    /// </summary>
    private readonly OrderedDictionary<string, int> deeds = [];
    private readonly HashSet<UIItem> seen = [];
    private DateTime battleStart;
    /// <summary>
    /// Holds the measured battle between its result screen and the finish event; null means that
    /// nothing is waiting to be entered.
    /// </summary>
    private FoughtBattle? decided;
    private bool isListening;

    /// <param name="game">A game that has just been launched.</param>
    /// <param name="diary">Gets a line for every battle.</param>
    public CampaignRecord(GameDriver game, TextWriter diary)
    {
        (this.game, this.diary, start) = (game, diary, game.Now);
        game.Stepped += Watch;
    }

    public List<FoughtBattle> Battles { get; } = [];

    public TimeSpan LongestWait { get; private set; }

    /// <summary>
    /// Runs on the driver's clock, so time skipped with StayAway or MoveClock counts too.
    /// </summary>
    private TimeSpan PlayTime => game.Now - start;

    public void Count(string deed, int times = 1) => deeds[deed] = deeds.GetValueOrDefault(deed) + times;

    public void NoteWait(TimeSpan wait) => LongestWait = wait > LongestWait ? wait : LongestWait;

    /// <summary>The deeds and battle modes of the list that never came about.</summary>
    public List<string> Missing(params string[] wanted) =>
        [.. wanted.Where(name => deeds.GetValueOrDefault(name) == 0 && !Battles.Exists(battle => battle.Mode == name))];

    /// <summary>
    /// Runs lazily and reads the live game, so enumerate it while the game is still up.
    /// </summary>
    public IEnumerable<string> Figures()
    {
        yield return $"Party: {Party.Describe(Party.Best)}; {Party.Ranked.Count} heroes";
        yield return $"Left over: {pApp.InventoryController.GetAllInventoryItems().Count} kinds of item, {Balances()}";
        yield return $"Done: {string.Join(", ", deeds.Select(deed => $"{deed.Value} {deed.Key}"))}";
        yield return $"Won by mode: {string.Join(", ", Battles.GroupBy(battle => battle.Mode).Select(Score))}";
        yield return $"Screens never seen: {string.Join(", ", Enum.GetValues<UIItem>().Except(seen))}";
        // Human time adds the hesitation for each press: 400 presses at 1.5 s turn 2:00 of play
        // into 2:10.
        yield return $"tasks {pApp.PlotController.GetFinishedQuestsList().Count} won {Battles.Count(battle => battle.IsWon)} "
            + $"lost {Battles.Count(battle => !battle.IsWon)} presses {game.Presses} play-time {PlayTime:h\\:mm} "
            + $"human-time {PlayTime + (game.Presses * Hesitation):h\\:mm} longest-wait {LongestWait:m\\:ss}";

        static string Score(IGrouping<string, FoughtBattle> mode) => $"{mode.Key} {mode.Count(battle => battle.IsWon)}/{mode.Count()}";
    }

    private static string Balances() => string.Join(", ",
        from sku in Enum.GetValues<SKU>()
        let amount = pApp.InventoryController.AmountOfSKU(sku)
        where amount > 0
        select $"{amount} {sku}");

    /// <summary>
    /// The first flag that matches decides, so the order matters for a battle with several. Missing
    /// compares its wanted names with these strings.
    /// </summary>
    private static string ModeOf(BattleSO battle) => battle switch
    {
        { IsRaidBattle: true } => "raid",
        { IsMirrorTowerBattle: true } => "tower",
        { IsArenaBattle: true } => "arena",
        { IsRepeatableBattle: true } => "dungeon",
        _ => "story",
    };

    private static double Toughness(string hero) => Party.Hero(hero).characterStats
        .Where(entry => entry.stat is CharacterStatsEnum.HP or CharacterStatsEnum.Armour)
        .Sum(entry => entry.statValue);

    private void Watch()
    {
        if (!pApp.IspAppInited)
        {
            return;
        }

        // Subscribes only once: a second handler would call Enter again for the same battle, find
        // nothing measured and throw.
        if (!isListening)
        {
            isListening = true;
            pApp.BattlesController.BattleStartedEvent += _ => battleStart = game.Now;
            pApp.BattlesController.BattleFinishedEvent += (_, isWon) => Enter(isWon);
        }

        seen.UnionWith(pApp.UIController.ActiveScreens.Select(screen => screen.UIItemType));
        // Measures once per battle, so further steps on the result screen do not lengthen it.
        if (decided is null && game.IsOpen(UIItem.BattleResultUI) && BattlefieldControl.BattleConfig is { } battle)
        {
            decided = Measure(battle);
        }
    }

    private FoughtBattle Measure(BattleSO battle)
    {
        // Leaves out fighters that the player does not own, because Toughness looks heroes up
        // through Party.Hero, which throws for them.
        var heroes = BattlefieldControl.BattlefieldStatistic.GetPlayerCharactersBattleStatistic()
            .FindAll(fighter => pApp.CharactersController.IsPlayerHaveCharacterInRoster(fighter.characterId));
        // Damage of 150 to a party with 600 health and armour in total gives 0.25, printed as 25%.
        double wounds = heroes.Sum(hero => hero.hpDamageAbsorbed + hero.armourDamageAbsorbed) / heroes.Sum(hero => Toughness(hero.characterId));
        string names = Party.Describe(heroes.Select(hero => hero.characterId));
        // The false only holds the place until Enter puts in the real outcome.
        return new FoughtBattle(battle.BattleId, ModeOf(battle), false, names, heroes.Count(hero => !hero.isAlive), wounds, game.Now - battleStart);
    }

    private void Enter(bool isWon)
    {
        Battles.Add((decided ?? throw game.Failure("A battle has ended without a result.")) with { IsWon = isWon });
        // Lets Watch measure the next battle.
        decided = null;
        diary.WriteLine($"{PlayTime:h\\:mm} {Battles[^1]}");
    }
}
