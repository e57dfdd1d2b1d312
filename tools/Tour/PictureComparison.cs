using SkiaSharp;

namespace Zolt.Tours;

/// <summary>
/// How far each picture strays from the one of the same name in another folder: the largest difference of any channel
/// of any pixel, out of 255, and how many pixels differ by more than <see cref="Threshold"/> in some channel. A change
/// that leaves the look alone moves a few pixels along the edges that multisampling softens, and no more.
/// </summary>
internal static class PictureComparison
{
    public const int Threshold = 16;

    /// <summary>One line for each picture, and false when one of them has no counterpart or differs in size.</summary>
    public static bool Print(IEnumerable<string> pictures, string earlierFolder)
    {
        var matched = true;
        foreach (var picture in pictures)
        {
            var earlier = Path.Combine(earlierFolder, Path.GetFileName(picture));
            using var now = SKBitmap.Decode(picture);
            using var then = File.Exists(earlier) ? SKBitmap.Decode(earlier) : null;
            if (then == null || then.Width != now.Width || then.Height != now.Height)
            {
                Console.WriteLine($"{Path.GetFileName(picture)}: nothing of its size in {earlierFolder}");
                matched = false;
                continue;
            }

            var (largest, over) = Differences(now, then);
            Console.WriteLine($"{Path.GetFileName(picture)}: largest difference {largest}, {over} pixels over {Threshold}");
        }

        return matched;
    }

    private static (int Largest, int Over) Differences(SKBitmap a, SKBitmap b)
    {
        var (largest, over) = (0, 0);
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                var difference = Math.Max(
                    Math.Max(Math.Abs(p.Red - q.Red), Math.Abs(p.Green - q.Green)),
                    Math.Max(Math.Abs(p.Blue - q.Blue), Math.Abs(p.Alpha - q.Alpha)));
                largest = Math.Max(largest, difference);
                over += difference > Threshold ? 1 : 0;
            }
        }

        return (largest, over);
    }
}
