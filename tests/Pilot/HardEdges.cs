using SkiaSharp;

namespace Zolt.Pilot;

/// <summary>
/// Finds straight vertical cuts in a picture of a wide window: places where art stops in a line one pixel sharp, with even
/// colour on both sides, as it does where a clip cuts a cloud or a panel. Such clips are the portrait column and the
/// column-wide copies of a background repeated across the bars, so the cuts are looked for on their sides. A drawn shape
/// ends in its ink outline or in the soft pixels of its edge, and neither counts.
/// </summary>
public static class HardEdges
{
    /// <summary>How far the colours on the two sides of a cut differ at least, in any channel, out of 255.</summary>
    private const int Step = 20;

    /// <summary>How far neighbouring pixels on either side of a cut may differ: they belong to one even stretch of colour.</summary>
    private const int Evenness = 4;

    /// <summary>How wide the even stretch on each side is at least, in pixels: narrower ones are stripes, such as lane lines.</summary>
    private const int EvenWidth = 6;

    /// <summary>How many rows in a row a cut must run, in pixels: shorter ones are the ends of lines and stripes.</summary>
    private const int ShortestCut = 24;

    /// <summary>How near the ink a colour may be and still count as an outline.</summary>
    private const int InkNearness = 40;

    private static readonly SKColor s_Ink = new(0x1B, 0x1F, 0x4B);

    /// <summary>Each cut as "x=X, y=FROM..TO", in pixels; none when the window is no wider than the column.</summary>
    public static List<string> Find(SKBitmap picture, int columnX, int columnWidth)
    {
        var found = new List<string>();
        for (var side = columnX; side >= EvenWidth && columnWidth < picture.Width; side -= columnWidth)
        {
            found.AddRange(CutsAt(picture, side));
        }

        for (var side = columnX + columnWidth; side <= picture.Width - EvenWidth && columnWidth < picture.Width; side += columnWidth)
        {
            found.AddRange(CutsAt(picture, side));
        }

        return found;
    }

    private static IEnumerable<string> CutsAt(SKBitmap picture, int x)
    {
        var run = 0;
        for (var y = 0; y <= picture.Height; y++)
        {
            if (y < picture.Height && IsCut(picture, x, y))
            {
                run++;
                continue;
            }

            if (run >= ShortestCut)
            {
                yield return $"x={x}, y={y - run}..{y - 1}";
            }

            run = 0;
        }
    }

    /// <summary>Finds the cuts in a picture file of a window of this size, whose column is laid out as the game lays it.</summary>
    public static List<string> Find(string path)
    {
        using var picture = SKBitmap.Decode(path);
        return Find(picture);
    }

    /// <summary>Finds the cuts in a picture of a window of its size, whose column is laid out as the game lays it.</summary>
    public static List<string> Find(SKBitmap picture)
    {
        var width = (int)MathF.Floor(Math.Min(picture.Width, picture.Height * Screen.CanvasWidth / Screen.MinCanvasHeight));
        return Find(picture, (picture.Width - width) / 2, width);
    }

    /// <summary>Whether the picture steps sharply between x - 1 and x, out of even colour on both sides.</summary>
    private static bool IsCut(SKBitmap picture, int x, int y)
    {
        var (left, right) = (picture.GetPixel(x - 1, y), picture.GetPixel(x, y));
        return Difference(left, right) >= Step && !IsInk(left) && !IsInk(right)
            && IsEven(picture, x - EvenWidth, y) && IsEven(picture, x, y);
    }

    private static bool IsEven(SKBitmap picture, int from, int y)
    {
        for (var x = from + 1; x < from + EvenWidth; x++)
        {
            if (Difference(picture.GetPixel(x - 1, y), picture.GetPixel(x, y)) > Evenness)
            {
                return false;
            }
        }

        return true;
    }

    private static bool IsInk(SKColor colour) => Difference(colour, s_Ink) <= InkNearness;

    private static int Difference(SKColor a, SKColor b) => Math.Max(
        Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
}
