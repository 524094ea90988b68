/*
 * Plays the special clip once every 20 seconds, counted from start to start, and returns to the
 * looping idle clip when it ends.
 */
using Hearthmarch.Engine.Animation;

namespace Hearthmarch.Screens.Heroes.Tavern;

/// <summary>Has the bartender break off his idling now and then.</summary>
public sealed class BartenderNPCAnimationWrapper(Figure figure) : Component
{
    private const string IdleClip = "Idle";
    private const string SpecialClip = "IdleSpecial";
    private const float TimeToNextAnimation = 20;

    private float animationTimer;

    /// <summary>
    /// A head start of up to 10 seconds puts the first special clip 10 to 20 seconds after
    /// creation.
    /// </summary>
    protected override void OnCreated() => animationTimer = Chance.Range(0, TimeToNextAnimation / 2);

    protected override void OnUpdate()
    {
        animationTimer += GameTime.Delta;
        if (animationTimer >= TimeToNextAnimation)
        {
            animationTimer = 0;
            figure.Play(SpecialClip, loop: false);
        }
        else if (figure.IsAtEnd)
        {
            figure.Play(IdleClip, loop: true);
        }
    }
}
