/*
 * Bundles a key with optional payloads and replies for one notification, and declares the delegate
 * that receives it. The fields can be written, so handlers that share an instance see each other's
 * changes.
 */
namespace Hearthmarch.Legacy.Framework.Events;

/// <summary>What a notification carries: its key, any of five payloads, and two ways to reply.</summary>
public class GameEventArgs<T>(
    T type,
    string? str = null,
    int? intParam = null,
    float? floatParam = null,
    bool boolParam = false,
    object? objectParam = null,
    Action? okAction = null,
    Action? cancelAction = null) : EventArgs
    where T : struct, Enum
{
    public T type = type;
    public string? str = str;
    /// <summary>
    /// Null means that no number was given, which 0 would not show.
    /// </summary>
    public int? intParam = intParam;
    public float? floatParam = floatParam;
    public bool boolParam = boolParam;
    public object? objectParam = objectParam;
    public Action? okAction = okAction;
    public Action? cancelAction = cancelAction;
}

public delegate void GameEventHandler<T>(object? sender, GameEventArgs<T> args)
    where T : struct, Enum;
