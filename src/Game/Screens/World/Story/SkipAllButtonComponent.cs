/*
 * Raises SkipAllEvent once a press on the button has lasted pressTime. SetState arms or disarms
 * it, and a press counts only if it begins while the button is armed. OnUpdate then adds up the
 * frame time and fills the bar, and a pointer that leaves the area sets the count back to zero.
 */
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Screens.World.Story;

/// <summary>A button that has to be held, so that a stray click never skips a dialogue.</summary>
public sealed class SkipAllButtonComponent(Slider pressImage, FadeGroup skippAllButtonCG) : Component
{
    private const float pressTime = 2;
    private const float animationTime = 0.6f;

    private float pressTimer;
    private bool isPressed;
    private bool isActive;

    public event Action SkipAllEvent = delegate { };

    public void SetState(bool newState, bool isForced)
    {
        ResetState();
        Tween.KillAll(skippAllButtonCG);
        isActive = newState;
        if (isForced)
        {
            skippAllButtonCG.Alpha = newState ? 1 : 0;
        }
        else
        {
            skippAllButtonCG.TweenAlpha(newState ? 1 : 0, animationTime);
        }
    }

    public void ResetState()
    {
        isPressed = false;
        pressTimer = 0;
        pressImage.Value = 0;
    }

    protected override void OnCreated()
    {
        var area = Node.Add(new PointerArea());
        area.DownEvent += _ => isPressed = isActive;
        area.ExitedEvent += _ => ResetState();
    }

    protected override void OnUpdate()
    {
        if (!isPressed || !isActive)
        {
            return;
        }

        pressTimer += GameTime.Delta;
        // After one second of holding this gives 1 / 2 = 0.5, a half-full bar.
        pressImage.Value = pressTimer / pressTime;
        if (pressTimer >= pressTime)
        {
            // Disarmed before the event, so that the next frame cannot raise it again; only
            // another SetState(true) rearms it.
            isActive = false;
            SkipAllEvent();
        }
    }
}
