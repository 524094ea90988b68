/*
 * Sets up one battle and hands it to the turn cycle. Init does its work once: it sorts the objects
 * into teams, then builds the QueueCharacterManager that picks units and the states through which
 * the QueueSystem steps. It needs a HudBridge from LinkHudItems, so while that is missing a
 * routine polls for it and calls Init again. An ambush starts the first turn by itself after a
 * delay; otherwise a repositioning phase comes first.
 */
using Hearthmarch.Battle.Board;
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Effects;
using Hearthmarch.Battle.Flow.Turns;
using Hearthmarch.Battle.Hud;
using Hearthmarch.Battle.Loot;
using Hearthmarch.Battle.Units;
using Hearthmarch.Core;
using Hearthmarch.Tutorial;

namespace Hearthmarch.Battle.Flow;

/// <summary>Runs one battle: takes the rosters, starts the turns and decides the outcome.</summary>
public sealed partial class BattleManager : AManager
{
    private const float HudCheckInterval = 0.1f;

    private readonly List<AGridObject> allObjects = [];
    private HudBridge? hud;
    private BoardManager? boardManager;
    private bool isAmbush;
    private bool isBonusBattle;

    public required GridObjectsEffector GridObjectsEffector { get; init; }

    public required QueueSystem QueueSystem { get; init; }

    public required SkillAwaitProcessor SkillAwaitProcessor { get; init; }

    /// <summary>The parent of visual effects.</summary>
    public required Node EffectsRoot { get; init; }

    /// <summary>The parent of every unit and piece of loot.</summary>
    public required Node CharactersRoot { get; init; }

    /// <summary>Seconds before the first turn of an ambush.</summary>
    public float FirstTurnStartDelay { get; init; } = 3f;

    /// <summary>Everything on the board, in the order of its arrival, which settles ties of initiative and distance.</summary>
    public IReadOnlyList<AGridObject> AllObjects => allObjects;

    public List<AGridObject> MyTeam { get; } = [];

    public List<AGridObject> EnemyTeam { get; } = [];

    public List<BaseLootObject> LootObjects { get; } = [];

    /// <summary>True from the set-up until the battle is decided.</summary>
    public bool IsBattleActive { get; private set; }

    public BoardManager BoardManager => boardManager ??= ManagersProvider.GetManager<BoardManager>();

    public HudBridge Hud => hud ?? throw new InvalidOperationException("The battle overlay has not linked itself yet.");

    /// <summary>The unit whose turn it is; none before the battle is set up.</summary>
    public AGridObject? CurrentPlayer => IsInited ? QueueCharacterManager.Instance.CurrentPlayer : null;

    public void LinkHudItems(HudBridge hudBridge)
    {
        hud = hudBridge;
        hudBridge.StartBattleButtonComponent.SetStatus(false);
    }

    public override void Init()
    {
        // A failed check leaves IsInited false, so a later call can try again; once it is true,
        // further calls do nothing.
        if (IsInited || !ValidateDependencies())
        {
            return;
        }

        InitializeObjects();
        BoardManager.OnWalkerMovementStart += OnWalkStarted;
        BoardManager.OnWalkerMovementEnd += OnWalkEnded;

        if (isAmbush)
        {
            // The routine yields before it reaches QueueSystem.FirstStart, which needs the states
            // that CreateStates adds at the end of this method.
            StartRoutine(DelayedBattleStart(isUseDelay: true));
        }
        else
        {
            StartPreBattleReposition();
        }

        IsInited = true;
        IsBattleActive = true;

        QueueCharacterManager queue = QueueCharacterManager.Init(Hud);
        queue.IntroduceList(allObjects);
        queue.AssignNextAliveUnit();
        QueueSystem.CreateStates(this);
    }

    private bool ValidateDependencies()
    {
        if (hud is null)
        {
            Log.Warning("HUD links unavailable on Awake. Awaiting");
            StartRoutine(InitOnceHudIsLinked());
            return false;
        }

        // An empty roster is not retried, unlike a missing overlay.
        if (allObjects.Count == 0)
        {
            Log.Error("allObject array is empty! Check BattleManager!");
            return false;
        }

        Log.Info("HUD links awailable. Fixed");
        // Removing the handler first keeps it attached once, however often this check passes, so
        // one click calls EndTurn once.
        hud.EndTurnButton.EndTurnClickedEvent -= EndTurn;
        hud.EndTurnButton.EndTurnClickedEvent += EndTurn;
        return true;
    }

    private IEnumerable<Wait> InitOnceHudIsLinked()
    {
        while (hud is null)
        {
            yield return Wait.Seconds(HudCheckInterval);
        }

        Init();
    }

    private void InitializeObjects()
    {
        foreach (AGridObject gridObject in allObjects)
        {
            gridObject.Init();
            BoardManager.SnapGridObjectToBoard(gridObject);
            TeamOf(gridObject)?.Add(gridObject);
            if (gridObject.Loyalty == ObjectLoyalty.Enemy)
            {
                // UnitControlState reads this flag: false makes it call MakeAMove instead of
                // giving the unit to the player.
                gridObject.IsControllable = false;
            }

            if (gridObject is ADamagableCreature creature)
            {
                WatchForDeath(creature);
            }
        }
    }

    /// <summary>
    /// Objects of any other loyalty get null and join no team, so KillAllWinCondition and
    /// DieAllLooseCondition, which look only through the two team lists, pass them over.
    /// </summary>
    private List<AGridObject>? TeamOf(AGridObject gridObject) => gridObject.Loyalty switch
    {
        ObjectLoyalty.Ally => MyTeam,
        ObjectLoyalty.Enemy => EnemyTeam,
        _ => null,
    };

    private IEnumerable<Wait> DelayedBattleStart(bool isUseDelay)
    {
        // Without the delay the routine still yields one frame, so the rest does not run inside
        // the caller.
        yield return isUseDelay ? Wait.Seconds(FirstTurnStartDelay) : Wait.Frame;

        if (isBonusBattle)
        {
            pApp.ComplexTutorialController.TriggerTutorial(TutorialTrigger.BonusBattleTrigger, false);
        }

        // ToList takes a copy, because a passive skill that added to allObjects would otherwise
        // break the enumeration.
        foreach (AFighter fighter in allObjects.OfType<AFighter>().ToList())
        {
            fighter.InitPassiveSkills();
        }

        QueueSystem.FirstStart();
    }
}
