using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Ui;

namespace Hearthmarch.Playtest.Driver;

// What a player's hands do. It all goes through the queue that the window feeds.
public sealed partial class GameDriver
{
    private const int DragSteps = 12;
    private const int RestSteps = 8;

    /// <summary>How often the button has been pressed, for a click or a drag.</summary>
    public int Presses { get; private set; }

    private Camera MainCamera => Camera.Main ?? throw Failure("No camera shows the world.");

    /// <summary>Clicks the first control of that name that can be reached, and fails when something stays in the way.</summary>
    public void Click(string name) => ClickAt(PointOf(name));

    public void Click(UiNode control) => ClickAt(PointOf(control));

    /// <summary>Clicks a point of the virtual screen, whatever is there.</summary>
    public void ClickAt(Vector2 point)
    {
        PressAt(point);
        Step();
        Release();
    }

    /// <summary>Clicks where the camera shows a point of the world, and fails when it is off screen.</summary>
    public void ClickWorld(Vector3 point) => ClickAt(PointOf(point));

    public void Drag(string from, string to) => Drag(PointOf(from), Find(to).ScreenRect.Center);

    public void Drag(string name, Vector2 by)
    {
        Vector2 start = PointOf(name);
        Drag(start, start + by);
    }

    public void DragWorld(Vector3 from, Vector3 to) => Drag(PointOf(from), PointOf(to));

    /// <summary>Rests before letting go, so that nothing glides on.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        PressAt(from);
        for (int step = 1; step <= DragSteps; step++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps));
        }

        Step(RestSteps);
        Release();
    }

    /// <summary>Turns the wheel over a control; positive is away from the player.</summary>
    public void Scroll(string name, float notches) => ScrollAt(Find(name).ScreenRect.Center, notches);

    public void ScrollAt(Vector2 point, float notches)
    {
        InputQueue.MoveTo(point);
        InputQueue.Wheel(notches);
        Deliver();
    }

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        InputQueue.Type(text);
        Deliver();
    }

    /// <summary>Presses the keys together, in this order, and lets them go.</summary>
    public void PressKeys(params Key[] keys)
    {
        Array.ForEach(keys, InputQueue.KeyDown);
        Deliver();
        Array.ForEach(keys, InputQueue.KeyUp);
        Deliver();
    }

    public void MoveTo(Vector2 point)
    {
        InputQueue.MoveTo(point);
        Deliver();
    }

    /// <summary>Holds the button down until <see cref="Release"/>.</summary>
    public void PressAt(Vector2 point)
    {
        MoveTo(point);
        InputQueue.Press();
        Presses++;
        Deliver();
    }

    public void Release()
    {
        InputQueue.Release();
        Deliver();
        Step();
    }

    /// <summary>Where the pointer reaches a control, once it does.</summary>
    public Vector2 PointOf(string name) => Reach(() => FindAll(name), name);

    public Vector2 PointOf(UiNode control) => Reach(() => control.ActiveInHierarchy ? [control] : [], control.Path);

    public Vector2 PointOf(Vector3 worldPoint)
    {
        Vector2 point = MainCamera.WorldToScreen(worldPoint);
        return VirtualScreen.Bounds.Contains(point) ? point : throw Failure($"The world's point {worldPoint} is off screen.");
    }

    private void Deliver() => WaitUntil(() => InputQueue.IsEmpty, limit: 1, "the game to take the input");
}
