namespace Hearthmarch.Engine.Input;

/// <summary>Where the window, or a test, reports what the player does. Each step takes its share, in order.</summary>
public static class InputQueue
{
    private static readonly PerRun<Queue<Entry>> Entries = new(() => new());

    private enum Kind
    {
        Move,
        Press,
        Release,
        Wheel,
        KeyDown,
        KeyUp,
        Text,
    }

    /// <summary>Whether everything reported so far has reached the game.</summary>
    public static bool IsEmpty => Entries.Value.Count == 0;

    /// <summary>Moves the pointer to a point of the virtual screen.</summary>
    public static void MoveTo(Vector2 position) => Entries.Value.Enqueue(new Entry(Kind.Move, position));

    public static void Press() => Entries.Value.Enqueue(new Entry(Kind.Press));

    public static void Release() => Entries.Value.Enqueue(new Entry(Kind.Release));

    /// <summary>Turns the wheel; positive is away from the player.</summary>
    public static void Wheel(float notches) => Entries.Value.Enqueue(new Entry(Kind.Wheel, new Vector2(0, notches)));

    /// <summary>Reports a key going down, and again for each of its repeats.</summary>
    public static void KeyDown(Key key) => Entries.Value.Enqueue(new Entry(Kind.KeyDown, Key: key));

    public static void KeyUp(Key key) => Entries.Value.Enqueue(new Entry(Kind.KeyUp, Key: key));

    public static void Type(string text) => Entries.Value.Enqueue(new Entry(Kind.Text, Text: text));

    /// <summary>Starts a step's input. A press or a release ends the step's share, so that none is lost in a slow frame.</summary>
    internal static void Advance()
    {
        Pointer.BeginStep();
        Keyboard.BeginStep();
        Queue<Entry> entries = Entries.Value;
        while (entries.TryPeek(out Entry entry))
        {
            // The last stretch of a drag is seen as a move before the finger lifts.
            if (entry.Kind == Kind.Release && Pointer.IsHeld && Pointer.Delta != Vector2.Zero)
            {
                return;
            }

            Apply(entries.Dequeue());
            if (Pointer.WasPressed || Pointer.WasReleased)
            {
                return;
            }
        }
    }

    private static void Apply(Entry entry)
    {
        switch (entry.Kind)
        {
            case Kind.Move:
                Pointer.MoveTo(entry.Amount);
                break;
            case Kind.Press or Kind.Release:
                // A press in the bars beside the screen would reach panels that wait out of sight, past every blocker.
                Pointer.SetHeld(entry.Kind == Kind.Press && VirtualScreen.Bounds.Contains(Pointer.Position));
                break;
            case Kind.Wheel:
                Pointer.Wheel += entry.Amount.Y;
                break;
            case Kind.KeyDown or Kind.KeyUp:
                Keyboard.SetHeld(entry.Key, entry.Kind == Kind.KeyDown);
                break;
            case Kind.Text:
                Keyboard.Type(entry.Text);
                break;
        }
    }

    private readonly record struct Entry(Kind Kind, Vector2 Amount = default, Key Key = Key.None, string Text = "");
}
