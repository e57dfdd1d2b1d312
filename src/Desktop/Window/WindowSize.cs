/*
 * Parses and prints window sizes; Parse checks the limits, while the constructor accepts any
 * numbers.
 */
using System.Globalization;

namespace Zolt.Desktop;

/// <summary>The size of a window, written "540x960".</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Smallest = new(180, 320);

    private const int LargestSide = 8192;

    /// <exception cref="FormatException">The text is not a size that a window can have.</exception>
    public static WindowSize Parse(string text)
    {
        // The pattern wants exactly two parts, so "540" and "1x2x3" are both refused.
        if (text.Split('x', 'X') is [var widthText, var heightText]
            && TryParseSide(widthText, Smallest.Width, out var width)
            && TryParseSide(heightText, Smallest.Height, out var height))
        {
            return new WindowSize(width, height);
        }

        throw new FormatException($"'{text}' is not a size between {Smallest} and {LargestSide}x{LargestSide}.");
    }

    /// <summary>
    /// Replaces the record's generated format, and so also shapes Smallest in Parse's error
    /// message.
    /// </summary>
    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// NumberStyles.None admits digits alone, without sign, spaces or separators. Both limits are
    /// inclusive.
    /// </summary>
    private static bool TryParseSide(string text, int smallest, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side) && side >= smallest && side <= LargestSide;
}
