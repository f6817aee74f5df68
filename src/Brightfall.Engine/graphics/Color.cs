/*
 * Holds a colour as four floats and returns a new value from each operation. Products and blends
 * are not limited to 0 to 1; clamping waits until ToSkia turns the channels into bytes for
 * drawing.
 */
using System.Globalization;
using SkiaSharp;

namespace Brightfall.Engine.Graphics;

/// <summary>A colour with channels from 0 to 1 and straight alpha.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Alpha multiplies like the other channels, so tinting with White changes nothing and two
    /// half-transparent colours give 0.25.
    /// </summary>
    public static Color operator *(Color left, Color right) =>
        new(left.R * right.R, left.G * right.G, left.B * right.B, left.A * right.A);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>Reads #RRGGBB, #RRGGBBAA or one of a few English names; null for anything else.</summary>
    public static Color? Parse(ReadOnlySpan<char> text) => text switch
    {
        "white" => White,
        "black" => Black,
        "red" => Hex(0xFF5C5C),
        "green" => Hex(0x6FE39A),
        "yellow" => Hex(0xFFE38F),
        ['#', .. var digits] when digits.Length is 6 or 8
            && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value)
            => digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f),
        _ => null,
    };

    /// <summary>
    /// Blends straight alpha, and t is not clamped. Halfway from White to Clear is a
    /// half-transparent grey, since Clear is black; use WithAlpha(0) as the end to keep the hue.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// Adding 0.5 makes the cast round instead of truncate: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
