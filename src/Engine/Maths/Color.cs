/*
 * Does color arithmetic on all four channels through Vector4, and converts to and from hex text
 * and packed bytes. Reading divides each byte by 255. The arithmetic does not clamp; channels are
 * limited to 0 to 1 only when ToByte makes bytes of them.
 */
using System.Globalization;

namespace Zolt.Engine;

/// <summary>Red, green, blue and straight alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Alpha is multiplied too, so tinting by a half-clear color halves the alpha.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.ToVector() * b.ToVector());

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>
    /// The fraction is not clamped: outside 0 to 1 the result goes past the ends.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) => From(Vector4.Lerp(a.ToVector(), b.ToVector(), t));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = White;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // With eight digits the last two are alpha: "#FF800040" gives FF8000 with alpha 64/255,
        // about 0.25.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 255) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Greyed()
    {
        // The weights add up to 1, so white stays white, while pure green becomes 0.59.
        var light = 0.3f * R + 0.59f * G + 0.11f * B;
        return new Color(light, light, light, A);
    }

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>"RRGGBB".</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>The four bytes R, G, B, A in memory order.</summary>
    public uint Pack() => ToByte(R) | ToByte(G) << 8 | ToByte(B) << 16 | ToByte(A) << 24;

    /// <summary>The inverse of <see cref="Pack"/>, to within a byte's step.</summary>
    public static Color Unpack(uint rgba) =>
        new((rgba & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 24) / 255f);

    /// <summary>
    /// Alpha scales the other channels before rounding: white at half alpha packs as 0x80808080.
    /// </summary>
    public uint PackPremultiplied() => new Color(R * A, G * A, B * A, A).Pack();

    /// <summary>
    /// Adding a half makes the cast round to the nearest step: 0.5 gives 127.5 + 0.5 = 128, and 1
    /// gives 255.5, cut to 255.
    /// </summary>
    private static uint ToByte(float channel) => (uint)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
