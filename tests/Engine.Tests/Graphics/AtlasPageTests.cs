/*
 * Checks how a page hands out room for pictures. Reserve returns the corner of a free spot or
 * null, and the tests verify that spots keep the gutter from each other and the edges, that a
 * refusal does not spoil later requests, and that little room is wasted.
 */
namespace Zolt.Engine.Tests;

public sealed class AtlasPageTests
{
    private const int Gutter = AtlasPage.Gutter;

    public static TheoryData<string, int, int, int, int> Mixes => new()
    {
        // What a screen of text asks for: glyphs of a few sizes, each a little different.
        { "glyphs", 512, 256, 14, 90 },
        { "glyphs and icons", 1024, 1024, 14, 160 },
        { "large pictures", 2048, 1536, 100, 600 },
    };

    [Theory]
    [MemberData(nameof(Mixes))]
    public void PicturesKeepAGutterFromEachOtherAndTheEdgesAndFillThePage(string mix, int width, int height, int least, int most)
    {
        var page = new AtlasPage(width, height);
        // Seeded by the name's length, so that every run asks for the same sizes.
        var random = new Random(mix.Length);
        var placed = new List<(int X, int Y, int Width, int Height)>();
        var refused = 0;
        // A single refusal does not mean a full page, as a smaller picture may still fit.
        while (refused < 50)
        {
            var (w, h) = (random.Next(least, most), random.Next(least, most));
            // The pattern does not match null, so a refusal goes to the else branch.
            if (page.Reserve(w, h) is var (x, y))
            {
                placed.Add((x, y, w, h));
            }
            else
            {
                refused++;
            }
        }

        foreach (var (a, i) in placed.Select((picture, i) => (picture, i)))
        {
            Assert.True(a.X >= Gutter && a.Y >= Gutter && a.X + a.Width + Gutter <= width && a.Y + a.Height + Gutter <= height, $"{mix}: {a} leaves the page");
            foreach (var b in placed.Skip(i + 1))
            {
                // A gap along one axis is enough; pictures may well overlap along the other.
                var apart = a.X + a.Width + Gutter <= b.X || b.X + b.Width + Gutter <= a.X ||
                    a.Y + a.Height + Gutter <= b.Y || b.Y + b.Height + Gutter <= a.Y;
                Assert.True(apart, $"{mix}: {a} and {b} are closer than the gutter");
            }
        }

        // Each picture is counted with one gutter per axis, since neighbours share the one between
        // them.
        var covered = placed.Sum(picture => (double)(picture.Width + Gutter) * (picture.Height + Gutter));
        Assert.True(covered / (width * height) > 0.8, $"{mix}: only {covered / (width * height):P0} of the page is used");
    }

    [Fact]
    public void AFullPageRefusesWhatNoLongerFitsButTakesWhatStillDoes()
    {
        var page = new AtlasPage(100, 40);
        Assert.Equal((Gutter, Gutter), page.Reserve(50, 36));

        // Room for 44 more columns and the gutter at the right edge, not one more.
        Assert.Null(page.Reserve(45, 20));
        // 37 and a gutter above and below make 41, one more than the page has.
        Assert.Null(page.Reserve(10, 37));
        Assert.Equal((54, Gutter), page.Reserve(44, 20));
        // 2 + 20 + 2 = 24, and 24 + 14 + 2 reaches the page's height of 40 exactly.
        Assert.Equal((54, 24), page.Reserve(44, 14));
        Assert.Null(page.Reserve(1, 1));
    }

    [Fact]
    public void ShortPicturesNestBesideATallOne()
    {
        // Rows as tall as their first picture would leave a strip above each short one, and no room for the last.
        var page = new AtlasPage(64, 64);
        // Takes the full height and leaves the columns from 2 + 28 + 2 = 32 on.
        Assert.Equal((Gutter, Gutter), page.Reserve(28, 60));
        var shorts = Enumerable.Range(0, 4).Select(_ => page.Reserve(28, 13)).ToList();
        // Four of 13 with their gutters need 4 * 15 + 2 = 62 of 64. A refused one gives null here
        // and fails.
        Assert.All(shorts, spot => Assert.Equal(32, spot?.X));
    }
}
