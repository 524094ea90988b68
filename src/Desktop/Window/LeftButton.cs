using Raylib_cs;

namespace Hearthmarch.Desktop.Window;

/// <summary>
/// Follows the left mouse button without losing a tap that begins and ends between two polls, as a touchpad's does.
/// Raylib keeps only the last state, but keeps it twice, as a button and as a touch, and every real event sets both.
/// So the touch is set to the opposite of the button before each poll: if they still differ afterwards, nothing happened.
/// </summary>
internal sealed class LeftButton
{
    // Raylib's automation events INPUT_TOUCH_UP and INPUT_TOUCH_DOWN.
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    private bool isHeld;

    public void BeforePoll() => Raylib.PlayAutomationEvent(new AutomationEvent { Type = isHeld ? TouchUp : TouchDown });

    /// <summary>The states that the button went through in the poll, true for held.</summary>
    public bool[] AfterPoll()
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        if (isDown && Raylib.IsMouseButtonUp(MouseButton.Left))
        {
            return [];
        }

        bool[] states = isDown == isHeld ? [!isDown, isDown] : [isDown];
        isHeld = isDown;
        return states;
    }
}
