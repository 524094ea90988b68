namespace Hearthmarch.Engine.Audio;

/// <summary>The player's ears. A source that hangs under it is heard from the side on which it lies, fully so at one unit away.</summary>
public sealed class AudioListener : Component
{
    internal float PanOf(Node source) => source.Position.X - Node.Position.X;
}
