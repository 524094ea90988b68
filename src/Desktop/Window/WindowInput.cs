/*
 * Translates what Raylib gathered in a poll into calls on InputQueue. The order in Poll matters:
 * LeftButton prepares, Raylib collects events, then mouse and keyboard are read. Between polls it
 * keeps the last mouse position and the mapped keys still held, since moves and releases are found
 * by comparing with them.
 */
using Hearthmarch.Engine.Input;
using Raylib_cs;

namespace Hearthmarch.Desktop.Window;

/// <summary>Feeds the window's mouse and keyboard into the game's input queue.</summary>
internal sealed class WindowInput
{
    private readonly LeftButton button = new();
    private readonly List<KeyboardKey> heldKeys = [];
    private Vector2 lastPixel;

    public void Poll()
    {
        button.BeforePoll();
        Raylib.PollInputEvents();
        FeedMouse();
        FeedKeyboard();
    }

    /// <summary>
    /// Seven becomes Digit0 + 7, which needs the game's digits to be consecutive. Keys not listed
    /// are matched by equal name, and one without a namesake gives None.
    /// </summary>
    private static Key KeyOf(KeyboardKey key) => key switch
    {
        KeyboardKey.LeftShift or KeyboardKey.RightShift => Key.Shift,
        KeyboardKey.LeftControl or KeyboardKey.RightControl or KeyboardKey.LeftSuper or KeyboardKey.RightSuper => Key.Control,
        KeyboardKey.LeftAlt or KeyboardKey.RightAlt => Key.Alt,
        KeyboardKey.KpEnter => Key.Enter,
        >= KeyboardKey.Zero and <= KeyboardKey.Nine => Key.Digit0 + (key - KeyboardKey.Zero),
        _ => Enum.TryParse(Enum.GetName(key), out Key namesake) ? namesake : Key.None,
    };

    private void FeedMouse()
    {
        Vector2 pixel = Raylib.GetMousePosition();
        // The move is fed before the button, so that a press lands where the pointer now is.
        if (pixel != lastPixel)
        {
            lastPixel = pixel;
            InputQueue.MoveTo(VirtualScreen.FromPixels(pixel, Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));
        }

        foreach (bool isHeld in button.AfterPoll())
        {
            if (isHeld)
            {
                InputQueue.Press();
            }
            else
            {
                InputQueue.Release();
            }
        }

        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
        {
            InputQueue.Wheel(notches);
        }
    }

    private void FeedKeyboard()
    {
        foreach (KeyboardKey key in heldKeys.Where(key => Raylib.IsKeyPressedRepeat(key)))
        {
            InputQueue.KeyDown(KeyOf(key));
        }

        // Raylib queues presses and returns Null once the queue is empty. An unmapped key is not
        // held, so it sends neither down nor up.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var key)
        {
            if (KeyOf(key) != Key.None)
            {
                heldKeys.Add(key);
                InputQueue.KeyDown(KeyOf(key));
            }
        }

        while (Raylib.GetCharPressed() is not 0 and var codePoint)
        {
            InputQueue.Type(char.ConvertFromUtf32(codePoint));
        }

        // FindAll copies the matches, so heldKeys can change inside the loop. Coming after the
        // presses, it also releases a key that went down and up within one poll.
        foreach (KeyboardKey key in heldKeys.FindAll(key => Raylib.IsKeyUp(key)))
        {
            heldKeys.Remove(key);
            InputQueue.KeyUp(KeyOf(key));
        }
    }
}
