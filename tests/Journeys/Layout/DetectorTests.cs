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

    private static void Plant(GamePilot game, Widget widget)
    {
        Canvas.Live[^1].Add(widget);
        game.Run(0.1);
    }
}
