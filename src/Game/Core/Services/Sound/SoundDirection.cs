namespace Hearthmarch.Core.Services.Sound;

/// <summary>Where a sound comes from, as the player hears it.</summary>
public enum SoundDirection
{
    Center = 0,
    Left = 1,
    Right = 2,
}
