namespace Hearthmarch.Engine.Input;

/// <summary>The mouse in this step, seen as one finger: the held left button is the touch. Units are the virtual screen's.</summary>
public static class Pointer
{
    private static readonly PerRun<State> Current = new(() => new());

    public static Vector2 Position => Current.Value.Position;

    /// <summary>How far the pointer moved in this step; zero in the step of a press.</summary>
    public static Vector2 Delta => Current.Value.Delta;

    public static bool IsHeld => Current.Value.IsHeld;

    public static bool WasPressed => Current.Value.WasPressed;

    public static bool WasReleased => Current.Value.WasReleased;

    /// <summary>Whether the finger is on the screen, which includes the step of its release.</summary>
    public static bool IsTouching => IsHeld || WasReleased;

    /// <summary>The wheel's notches in this step that no list took, which stand for a pinch: positive spreads the fingers.</summary>
    public static float Wheel
    {
        get => Current.Value.Wheel;
        internal set => Current.Value.Wheel = value;
    }

    internal static void BeginStep()
    {
        State state = Current.Value;
        state.Delta = Vector2.Zero;
        state.Wheel = 0;
        state.WasPressed = false;
        state.WasReleased = false;
    }

    internal static void MoveTo(Vector2 position)
    {
        State state = Current.Value;
        state.Delta += position - state.Position;
        state.Position = position;
    }

    internal static void SetHeld(bool held)
    {
        State state = Current.Value;
        if (state.IsHeld == held)
        {
            return;
        }

        state.IsHeld = held;
        state.WasPressed = held;
        state.WasReleased = !held;
        state.Delta = Vector2.Zero;
    }

    private sealed class State
    {
        // Off screen until the mouse first moves, so that nothing starts hovered.
        public Vector2 Position = new(-1, -1);
        public Vector2 Delta;
        public float Wheel;
        public bool IsHeld;
        public bool WasPressed;
        public bool WasReleased;
    }
}
