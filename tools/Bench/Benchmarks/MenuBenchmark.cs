using System.Diagnostics;

namespace Zolt.Benchmarks;

/// <summary>
/// Each menu screen opened from Home by a press in the window, then left to rest: its frames while it opens, and after.
/// </summary>
public sealed class MenuBenchmark : Benchmark
{
    /// <summary>The first of them compiles the screen's code and draws its art, and is not counted.</summary>
    private const int Openings = 6;

    private const double OpeningSeconds = 1.5;
    private const int RestingFrames = 30;

    /// <summary>The buttons pressed from Home, the last of which opens the screen.</summary>
    private static readonly string[][] s_Screens =
    [
        ["Shop"], ["Customise"], ["Gear"], ["Events"], ["Events", "Home"], ["Ladder"], ["Settings"], ["Play"],
    ];

    public override IEnumerable<Figure> Measure()
    {
        using var game = new GamePilot(new PilotOptions { Window = true });
        game.ReachMainMenuUnlocked();
        var screens = s_Screens.Select(buttons => MeasureScreen(game, buttons)).ToList();
        yield return new Figure("menu_frame", screens.Max(screen => screen.Resting.Median), "ms", Budget: 16);
        yield return new Figure("screen_open", screens.Max(screen => screen.Opening.Median), "ms", Budget: 50);
    }

    private static (Samples Opening, Samples Resting) MeasureScreen(GamePilot game, string[] buttons)
    {
        var (opening, resting) = (new Samples(), new Samples());
        for (var i = 0; i < Openings; i++)
        {
            game.ReopenMainMenu();
            game.WaitFor<State_Frontend>();
            foreach (var button in buttons[..^1])
            {
                game.Tap(button);
            }

            game.Run(OpeningSeconds);
            var longest = Press(game, buttons[^1]);
            if (i > 0)
            {
                opening.Add(longest);
                for (var frame = 0; frame < RestingFrames; frame++)
                {
                    resting.Take(() => Frame(game));
                }
            }
        }

        return (opening, resting);
    }

    /// <summary>Presses a button and plays the screen's entrance. Gives the longest frame, in milliseconds.</summary>
    private static double Press(GamePilot game, string button)
    {
        game.Host.Input.Pointer = Screen.CanvasToPixels(game.Find(button).Bounds.Center);
        var longest = 0.0;
        for (var frame = 0; frame * game.Host.FrameSeconds < OpeningSeconds; frame++)
        {
            game.Host.Input.PointerHeld = frame == 0;
            var start = Stopwatch.GetTimestamp();
            Frame(game);
            longest = Math.Max(longest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }

        return longest;
    }

    private static void Frame(GamePilot game)
    {
        game.Host.Step();
        game.Window.Present();
    }
}
