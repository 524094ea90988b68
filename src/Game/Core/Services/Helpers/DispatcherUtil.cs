/*
 * Wraps the null-conditional call for callbacks with up to two arguments, so that callers can pass
 * an unset callback without checking it.
 */
namespace Hearthmarch.Core.Services.Helpers;

/// <summary>Calls a callback only when it is set.</summary>
public static class DispatcherUtil
{
    public static void DispatchIfNotNull(Action? action) => action?.Invoke();

    public static void DispatchIfNotNull<T>(Action<T>? action, T argument) => action?.Invoke(argument);

    public static void DispatchIfNotNull<T1, T2>(Action<T1, T2>? action, T1 first, T2 second) => action?.Invoke(first, second);
}
