/*
 * Declares what a module must offer to route subscriptions and notifications by the enumeration
 * type of the key. The contract comes twice, as a plain class and as a Component, because a class
 * can have only one base; code that should accept either can use IEventModule. EventRanges builds
 * on SubscribeT to put one handler under many keys.
 */
namespace Hearthmarch.Legacy.Framework.Events;

/// <summary>The base of a module that keeps one observer for each enumeration.</summary>
public abstract class AEventModule : IEventModule
{
    public abstract ICollection<IEventObserver> Observers { get; protected set; }

    public abstract void SubscribeT<TKey>(TKey key, GameEventHandler<TKey> handler) where TKey : struct, Enum;

    public abstract void UnsubscribeT<TKey>(TKey key, GameEventHandler<TKey> handler) where TKey : struct, Enum;

    public abstract void UnsubscribeAllForObserver(IEventObserver observer);

    public abstract void UnsubscribeAllForEnum<TKey>() where TKey : struct, Enum;

    public abstract void UnsubscribeAll();

    public abstract void NotifyT<TKey>(object? sender, GameEventArgs<TKey> args) where TKey : struct, Enum;

    public abstract void NotifyT<TKey>(object? sender, TKey key) where TKey : struct, Enum;
}

/// <summary>The same, for a module that lives on a node.</summary>
public abstract class AEventModuleComponent : Component, IEventModule
{
    public abstract ICollection<IEventObserver> Observers { get; }

    public abstract void SubscribeT<TKey>(TKey key, GameEventHandler<TKey> handler) where TKey : struct, Enum;

    public abstract void UnsubscribeT<TKey>(TKey key, GameEventHandler<TKey> handler) where TKey : struct, Enum;

    /// <summary>
    /// Takes a typed observer, so the enumeration is fixed at compile time, whereas AEventModule
    /// takes any IEventObserver. IEventModule declares neither form, so callers need the class
    /// itself.
    /// </summary>
    public abstract void UnsubscribeAllForObserver<TKey>(EventObserver<TKey> observer) where TKey : struct, Enum;

    public abstract void UnsubscribeAllForEnum<TKey>() where TKey : struct, Enum;

    public abstract void UnsubscribeAll();

    public abstract void NotifyT<TKey>(object? sender, GameEventArgs<TKey> args) where TKey : struct, Enum;

    public abstract void NotifyT<TKey>(object? sender, TKey key) where TKey : struct, Enum;
}

public static class EventRanges
{
    /// <summary>
    /// Enum.GetValues lists a value once for each of its names, so an enumeration with aliases
    /// repeats a key. EventObserver keeps handlers in a set, where the repeat has no effect.
    /// </summary>
    public static void SubscribeRange<TKey>(this IEventSubscribable module, GameEventHandler<TKey> handler) where TKey : struct, Enum =>
        module.SubscribeRange(Enum.GetValues<TKey>(), handler);

    public static void SubscribeRange<TKey>(this IEventSubscribable module, IReadOnlyCollection<TKey>? keys, GameEventHandler<TKey> handler)
        where TKey : struct, Enum
    {
        // The pattern fails for null as well as for an empty collection. An enumeration without
        // members also ends here, through the overload above.
        if (keys is not { Count: > 0 })
        {
            string message = $"There are not any elements in enum {typeof(TKey).FullName}";
            Log.Error(message);
            Console.Error.WriteLine(message);
            return;
        }

        foreach (var key in keys)
        {
            module.SubscribeT(key, handler);
        }
    }
}
