using System.Runtime.InteropServices;

namespace Hearthmarch.Engine.Input;

/// <summary>One thing typed: either a key (with whether Control was held) or some text.</summary>
internal readonly record struct Keystroke(Key Key, bool WithControl, string Text);

/// <summary>The keyboard in this step.</summary>
public static class Keyboard
{
    private static readonly PerRun<State> Current = new(() => new());

    /// <summary>This step's keys, repeats included, and text, in the order typed.</summary>
    internal static ReadOnlySpan<Keystroke> Strokes => CollectionsMarshal.AsSpan(Current.Value.Strokes);

    public static bool IsHeld(Key key) => Current.Value.Held.Contains(key);

    /// <summary>Whether the key went down in this step; its repeats don't count.</summary>
    public static bool WasPressed(Key key) => Current.Value.Pressed.Contains(key);

    internal static void BeginStep()
    {
        Current.Value.Pressed.Clear();
        Current.Value.Strokes.Clear();
    }

    internal static void SetHeld(Key key, bool held)
    {
        State state = Current.Value;
        if (!held)
        {
            state.Held.Remove(key);
            return;
        }

        if (state.Held.Add(key))
        {
            state.Pressed.Add(key);
        }

        state.Strokes.Add(new Keystroke(key, IsHeld(Key.Control), ""));
    }

    internal static void Type(string text) => Current.Value.Strokes.Add(new Keystroke(Key.None, false, text));

    private sealed class State
    {
        public readonly HashSet<Key> Held = [];
        public readonly HashSet<Key> Pressed = [];
        public readonly List<Keystroke> Strokes = [];
    }
}
