/*
 * Splits the event contract in two ways: notifying apart from subscribing, and methods that take
 * any enumeration apart from interfaces bound to one. IEventModule joins the first kind and
 * exposes its observers, while EventObserver implements both kinds.
 */
namespace Hearthmarch.Legacy.Framework.Events;

/// <summary>Notifies under keys of any enumeration.</summary>
public interface IEventNotifier
{
    void NotifyT<TKey>(object? sender, GameEventArgs<TKey> args) where TKey : struct, Enum;

    void NotifyT<TKey>(object? sender, TKey key) where TKey : struct, Enum;
}

/// <summary>Takes subscriptions under keys of any enumeration.</summary>
public interface IEventSubscribable
{
    void SubscribeT<TKey>(TKey key, GameEventHandler<TKey> handler) where TKey : struct, Enum;

    void UnsubscribeT<TKey>(TKey key, GameEventHandler<TKey> handler) where TKey : struct, Enum;

    void UnsubscribeAll();
}

public interface IEventModule : IEventNotifier, IEventSubscribable
{
    ICollection<IEventObserver> Observers { get; }
}

/// <summary>
/// Has no type parameter, so observers of different enumerations fit in one collection. SubscribeT
/// compiles with any enumeration, so Type is what tells which keys an observer takes.
/// </summary>
public interface IEventObserver : IEventNotifier, IEventSubscribable
{
    /// <summary>The enumeration that it serves.</summary>
    Type Type { get; }
}

public interface IEventNotifier<T> where T : struct, Enum
{
    void Notify(object? sender, GameEventArgs<T> args);

    void Notify(object? sender, T key);
}

public interface IEventSubscribable<T> where T : struct, Enum
{
    void Subscribe(T key, GameEventHandler<T> handler);

    void Unsubscribe(T key, GameEventHandler<T> handler);

    void UnsubscribeAll();
}

public interface IEventSubscribeHolder<T> : IEventSubscribable<T> where T : struct, Enum
{
    Dictionary<T, HashSet<GameEventHandler<T>>> Subscribes { get; }
}
