using System.Diagnostics.CodeAnalysis;

namespace Hearthmarch.Engine.Scene;

/// <summary>A node or component: something that can be destroyed while references to it remain.</summary>
public interface IDestroyable
{
    bool IsDestroyed { get; }
}

public static class DestroyableExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this IDestroyable? thing) => thing is { IsDestroyed: false };
}
