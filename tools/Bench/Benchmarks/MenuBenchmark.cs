using Zolt.Desktop;

namespace Zolt.Benchmarks;

/// <summary>
/// The five screens behind the main menu's tabs, drawn in the window: while each opens, and once it stands. The slowest
/// standing screen is set against a bare loop of as many textured quads.
/// </summary>
public sealed class MenuBenchmark : Benchmark
{
    private const double OpeningSeconds = 0.5;
    private const int StandingFrames = 60;

    private static readonly State_MainMenu.eCurrentScreen[] s_Screens =
    [
        State_MainMenu.eCurrentScreen.Shop,
        State_MainMenu.eCurrentScreen.Customise,
        State_MainMenu.eCurrentScreen.Gear,
        State_MainMenu.eCurrentScreen.Event,
        State_MainMenu.eCurrentScreen.Home,
    ];

    public override IEnumerable<Figure> Measure()
    {
        var options = new PilotOptions { Window = true };
        var (slowest, opening) = MeasureScreens(options);
        var quads = slowest.Counts.Triangles / 2;
        var bare = slowest with { BareMilliseconds = BareLoop.TexturedQuads(options.Size, quads) };
        return
        [
            new Figure("menu_quads", quads, "quads", Budget: null),
            new Figure("menu_draw_calls", slowest.Counts.DrawCalls, "calls", Budget: null),
            new Figure("menu_texture_switches", slowest.Counts.TextureSwitches, "switches", Budget: null),
            .. bare.Figures("menu_frame", Budget: 16),
            new Figure("screen_open", opening, "ms", Budget: 33),
        ];
    }

    /// <summary>The slowest screen once it stands, without a bare loop yet, and the longest frame while any opens.</summary>
    private static (DrawnFrames Slowest, double Opening) MeasureScreens(PilotOptions options)
    {
        using var game = new GamePilot(options);
        var menu = game.ReachMainMenuUnlocked();

        // The first opening of each pays for loading its art and compiling its code.
        Array.ForEach(s_Screens, screen => Open(game, menu, screen, new Samples()));
        var opening = new Samples();
        DrawnFrames? slowest = null;
        foreach (var screen in s_Screens)
        {
            Open(game, menu, screen, opening);
            var (standing, counts) = (new Samples(), new List<FrameCounts>());
            for (var i = 0; i < StandingFrames; i++)
            {
                standing.Take(() => Frame(game));
                counts.Add(game.Window.LastFrame);
            }

            if (standing.Median > (slowest?.Milliseconds ?? 0))
            {
                slowest = new DrawnFrames(standing.Median, DrawnFrames.Median(counts), BareMilliseconds: 0);
            }
        }

        return (slowest ?? throw new InvalidOperationException("No screen was drawn."), opening.Percentile(100));
    }

    private static void Open(GamePilot game, State_MainMenu menu, State_MainMenu.eCurrentScreen screen, Samples into)
    {
        // Another screen first, as a tab can only be opened from elsewhere.
        menu.ChangeScreen(State_MainMenu.eCurrentScreen.None);
        into.Take(() =>
        {
            menu.ChangeScreen(screen);
            Frame(game);
        });
        for (var elapsed = 0.0; elapsed < OpeningSeconds; elapsed += game.Host.FrameSeconds)
        {
            into.Take(() => Frame(game));
        }
    }

    private static void Frame(GamePilot game)
    {
        game.Host.Step();
        game.Window.Present();
    }
}
