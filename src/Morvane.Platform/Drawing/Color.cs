/*
 * Holds a colour as four floats, so that tints can be multiplied and blended without rounding;
 * only ToSkia brings them down to bytes. Text goes through TryParse, which Parse wraps with an
 * exception.
 */
using System.Globalization;
using SkiaSharp;

namespace Morvane.Platform.Drawing;

/// <summary>Red, green, blue and opacity, from 0 to 1. Values beyond that range are kept, and clamped when drawn.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    /// <summary>
    /// All four values are zero here, opacity included, although the constructor's default opacity
    /// is 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is not #rrggbb or #rrggbbaa");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value))
            return false;
        // With eight digits the last two are opacity: #11223380 splits into 0x112233 and 0x80 /
        // 255, about 0.5.
        color = digits.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// Does not clamp t, so values outside 0 to 1 extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Clamps its own opacity first: 2 faded by 0.5 gives 0.5, not 1.
    /// </summary>
    internal Color Faded(float alpha) => WithAlpha(Math.Clamp(A, 0, 1) * alpha);

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding a half rounds to nearest, and 1 becomes 255.5, which still truncates to 255.
    /// </summary>
    static byte ToByte(float value) => (byte)(Math.Clamp(value, 0, 1) * 255 + 0.5f);
}
