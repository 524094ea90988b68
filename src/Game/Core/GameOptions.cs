namespace Hearthmarch.Core;

/// <summary>How one run of the game is set up.</summary>
public sealed record GameOptions
{
    /// <summary>A development run: the cheat keys work and the features' debug switches apply.</summary>
    public bool IsDeveloper { get; set; }

    /// <summary>A web address that answers with the current time. Without one the device clock is trusted.</summary>
    public string? TimeEndpoint { get; set; }

    /// <summary>Runs the older start-up path in place of the game.</summary>
    public bool IsLegacy { get; set; }
}
