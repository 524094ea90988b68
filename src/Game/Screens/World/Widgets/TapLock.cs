namespace Hearthmarch.Screens.World.Widgets;

/// <summary>Lets one tap through and ignores those that follow too soon.</summary>
public sealed class TapLock(float seconds)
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
}
