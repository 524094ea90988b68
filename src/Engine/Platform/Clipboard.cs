namespace Hearthmarch.Engine.Platform;

/// <summary>Copied text.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of a run without a window; a window brings the system's.</summary>
public sealed class MemoryClipboard : IClipboard
{
    public string Text { get; set; } = "";
}
