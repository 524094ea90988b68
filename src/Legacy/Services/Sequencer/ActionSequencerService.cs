/*
 * Runs queued actions one after another. AddToSequence sorts an item in and GoOnIfIdle starts the
 * first one if nothing is running; when that item completes, OnItemFinished clears it and calls
 * GoOnIfIdle again. The running item is held in currentActionItem, apart from the waiting ones.
 */
namespace Hearthmarch.Legacy.Services.Sequencer;

public interface ISequencerService
{
    event Action SequenceFinishedEvent;

    event Action<ICompletion> SequenceItemStartedEvent;

    event Action<ICompletion> SequenceItemFinishedEvent;

    bool IsInIdle { get; }

    void AddToSequence(IActionItem actionItem, int order, Action? callback);

    void RemoveFromSequence(IActionItem actionItem);
}

public static class SequenceOrderConstants
{
    /// <summary>
    /// Sorts ahead of orders from 0 up.
    /// </summary>
    public const int BASE_ORDER = -1;
}

public sealed record OrderedSequenceItem(int order, IActionItem actionItem, Action? callback) : IComparable<OrderedSequenceItem>
{
    public int CompareTo(OrderedSequenceItem? other) => order.CompareTo(other?.order ?? int.MinValue);
}

/// <summary>Runs items one at a time, lowest order first. More can be added while it is busy.</summary>
public sealed class ActionSequencerService : ISequencerService
{
    private OrderedSequenceItem? currentActionItem;
    private List<OrderedSequenceItem> currentSequence = [];

    public event Action SequenceFinishedEvent = delegate { };

    public event Action<ICompletion> SequenceItemStartedEvent = delegate { };

    public event Action<ICompletion> SequenceItemFinishedEvent = delegate { };

    public bool IsInIdle => currentActionItem is null;

    public void AddToSequence(IActionItem actionItem, int order, Action? callback)
    {
        // The sort is stable, so equal orders keep the order they were added in. A running item is
        // not interrupted: if 5 is running and 3 and 1 are added, they run as 5, 1, 3.
        currentSequence = [.. currentSequence.Append(new OrderedSequenceItem(order, actionItem, callback)).Order()];
        GoOnIfIdle();
    }

    public void RemoveFromSequence(IActionItem actionItem)
    {
        // The running item has already left the list, so trying to remove it ends in the error.
        if (currentSequence.FindIndex(entry => entry.actionItem == actionItem) is >= 0 and var index)
        {
            currentSequence.RemoveAt(index);
        }
        else
        {
            Log.Error("Tried to remove not existing element from sequence");
        }

        GoOnIfIdle();
    }

    private void GoOnIfIdle()
    {
        if (!IsInIdle)
        {
            return;
        }

        if (currentSequence is not [var next, ..])
        {
            // Also raised when removing the last waiting item, or failing to find one, leaves an
            // idle sequencer with nothing to run.
            SequenceFinishedEvent();
            return;
        }

        currentSequence.RemoveAt(0);
        // Set before the events and Run, so that items added from inside them wait in the list.
        currentActionItem = next;
        SequenceItemStartedEvent(next.actionItem);
        // Subscribed before Run, because an item may complete inside it.
        next.actionItem.CompletedEvent += OnItemFinished;
        next.actionItem.Run();
    }

    private void OnItemFinished()
    {
        var (_, item, callback) = currentActionItem!;
        SequenceItemFinishedEvent(item);
        // The item still counts as running here, so whatever the callback adds is sorted in before
        // the next one is picked.
        callback?.Invoke();
        // Without this, an item queued again would report its completion twice.
        item.CompletedEvent -= OnItemFinished;
        currentActionItem = null;
        GoOnIfIdle();
    }
}
