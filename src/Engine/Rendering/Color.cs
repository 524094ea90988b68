/*
 * Holds a colour as four floats and converts it to and from bytes only at the edges, for hex text
 * and for Skia. Arithmetic on colours is not clamped; Byte brings each channel into range on the
 * way out.
 */
using System.Globalization;
using SkiaSharp;

namespace Hearthmarch.Engine.Rendering;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not a colour such as #ff8800.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // The length is checked first because the number parser alone would also accept shorter
        // runs of digits.
        if (text is not ['#', .. var digits] || digits.Length is not (6 or 8)
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits are moved up to make room for full opacity, so ff8800 becomes ff8800ff and
        // both forms unpack alike.
        bits = digits.Length == 6 ? (bits << 8) | 0xff : bits;
        color = new((bits >> 24) / 255f, ((bits >> 16) & 0xff) / 255f, ((bits >> 8) & 0xff) / 255f, (bits & 0xff) / 255f);
        return true;
    }

    /// <summary>
    /// t is not limited to 0 to 1, so values outside it extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}" + (A < 1 ? $"{Byte(A):x2}" : "");

    /// <summary>
    /// The cast cuts off the fraction, so adding a half rounds to nearest: 0.5 gives 127.5, then
    /// 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
