/*
 * Passes messages to listeners registered under the message's type. The registry maps a type to a
 * list, which AddListener creates on first use and NotifyByMessage walks in the order of
 * registration.
 */
namespace Hearthmarch.Legacy.Services;

public interface IEventMessage;

public interface IEventListener
{
    void Notify(IEventMessage message);
}

public interface IEventService
{
    void AddListener<M>(IEventListener listener) where M : IEventMessage;

    void RemoveListener<M>(IEventListener listener) where M : IEventMessage;

    void RemoveMessage<M>() where M : IEventMessage;

    void NotifyByMessage(IEventMessage message);

    void Clear();
}

/// <summary>Listeners by the exact type of a message. All instances share one registry.</summary>
public sealed class EventService : IEventService
{
    /// <summary>
    /// Being static, it lets a listener added through one instance hear messages sent through
    /// another, and Clear empties it for both.
    /// </summary>
    private static readonly PerRun<Dictionary<Type, List<IEventListener>>> listeners = new(() => []);

    public void AddListener<M>(IEventListener listener) where M : IEventMessage
    {
        listeners.Value.TryAdd(typeof(M), []);
        // A listener added twice is still notified once.
        if (!listeners.Value[typeof(M)].Contains(listener))
        {
            listeners.Value[typeof(M)].Add(listener);
        }
    }

    public void RemoveListener<M>(IEventListener listener) where M : IEventMessage => ListenersOf(typeof(M))?.Remove(listener);

    public void RemoveMessage<M>() where M : IEventMessage => listeners.Value.Remove(typeof(M));

    /// <summary>
    /// GetType gives the concrete type, so listeners registered for a base type or interface are
    /// not reached. Notify must not add or remove listeners of the same type, because ForEach
    /// throws when its list changes.
    /// </summary>
    public void NotifyByMessage(IEventMessage message) => ListenersOf(message.GetType())?.ForEach(listener => listener.Notify(message));

    public void Clear() => listeners.Value.Clear();

    private static List<IEventListener>? ListenersOf(Type messageType) => listeners.Value.GetValueOrDefault(messageType);
}
