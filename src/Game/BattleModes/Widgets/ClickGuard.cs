namespace Hearthmarch.BattleModes.Widgets;

/// <summary>Lets one click through and turns down those that follow within a quarter of a second.</summary>
public sealed class ClickGuard
{
    private const double Pause = 0.25;

    private double lastClick = double.NegativeInfinity;

    public bool TryAccept()
    {
        if (GameTime.Elapsed - lastClick < Pause)
        {
            return false;
        }

        lastClick = GameTime.Elapsed;
        return true;
    }

    /// <summary>Accepts the next click at once.</summary>
    public void Reset() => lastClick = double.NegativeInfinity;
}
