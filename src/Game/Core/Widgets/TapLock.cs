namespace Hearthmarch.Core.Widgets;

/// <summary>Lets one tap through and ignores those that follow too soon.</summary>
public sealed class TapLock(float seconds = 0.25f)
{
    private double openAt;

    public bool TryPass()
    {
        if (GameTime.Elapsed < openAt)
        {
            return false;
        }

        openAt = GameTime.Elapsed + seconds;
        return true;
    }

    /// <summary>Ignores taps for the lock's time from now, as if one had just gone through.</summary>
    public void Close() => openAt = GameTime.Elapsed + seconds;

    /// <summary>Lets the next tap through at once.</summary>
    public void Reset() => openAt = 0;
}
