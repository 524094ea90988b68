namespace Hearthmarch.Engine.Text;

/// <summary>One character or inline icon of a text, with what its tags say about it.</summary>
internal struct Glyph
{
    public const int IconCharacter = 0xFFFC;

    public int Character;
    public ushort Id;
    public FontWeight Weight;
    public Color? Color;
    public bool IsStruck;
    public Picture? Icon;
    public string? Link;

    /// <summary>In ems.</summary>
    public float Advance;

    /// <summary>The start of its baseline, from the top left of the text's box with y downwards.</summary>
    public Vector2 Position;

    public readonly bool IsSpace => Character == ' ';

    public readonly bool IsLineBreak => Character == '\n';
}
