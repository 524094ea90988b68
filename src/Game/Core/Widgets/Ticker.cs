namespace Hearthmarch.Core.Widgets;

/// <summary>Calls back at a steady pace for as long as its node is shown.</summary>
public sealed class Ticker(float period, Action tick) : Component
{
    private float timer;

    protected override void OnEnabled() => timer = 0;

    protected override void OnUpdate()
    {
        timer += GameTime.Delta;
        if (timer >= period)
        {
            timer = 0;
            tick();
        }
    }
}
