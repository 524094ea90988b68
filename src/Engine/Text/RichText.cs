/*
 * Turns a marked-up string into the flat glyph list that TextLayout breaks into lines. Parse takes
 * one tag or one character at a time, and Reader keeps the current look in its pen. Each glyph is
 * a copy of the pen, so a tag affects only what follows it. Glyph positions are left for
 * TextLayout.Arrange to fill in.
 */
using System.Text;

namespace Hearthmarch.Engine.Text;

/// <summary>
/// Reads the tags <c>color=#rrggbb</c>, <c>b</c>, <c>s</c>, <c>br</c>, <c>icon=address</c> and <c>link=id</c>.
/// Anything else in angle brackets is shown as it stands.
/// </summary>
public static class RichText
{
    internal const float IconAdvance = 1.3f;

    /// <summary>Stands in for an opening angle bracket that must not start a tag.</summary>
    private const char EscapedBracket = '\uFDD0';

    /// <summary>Makes a player's own words safe to put into a text that has tags.</summary>
    public static string Escape(string text) => text.Replace('<', EscapedBracket);

    internal static void Parse(string text, bool isLiteral, FontWeight weight, List<Glyph> glyphs)
    {
        glyphs.Clear();
        var reader = new Reader(weight, glyphs);
        ReadOnlySpan<char> rest = text;
        while (!rest.IsEmpty)
        {
            // In "a < b <b>c</b>" the first bracket finds the tag " b <b", which is refused. Only
            // that one bracket is then added as a character, so the real tag after it still gets
            // its turn.
            int tagEnd = !isLiteral && rest[0] == '<' ? rest.IndexOf('>') : -1;
            if (tagEnd > 0 && reader.TryApplyTag(rest[1..tagEnd]))
            {
                rest = rest[(tagEnd + 1)..];
                continue;
            }

            // An unpaired surrogate decodes to the replacement character and still uses up one
            // char, so the loop moves on.
            Rune.DecodeFromUtf16(rest, out Rune rune, out int length);
            rest = rest[length..];
            if (rune.Value != '\r')
            {
                reader.AddCharacter(rune.Value == EscapedBracket ? '<' : rune.Value);
            }
        }
    }

    private struct Reader(FontWeight baseWeight, List<Glyph> glyphs)
    {
        private Glyph pen = new() { Weight = baseWeight };
        private Stack<Color?>? outerColors;

        public readonly void AddCharacter(int character)
        {
            Glyph glyph = pen with { Character = character };
            if (!glyph.IsLineBreak)
            {
                (glyph.Id, glyph.Advance) = Typeface.Of(pen.Weight).GlyphOf(character);
            }

            glyphs.Add(glyph);
        }

        /// <summary>
        /// Returns false with the pen untouched when the tag is unknown or its value is unusable;
        /// Parse then shows the bracket as text.
        /// </summary>
        public bool TryApplyTag(ReadOnlySpan<char> tag)
        {
            int equals = tag.IndexOf('=');
            ReadOnlySpan<char> name = equals < 0 ? tag : tag[..equals];
            ReadOnlySpan<char> value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
            switch (name)
            {
                case "b" or "/b":
                    pen.Weight = name is "b" ? FontWeight.Bold : baseWeight;
                    return true;
                case "s" or "/s":
                    pen.IsStruck = name is "s";
                    return true;
                case "br":
                    AddCharacter('\n');
                    return true;
                // The colour outside is pushed, even when it is null, so in red, green, /color the
                // text turns red again, and a second /color brings back the label's own colour.
                case "color" when Color.TryParse(value, out Color color):
                    (outerColors ??= []).Push(pen.Color);
                    pen.Color = color;
                    return true;
                case "/color":
                    pen.Color = outerColors is { Count: > 0 } ? outerColors.Pop() : null;
                    return true;
                case "link" or "/link":
                    // TextLayout.LinkAt tells links apart by reference, so the id is made anew for
                    // each tag; interning it would merge links with equal ids.
                    pen.Link = name is "link" ? value.ToString() : null;
                    return true;
                case "icon" when !value.IsEmpty:
                    glyphs.Add(pen with { Character = Glyph.IconCharacter, Icon = Picture.At(value.ToString()), Advance = IconAdvance });
                    return true;
                default:
                    return false;
            }
        }
    }
}
