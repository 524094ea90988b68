namespace Hearthmarch.Desktop.Hosting;

/// <summary>The game cannot start here. The message is one sentence for the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
