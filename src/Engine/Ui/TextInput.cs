/*
 * Edits a list of runes and a caret index, and copies both to the label through Show. OnUpdate
 * feeds keystrokes to Apply, which lets Edit change the list, calls Show and then raises the
 * events. Code that changes the list or the caret must call Show afterwards, since Text reads the
 * label and not the list. The caret index stays between 0 and the number of characters.
 */
using System.Text;
using Hearthmarch.Engine.Input;
using Hearthmarch.Engine.Platform;
using Hearthmarch.Engine.Text;

namespace Hearthmarch.Engine.Ui;

/// <summary>One line that the player types in. A press starts the editing; Enter, Escape or a press elsewhere ends it.</summary>
public sealed class TextInput : UiComponent, IPressHandler
{
    private const float BlinkSeconds = 0.5f;

    /// <summary>
    /// Runes rather than chars, so a character stored as a surrogate pair is one caret step and one
    /// deletion.
    /// </summary>
    private readonly List<Rune> characters = [];
    private readonly UiNode caret;
    private int caretIndex;
    private float sinceLastKey;
    private string textBeforeEditing = "";

    public TextInput(Label label, Label? placeholder = null)
    {
        (Label, Placeholder) = (label, placeholder);
        label.IsLiteral = true;
        caret = new UiNode("Caret").With(new Image(label.Color)).At(Anchor.Left).Sized(3, label.Style.Size * 1.15f).Hidden();
        caret.SetParent(label.Node);
    }

    /// <summary>Raised for each change that the player makes.</summary>
    public event Action<string> TextChangedEvent = delegate { };

    public event Action<string> EditEndedEvent = delegate { };

    /// <summary>Raised after <see cref="EditEndedEvent"/> when it was Enter that ended the editing.</summary>
    public event Action<string> SubmittedEvent = delegate { };

    public Label Label { get; }

    public Label? Placeholder { get; }

    public int MaxLength { get; set; } = 32;

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => Label.Text;
        // Puts the caret at the end and raises no TextChangedEvent. MaxLength is applied only in
        // Insert, not here.
        set
        {
            characters.Clear();
            characters.AddRange(value.EnumerateRunes());
            caretIndex = characters.Count;
            Show();
        }
    }

    public void BeginEditing()
    {
        // A press during editing must not overwrite the text that Escape restores.
        if (!IsEditing)
        {
            (IsEditing, textBeforeEditing, caretIndex) = (true, Text, characters.Count);
            Show();
        }
    }

    public void EndEditing()
    {
        if (StopEditing())
        {
            EditEndedEvent(Text);
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        BeginEditing();
        float x = Label.Node.ToLocal(pointer.Position).X - Label.Node.Rect.X;
        // There is one more caret place than characters, which also keeps the range from being
        // empty. With offsets 0, 10 and 20, a press at 13 picks index 1.
        caretIndex = Enumerable.Range(0, characters.Count + 1).MinBy(index => MathF.Abs(Label.OffsetOf(index) - x));
        Show();
    }

    protected override void OnUpdate()
    {
        foreach (Keystroke stroke in Keyboard.Strokes)
        {
            // Asked for each stroke, because an Enter or Escape among them ends the editing and
            // the rest must then be ignored.
            if (IsEditing)
            {
                Apply(stroke);
            }
        }

        if (IsEditing && Pointer.WasPressed && UiRaycast.Top(Pointer.Position) != Node)
        {
            EndEditing();
        }

        if (IsEditing)
        {
            sinceLastKey += GameTime.UnscaledDelta;
            // Visible for the first half of each second: at 0.7 it is hidden, at 1.3 shown again.
            // Show resets the time, so the caret is visible right after a key.
            caret.Require<Image>().Alpha = sinceLastKey % (2 * BlinkSeconds) < BlinkSeconds ? 1 : 0;
        }
    }

    /// <summary>
    /// Stops without raising EditEndedEvent, unlike EndEditing.
    /// </summary>
    protected override void OnDisabled() => StopEditing();

    private bool StopEditing()
    {
        bool wasEditing = IsEditing;
        IsEditing = false;
        Show();
        return wasEditing;
    }

    private void Apply(Keystroke stroke)
    {
        // Taken before Escape restores the old text, so that undoing real changes also raises
        // TextChangedEvent.
        string before = Text;
        if (stroke.Key == Key.Escape)
        {
            Text = textBeforeEditing;
        }

        Edit(stroke);
        Show();
        if (Text != before)
        {
            TextChangedEvent(Text);
        }

        if (stroke.Key is Key.Enter or Key.Escape)
        {
            EndEditing();
        }

        if (stroke.Key == Key.Enter)
        {
            SubmittedEvent(Text);
        }
    }

    private void Edit(Keystroke stroke)
    {
        switch (stroke.Key)
        {
            case Key.None:
                Insert(stroke.Text);
                break;
            case Key.V when stroke.WithControl:
                Insert(Device.Clipboard.Text);
                break;
            case Key.Backspace when caretIndex > 0:
                // Steps back first: with the caret at 3, character 2 goes and the caret ends at 2.
                // Delete leaves the caret where it is.
                characters.RemoveAt(--caretIndex);
                break;
            case Key.Delete when caretIndex < characters.Count:
                characters.RemoveAt(caretIndex);
                break;
            case Key.Left or Key.Right:
                caretIndex = Math.Clamp(caretIndex + (stroke.Key == Key.Left ? -1 : 1), 0, characters.Count);
                break;
            case Key.Home or Key.End:
                caretIndex = stroke.Key == Key.Home ? 0 : characters.Count;
                break;
        }
    }

    private void Insert(string text)
    {
        foreach (Rune character in text.EnumerateRunes())
        {
            // Tested for each character, so a long paste is cut, not refused: with 30 of 32 used,
            // pasting five adds two. Dropping control characters keeps line breaks out.
            if (!Rune.IsControl(character) && characters.Count < MaxLength)
            {
                characters.Insert(caretIndex++, character);
            }
        }
    }

    private void Show()
    {
        // The label needs the new text before OffsetOf can measure the caret's place in it.
        Label.Text = string.Concat(characters);
        Placeholder?.Enabled = characters.Count == 0 && !IsEditing;
        caret.SetActive(IsEditing);
        caret.AnchoredPosition = new Vector2(Label.OffsetOf(caretIndex), 0);
        sinceLastKey = 0;
    }
}
