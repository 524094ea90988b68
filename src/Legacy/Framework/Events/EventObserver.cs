/*
 * Keeps a set of handlers for each key of T and calls those of the notified key one after another.
 * The typed methods do the work. The ones ending in T accept any enumeration and reach them
 * through As, which logs an error and yields null for a wrong one, so that such a call does
 * nothing else.
 */
namespace Hearthmarch.Legacy.Framework.Events;

/// <summary>The handlers of one enumeration's keys. Changes made during a delivery count from the next one.</summary>
public class EventObserver<T> : IEventObserver, IEventNotifier<T>, IEventSubscribeHolder<T>
    where T : struct, Enum
{
    public Dictionary<T, HashSet<GameEventHandler<T>>> Subscribes { get; } = [];

    public Type Type => typeof(T);

    public void Subscribe(T key, GameEventHandler<T> handler)
    {
        Subscribes.TryAdd(key, []);
        // The set ignores a repeat, so a handler subscribed twice is called once, and one
        // Unsubscribe removes it.
        Subscribes[key].Add(handler);
    }

    public void Unsubscribe(T key, GameEventHandler<T> handler)
    {
        if (Subscribes.TryGetValue(key, out var handlers) && handlers.Remove(handler) && handlers.Count == 0)
        {
            Subscribes.Remove(key);
        }
    }

    public void UnsubscribeAll() => Subscribes.Clear();

    public void Notify(object? sender, GameEventArgs<T> args) => HandlersOf(args.type).ForEach(handler => handler(sender, args));

    /// <summary>
    /// Each handler gets its own GameEventArgs, whereas the overload above passes one shared object
    /// to them all.
    /// </summary>
    public void Notify(object? sender, T key) => HandlersOf(key).ForEach(handler => handler(sender, new GameEventArgs<T>(key)));

    public void NotifyT<TKey>(object? sender, GameEventArgs<TKey> args) where TKey : struct, Enum => As<TKey>()?.Notify(sender, args);

    public void NotifyT<TKey>(object? sender, TKey key) where TKey : struct, Enum => As<TKey>()?.Notify(sender, key);

    public void SubscribeT<TKey>(TKey key, GameEventHandler<TKey> handler) where TKey : struct, Enum => As<TKey>()?.Subscribe(key, handler);

    public void UnsubscribeT<TKey>(TKey key, GameEventHandler<TKey> handler) where TKey : struct, Enum =>
        As<TKey>()?.Unsubscribe(key, handler);

    /// <summary>
    /// The copy lets a handler subscribe or unsubscribe without breaking the loop that is calling
    /// it. A key without handlers gives an empty list.
    /// </summary>
    private List<GameEventHandler<T>> HandlersOf(T key) => [.. Subscribes.GetValueOrDefault(key) ?? []];

    private EventObserver<TKey>? As<TKey>() where TKey : struct, Enum
    {
        if (typeof(TKey) != Type)
        {
            Log.Error($"The observer of {Type.Name} cannot take a key of {typeof(TKey).Name}");
        }

        return this as EventObserver<TKey>;
    }
}
