namespace Hearthmarch.Playtest.Driver;

/// <summary>A step that a player could not have taken, or a wait that ran out.</summary>
public sealed class PlaytestException(string message) : Exception(message);
