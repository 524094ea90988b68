using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Hud.Opening;
using Hearthmarch.Battle.Skills;
using Hearthmarch.Battle.Units;
using Hearthmarch.BattleModes.Battlefield;
using Hearthmarch.Core;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Heroes.Definitions;
using Hearthmarch.Heroes.Roster;
using Hearthmarch.Playtest.Driver;

namespace Hearthmarch.Playtest.Battles;

/// <summary>
/// A real battle on an open field of 9 by 5 cells, with every unit on a chosen cell and no dodges or critical hits. The heroes move
/// first, in the order given, and the first one's turn has begun.
/// </summary>
public sealed class StagedBattle
{
    private const int FirstInitiative = 1000;

    public StagedBattle(GameDriver game, Extra[] heroes, Extra[] foes, string field = "ForestGlade")
    {
        Game = game;
        new Skirmish
        {
            Field = field,
            Map = ["1 . . . . . . E E", "2 . . . . . . E E", "3 . . . C . . E E", "4 . . . . . . . .", "5 . . . P P P . ."],
            Heroes = NamesOf<CharacterNameEnum>(heroes),
            Rivals = NamesOf<CharacterNameEnum>(foes),
            Enemies = NamesOf<EnemyNameEnum>(foes),
            HeroLevel = heroes[0].Level,
            EnemyLevel = foes[0].Level,
        }.Start();
        LetHeroesMoveFirst();
        game.WaitUntil(() => game.CanClick("StartBattle"));

        GameTime.Scale = 1;
        game.Wait(BattleStartAnimationComponent.AnimationTime);
        Manager = ManagersProvider.GetManager<BattleManager>();
        Heroes = Place(heroes, Manager.MyTeam);
        Foes = Place(foes, Manager.EnemyTeam);
        game.Click("StartBattle");
        WaitForTurnOf(Hero);
    }

    public GameDriver Game { get; }

    public BattleManager Manager { get; }

    public List<RangeFighter> Heroes { get; }

    public List<RangeFighter> Foes { get; }

    public RangeFighter Hero => Heroes[0];

    public RangeFighter Foe => Foes[0];

    public BoardManager Board => Manager.BoardManager;

    public static SkillSO Skill(SkillsEnum skill) => GameData.Load<SkillSO>($"battle/skills/{skill}");

    public List<string> EffectsOn(AGridObject holder) =>
        Manager.GridObjectsEffector.GetEffects(holder).ConvertAll(effect => effect.effectName);

    public Vector2 PointOf(GridPoint cell) => Game.PointOf(Board.GetCellWorldPosition(cell));

    /// <summary>Picks up a card and holds it over a point of the screen.</summary>
    public void Aim(SkillsEnum skill, Vector2 point)
    {
        Vector2 card = Game.PointOf(skill.ToString());
        Game.PressAt(card);
        Game.MoveTo(card + new Vector2(0, 30));
        Game.MoveTo(Vector2.Lerp(card, point, 0.5f));
        Game.MoveTo(point);
        Game.Wait(0.35f);
    }

    public void Cast(SkillsEnum skill, GridPoint cell)
    {
        Aim(skill, PointOf(cell));
        Game.Release();
    }

    /// <summary>Waits until the player has the controls of a hero and its cards are dealt.</summary>
    public void WaitForTurnOf(AFighter hero)
    {
        Game.WaitUntil(() => Manager.CurrentPlayer == hero && Board.IsControlActive, 40);
        Game.Wait(0.4f);
    }

    /// <summary>Ends the turn of every hero until it is the first one's turn again.</summary>
    public void PassRound()
    {
        do
        {
            Manager.EndTurn();
            Game.WaitUntil(() => Manager.CurrentPlayer is { IsControllable: true } && Board.IsControlActive, 40);
        }
        while (Manager.CurrentPlayer != Hero);
        Game.Wait(0.4f);
    }

    /// <summary>Leaves the battle without a result, so that another can be staged.</summary>
    public void Leave()
    {
        BattlefieldControl.BattleFinished(isPlayerWon: false, forceClose: true);
        Game.WaitForMap();
    }

    private static List<T> NamesOf<T>(Extra[] extras)
        where T : struct, Enum =>
            [.. extras.Where(extra => Enum.IsDefined(typeof(T), extra.Name)).Select(extra => Enum.Parse<T>(extra.Name))];

    private static void LetHeroesMoveFirst()
    {
        foreach ((int place, string id) in pApp.CharactersController.LastPickedCharactersList.Index())
        {
            pApp.CharactersController.TryGetCharacterRuntimeData(id, out CharacterSaveData? hero);
            hero!.characterStats.Single(entry => entry.stat == CharacterStatsEnum.Initiative).statValue = FirstInitiative - place;
        }
    }

    private List<RangeFighter> Place(Extra[] extras, List<AGridObject> team)
    {
        List<RangeFighter> placed = [];
        foreach (Extra extra in extras)
        {
            RangeFighter unit = team.OfType<RangeFighter>().Except(placed).First(candidate => candidate.ObjectName == extra.Name);
            Board.TryGetCell(unit.GridPosition, out Cell? spawn);
            spawn!.RemoveGridObject(unit);
            unit.Node.Position = Board.GetCellWorldPosition(extra.Cell);
            Board.SnapGridObjectToBoard(unit);
            unit.dodgeChance = 0;
            unit.critChance = -100;
            placed.Add(unit);
        }

        return placed;
    }
}
