/*
 * Keeps the turn order in two lists: units still to act in this round, and units that have acted.
 * StartTurnState takes the head of the first list as the current unit, and EndTurnState has it
 * moved to the end of the second; when the first runs empty, the two swap. Each entry also holds
 * the unit's portrait, so erasing a unit removes both together.
 */
using Hearthmarch.Battle.Board.Objects;
using Hearthmarch.Battle.Hud;
using Hearthmarch.Battle.Hud.TurnOrder;
using Hearthmarch.Battle.Units;

namespace Hearthmarch.Battle.Flow.Turns;

/// <summary>Decides whose turn it is. A unit that has acted moves from the running round to the next, so the order repeats.</summary>
public sealed class QueueCharacterManager
{
    private static readonly PerRun<QueueCharacterManager?> instance = new(() => null);

    private readonly HudBridge hud;
    private List<QueuePlayer> currentList = [];
    private List<QueuePlayer> secondaryList = [];
    private QueuePlayer? currentPlayer;

    private QueueCharacterManager(HudBridge hud)
    {
        this.hud = hud;
    }

    /// <summary>The queue of the battle now running.</summary>
    public static QueueCharacterManager Instance => instance.Value ?? throw new InvalidOperationException("No battle has been set up.");

    public AGridObject? CurrentPlayer => currentPlayer?.Player;

    /// <summary>Every unit in the order of the coming turns, the current one first.</summary>
    public IEnumerable<AGridObject> TurnOrder => currentList.Concat(secondaryList).Select(entry => entry.Player);

    public static QueueCharacterManager Init(HudBridge hud) => instance.Value = new QueueCharacterManager(hud);

    /// <summary>Builds the first round by initiative; equals keep their order.</summary>
    public void IntroduceList(IEnumerable<AGridObject> externalList)
    {
        // The sort is stable: initiatives 5, 8, 5 give 8, then the first 5, then the second.
        List<AGridObject> ordered = [.. externalList.Where(unit => unit.CanMakeMoves).OrderByDescending(unit => unit.Initiative)];
        currentList = ordered.ConvertAll(unit => new QueuePlayer(unit));
        hud.QueueAnimationController.FillQueue(ordered);
    }

    /// <summary>
    /// Pairs by position, so the portraits must come in the order of currentList. Zip stops at the
    /// shorter side.
    /// </summary>
    public void AssignPortraitScalers(IEnumerable<QueuePortraitsScaler> portraits)
    {
        foreach ((QueuePlayer entry, QueuePortraitsScaler portrait) in currentList.Zip(portraits))
        {
            entry.PortraitsScaler = portrait;
        }
    }

    /// <summary>
    /// Takes the head whether or not it is alive; EffectorApplicationState sends a dead unit
    /// straight to the end of its turn. The result is null when both lists are empty.
    /// </summary>
    public AGridObject? AssignNextAliveUnit()
    {
        SwapListsCheck();
        currentPlayer = currentList.FirstOrDefault();
        return CurrentPlayer;
    }

    public void UnitEndTurnProcessing()
    {
        // With A, B and C waiting, A's turn leaves B and C, with A in the second list; after C's
        // turn the lists swap and A leads again. Remove fails for a unit erased during its own
        // turn, which keeps it out of the next round.
        if (currentPlayer is not null && currentList.Remove(currentPlayer))
        {
            secondaryList.Add(currentPlayer);
        }

        SwapListsCheck();
    }

    /// <summary>A summon acts last in the running round and keeps that place.</summary>
    public void AddSummon(AGridObject summon, Picture icon)
    {
        // Looked up before the summon is added, or the summon could find itself.
        var previous = currentList.Select(waiting => waiting.Player).OfType<ADamagableCreature>().LastOrDefault(unit => unit.IsAlive);
        var entry = new QueuePlayer(summon);
        currentList.Add(entry);

        if (summon is not ACreature creature)
        {
            Log.Error("Summon must be a creature!");
        }
        else if (previous is null)
        {
            Log.Error("prevPlayer is null!");
        }
        else
        {
            entry.PortraitsScaler = hud.QueueAnimationController.CreateQueueSummonPortrait(icon, creature, previous.BattleObjectId);
        }
    }

    /// <summary>
    /// The current unit is not cleared here, so one that is erased in its own turn stays current
    /// until the next assignment.
    /// </summary>
    public void EraseCharaterFromQueue(AGridObject character)
    {
        if (currentList.Concat(secondaryList).FirstOrDefault(queued => queued.Player == character) is not { } entry)
        {
            Log.Error($"Character {character.ObjectName} couldn't be found in either list");
            return;
        }

        entry.PortraitsScaler?.ShrinkAndDestroy();
        currentList.Remove(entry);
        secondaryList.Remove(entry);
    }

    private void SwapListsCheck()
    {
        if (currentList.Count == 0)
        {
            (currentList, secondaryList) = (secondaryList, currentList);
        }
    }

    private sealed class QueuePlayer(AGridObject player)
    {
        public AGridObject Player { get; } = player;

        public QueuePortraitsScaler? PortraitsScaler { get; set; }
    }
}
