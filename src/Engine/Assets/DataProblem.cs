namespace Hearthmarch.Engine.Assets;

/// <summary>One thing that is wrong in a file that comes with the game.</summary>
public sealed record DataProblem(string File, string Entry, string Message)
{
    public override string ToString() => Entry.Length == 0 ? $"{File}: {Message}." : $"{File}, at {Entry}: {Message}.";
}
