namespace Zolt.Benchmarks;

/// <summary>The five screens behind the main menu's tabs, drawn in the window: while each opens, and once it stands.</summary>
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
        using var game = new GamePilot(new PilotOptions { Window = true });
        var menu = game.ReachMainMenuUnlocked();

        // The first opening of each pays for loading its art and compiling its code.
        Array.ForEach(s_Screens, screen => Open(game, menu, screen, new Samples()));
        var opening = new Samples();
        var slowest = 0.0;
        foreach (var screen in s_Screens)
        {
            Open(game, menu, screen, opening);
            var standing = new Samples();
            for (var i = 0; i < StandingFrames; i++)
            {
                standing.Take(() => Frame(game));
            }

            slowest = Math.Max(slowest, standing.Median);
        }

        return
        [
            new Figure("menu_frame", slowest, "ms", Budget: 16),
            new Figure("screen_open", opening.Percentile(100), "ms", Budget: 50),
        ];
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
