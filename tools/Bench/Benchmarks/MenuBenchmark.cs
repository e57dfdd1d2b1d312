using Zolt.Desktop;

namespace Zolt.Benchmarks;

/// <summary>
/// The five screens behind the main menu's tabs, drawn in the window: while each opens, and once it stands. The slowest
/// standing screen is then drawn again, each frame followed by a bare loop's frame of as many textured quads.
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
        using var game = new GamePilot(new PilotOptions { Window = true, CompactsHeap = true });
        var menu = game.ReachMainMenuUnlocked();

        // The first opening of each pays for loading its art and compiling its code.
        Array.ForEach(s_Screens, screen => Open(game, menu, screen, new Samples()));
        var opening = new Samples();
        var slowest = s_Screens.MaxBy(screen =>
        {
            Open(game, menu, screen, opening);
            return MedianFrame(game);
        });

        Open(game, menu, slowest, new Samples());
        var drawn = AgainstBareLoop(game);
        var quads = drawn.Counts.Triangles / 2;
        return
        [
            new Figure("menu_quads", quads, "quads"),
            new Figure("menu_draw_calls", drawn.Counts.DrawCalls, "calls"),
            new Figure("menu_texture_switches", drawn.Counts.TextureSwitches, "switches"),
            .. drawn.Figures("menu_frame"),
            new Figure("menu_frame_update", MedianUpdate(game), "ms"),
            new Figure("menu_overdraw", Overdraw(game), "x"),
            new Figure("screen_open", opening.Percentile(100), "ms"),
        ];
    }

    private static double Overdraw(GamePilot game)
    {
        var list = new DrawList();
        App.Draw(list);
        return Benchmarks.Overdraw.Of(list, game.Window.PixelSize).All;
    }

    private static double MedianFrame(GamePilot game)
    {
        var standing = new Samples();
        for (var i = 0; i < StandingFrames; i++)
        {
            standing.Take(() => Frame(game));
        }

        return standing.Median;
    }

    /// <summary>The bare loop draws as many quads as the screen's first frame asks for.</summary>
    private static DrawnFrames AgainstBareLoop(GamePilot game)
    {
        Frame(game);
        var size = game.Options.Size;
        using var bare = BareScene.TexturedQuads(size, game.Window.LastFrame.Triangles / 2);
        var (frames, bareFrames, counts) = (new Samples(), new Samples(), new List<FrameCounts>());
        for (var i = 0; i < StandingFrames; i++)
        {
            frames.Take(() => Frame(game));
            counts.Add(game.Window.LastFrame);
            bareFrames.Take(bare.Frame);
        }

        return new DrawnFrames(frames.Median, DrawnFrames.Median(counts), bareFrames.Median);
    }

    private static double MedianUpdate(GamePilot game)
    {
        var (list, updates) = (new DrawList(), new Samples());
        for (var i = 0; i < StandingFrames; i++)
        {
            updates.Take(() =>
            {
                game.Host.Step();
                App.Draw(list);
            });
        }

        return updates.Median;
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
