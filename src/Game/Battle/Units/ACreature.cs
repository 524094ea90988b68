using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Flow;
using Hearthmarch.Battle.Hud.TurnOrder;
using Hearthmarch.Battle.Visuals;
using Hearthmarch.Battle.Visuals.Animation;
using Hearthmarch.Engine.Grid;
using Hearthmarch.Heroes.Definitions;

namespace Hearthmarch.Battle.Units;

/// <summary>A unit on the board: who it is, its action points, how it walks and which way it faces.</summary>
public abstract class ACreature : AGridObject, IWalkable
{
    /// <summary>Cells a second.</summary>
    public float movementSpeed = 10;
    public int startActionPoints = 5;
    public int creatureLevel;
    public ACharacterAnimTranslator? CharacterAnimTranslator;
    public EffectsTranslatorComponent? effectsTranslatorComponent;

    /// <summary>Turned in place of the figure by a unit that has no animation driver.</summary>
    public Sprite? characterSprite;

    protected IStatsUpdatable? creatureStatsUpdatable;

    /// <summary>The id of the hero or enemy definition.</summary>
    public string CreatureId { get; protected set; } = "";

    /// <summary>Tells this unit from every other; it keys the statistics and the authorship of effects.</summary>
    public string BattleObjectId { get; private set; } = "";

    public CharacterRaceEnum CharacterRace { get; set; }

    public CharacterClassEnum CharacterClass { get; set; }

    /// <summary>Seconds that a cast waits after it has turned the unit round.</summary>
    public float RotationDelay { get; set; } = 0.3f;

    public int ActionPoints { get; set; }

    public int AutoAttackRange { get; protected set; }

    public int CachedSorting { get; private set; }

    public SpawnPointStartDirection CurrentRotation { get; private set; } = SpawnPointStartDirection.Right;

    public override void Init()
    {
        base.Init();
        effectsTranslatorComponent?.Init(ObjectName);
        BattleObjectId = Chance.NewGuid().ToString();
        if (CharacterAnimTranslator is null)
        {
            GetTranslator();
        }

        if (CharacterAnimTranslator is { } driver)
        {
            driver.PlayIdleSequence();
            driver.IdleSpecialAnimationEvent -= OnIdleSpecialPlayHandler;
            driver.IdleSpecialAnimationEvent += OnIdleSpecialPlayHandler;
        }
        else
        {
            Log.Error($"Creature {CreatureId} has no animation driver");
        }

        ActiveBattle.Statistics.InitRecordData(BattleObjectId, CreatureId, Loyalty == ObjectLoyalty.Ally, CharacterRace, creatureLevel);
    }

    public void GetTranslator() =>
        CharacterAnimTranslator = (ACharacterAnimTranslator?)Node.GetInChildren<CharacterAnimatorAnimTranslator>()
            ?? Node.GetInChildren<CharacterSkeletalAnimTranslator>();

    public override void SetSorting(int sortingOrder)
    {
        CharacterAnimTranslator?.SetSorting(sortingOrder);
        CachedSorting = sortingOrder;
        effectsTranslatorComponent?.UpdateSorting();
    }

    public void UpdateActionPoints() => ActionPoints = startActionPoints;

    public virtual void SpendActionPoints(int value) => ActionPoints -= value;

    public virtual void SpendOneActionPoint() => SpendActionPoints(1);

    /// <summary>Walks a path that begins on the unit's own cell. False, and nothing happens, when the action points are too few.</summary>
    public virtual bool TryWalk(List<Cell> path, TileLayer availableField, Action? callback, bool isAttackAfterMove)
    {
        if (ActionPoints < path.Count - 1)
        {
            return false;
        }

        GetWalkSequence(path, availableField, callback, isAttackAfterMove);
        return true;
    }

    /// <summary>The walk as a sequence that can be made part of a longer one. It does not test the action points.</summary>
    public virtual Sequence GetWalkSequence(List<Cell> path, TileLayer availableField, Action? callback, bool isAttackAfterMove)
    {
        ActiveTargetStatusChanged(false, false);
        Sequence walk = Tween.Sequence().SetTarget(Node);
        walk.AppendCallback(() =>
        {
            CharacterAnimTranslator?.PlayAnimationType(CharAnimType.Move);
            effectsTranslatorComponent?.PlayEffectOfType(EffectsList.Move, isOneShot: false);
        });
        foreach (Cell cell in path.Where(cell => cell != path[0]))
        {
            Vector3 centre = availableField.Grid.CellToWorld(cell.Node.Position);
            walk.AppendCallback(() => RotateFigure(centre));
            walk.Append(Node.TweenMove(centre, 1 / movementSpeed).SetEase(Ease.Linear));
            walk.AppendCallback(() =>
            {
                SpendOneActionPoint();
                GridPosition = cell.Node.Position;
            });
        }

        walk.AppendCallback(() => Arrive(path, isAttackAfterMove));
        walk.AppendCallback(() => callback?.Invoke());
        ActiveBattle.Statistics.RecordMoved(BattleObjectId, path.Count - 1);
        return walk;
    }

    public void RotateCharacter(SpawnPointStartDirection direction)
    {
        CurrentRotation = direction;
        RotateFigureInternal(direction == SpawnPointStartDirection.Right ? 1 : -1);
    }

    /// <summary>Faces a point of the world. A point straight above or below changes nothing.</summary>
    public void RotateFigure(Vector3 nextPosition)
    {
        if (GetSideOf(nextPosition) is { } side)
        {
            RotateCharacter(side);
        }
    }

    /// <summary>The side on which a point of the world lies; null for one straight above or below.</summary>
    public SpawnPointStartDirection? GetSideOf(Vector3 point) => (point.X - Node.Position.X) switch
    {
        > 0.001f => SpawnPointStartDirection.Right,
        < -0.001f => SpawnPointStartDirection.Left,
        _ => null,
    };

    public virtual void ConnectVisualStats(IStatsUpdatable statsUpdatable) => creatureStatsUpdatable = statsUpdatable;

    public override void ActiveTargetStatusChanged(bool isActiveTarget, bool isTemporaryHighlight)
    {
        base.ActiveTargetStatusChanged(isActiveTarget, isTemporaryHighlight);
        if (!isTemporaryHighlight)
        {
            creatureStatsUpdatable?.UpdateHighLightStatus(isActiveTarget, false);
        }
    }

    protected virtual void OnIdleSpecialPlayHandler() => PlayOneShot(EffectsList.IdleSpecialEffects);

    /// <summary>Plays a visual effect with its sound once, and returns its length in seconds.</summary>
    protected float PlayOneShot(EffectsList effect) => effectsTranslatorComponent?.PlayEffectOfType(effect, isOneShot: true) ?? 0;

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (CharacterAnimTranslator is { } driver)
        {
            driver.IdleSpecialAnimationEvent -= OnIdleSpecialPlayHandler;
        }
    }

    private void Arrive(List<Cell> path, bool isAttackAfterMove)
    {
        if (!isAttackAfterMove)
        {
            CharacterAnimTranslator?.PlayIdleSequence();
        }

        effectsTranslatorComponent?.StopEffect(EffectsList.Move);
        path[0].RemoveGridObject(this);
        path[^1].AddGridObject(this);
    }

    private void RotateFigureInternal(float delta)
    {
        if (CharacterAnimTranslator is not null)
        {
            CharacterAnimTranslator.Node.Mirrored = delta < 0;
        }
        else if (characterSprite?.Node.Parent is { } holder)
        {
            holder.Rotation = delta < 0 ? 180 : 0;
        }
    }
}
