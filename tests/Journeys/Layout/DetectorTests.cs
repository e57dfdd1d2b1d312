using SkiaSharp;
using static Zolt.Game.Kit;

namespace Zolt.Journeys;

/// <summary>The layout detectors find what they look for: a planted fault shows, and the same thing done right does not.</summary>
public sealed class DetectorTests
{
    [Fact]
    public void OutlinedLettersOnACardAreFoundAndInkIsNot()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();

        Plant(game, Tile(Tone.Card, Label("Planted outline").At(Anchor.Center), InkLabel("Planted ink").At(Anchor.Top)).Sized(600, 300));

        var found = CardTexts.Outlined();
        Assert.Contains("Planted outline", found);
        Assert.DoesNotContain("Planted ink", found);
    }

    [Fact]
    public void APicturePastTheSideIsFoundUnlessItsOwnClipCutsIt()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();

        Plant(game, Picture(Shapes.Flat).Sized(300, 100).At(Anchor.Left, -150, 200).Named("planted overrun"));
        Plant(game, new Widget { ClipsChildren = true }.Sized(200, 200).At(Anchor.Left, 0, -200).With(
            Picture(Shapes.Flat).Sized(300, 100).At(Anchor.Left, -150, 0).Named("planted clipped")));

        var found = Overruns.OnScreen();
        Assert.Contains(found, overrun => overrun.Contains("planted overrun", StringComparison.Ordinal));
        Assert.DoesNotContain(found, overrun => overrun.Contains("planted clipped", StringComparison.Ordinal));
    }

    /// <summary>
    /// A wide picture whose column, from x = 40 to 60, has a cloud cut by the column's side, a panel that ends in its
    /// outline there, and a lane line: only the cut, and the one where a copy of the background ends, are hard edges.
    /// </summary>
    [Fact]
    public void ArtCutStraightAtTheColumnsSidesIsFoundAndOutlinesAndStripesAreNot()
    {
        using var picture = new SKBitmap(100, 100);
        using var canvas = new SKCanvas(picture);
        canvas.Clear(new SKColor(0x2F, 0x9B, 0xFF));
        Fill(canvas, new SKRect(30, 0, 40, 30), SKColors.White);
        Fill(canvas, new SKRect(20, 40, 40, 70), new SKColor(0x1B, 0x1F, 0x4B));
        Fill(canvas, new SKRect(22, 42, 38, 68), new SKColor(0x3D, 0xB5, 0x2E));
        Fill(canvas, new SKRect(60, 40, 64, 100), SKColors.White);
        Fill(canvas, new SKRect(12, 70, 20, 100), SKColors.White);

        Assert.Equal(new[] { "x=40, y=0..29", "x=20, y=70..99" }, HardEdges.Find(picture, 40, 20));
        Assert.Empty(HardEdges.Find(picture, 0, 100));
    }

    private static void Fill(SKCanvas canvas, SKRect rect, SKColor colour)
    {
        using var paint = new SKPaint { Color = colour };
        canvas.DrawRect(rect, paint);
    }

    private static void Plant(GamePilot game, Widget widget)
    {
        Canvas.Live[^1].Add(widget);
        game.Run(0.1);
    }
}
