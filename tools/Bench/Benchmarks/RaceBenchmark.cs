using Zolt.Desktop;

namespace Zolt.Benchmarks;

/// <summary>
/// The frames of a six-runner race in every theme, from the start to the player's finish: updated alone, then drawn in
/// windows of two sizes, each against a bare loop of as many triangles at its size.
/// </summary>
public sealed class RaceBenchmark : Benchmark
{
    private static readonly WindowSize s_Small = new(540, 960);
    private static readonly WindowSize s_Large = new(1080, 1920);

    public override IEnumerable<Figure> Measure()
    {
        var list = new DrawList();
        var updates = PlayRaces(new PilotOptions(), _ => App.Draw(list));
        yield return new Figure("race_update_p99", updates.Percentile(99), "ms", Budget: 0.5);
        yield return new Figure("race_alloc", updates.MeanBytesAllocated, "B", Budget: 1024);

        var small = DrawnRaces(s_Small);
        yield return new Figure("race_triangles", small.Counts.Triangles, "triangles", Budget: null);
        yield return new Figure("race_draw_calls", small.Counts.DrawCalls, "calls", Budget: null);
        yield return new Figure("race_texture_switches", small.Counts.TextureSwitches, "switches", Budget: null);
        foreach (var figure in small.Figures("race_frame", Budget: 16))
        {
            yield return figure;
        }

        foreach (var figure in DrawnRaces(s_Large).Figures("race_frame_1080", Budget: 16.7))
        {
            yield return figure;
        }
    }

    /// <summary>Drawing is slow, so this draws a third of the frames.</summary>
    private static DrawnFrames DrawnRaces(WindowSize size)
    {
        var counts = new List<FrameCounts>();
        var frames = PlayRaces(
            new PilotOptions { Window = true, Size = size },
            game =>
            {
                game.Window.Present();
                counts.Add(game.Window.LastFrame);
            },
            skippedFrames: 2);
        var median = DrawnFrames.Median(counts);
        return new DrawnFrames(frames.Median, median, BareLoop.LitTriangles(size, median.Triangles));
    }

    private static Samples PlayRaces(PilotOptions options, Action<GamePilot> draw, int skippedFrames = 0)
    {
        using var game = new GamePilot(options);
        game.ReachMainMenuUnlocked();

        // The first race pays for compiling the code.
        Play(new Samples());
        var samples = new Samples();
        foreach (var theme in TrackThemes.Themes)
        {
            game.ClimbToTheme(theme.Name);
            Play(samples);
        }

        return samples;

        void Play(Samples into)
        {
            game.EnterRace();
            var player = game.WaitForStart().Player();
            while (!player.Finished)
            {
                into.Take(Frame);
                game.Step(skippedFrames);
            }

            game.WatchRace();
            game.LeaveRace();
        }

        void Frame()
        {
            game.Host.Step();
            draw(game);
        }
    }
}
