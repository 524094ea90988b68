namespace Hearthmarch.Engine.Audio;

/// <summary>The groups of sound that have a volume of their own.</summary>
public enum AudioBus
{
    Effects,
    Music,
}
