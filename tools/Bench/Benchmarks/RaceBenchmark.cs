using Zolt.Desktop;

namespace Zolt.Benchmarks;

/// <summary>
/// The frames of a six-runner race in every theme, from the start to the player's finish: updated alone, then drawn in
/// windows of two sizes, each frame followed by a bare loop's frame of as many triangles in the same window.
/// </summary>
public sealed class RaceBenchmark : Benchmark
{
    /// <summary>Drawing is slow, so only a third of the frames are drawn.</summary>
    private const int SkippedFrames = 2;

    private static readonly WindowSize s_Small = new(540, 960);
    private static readonly WindowSize s_Large = new(1080, 1920);

    public override IEnumerable<Figure> Measure()
    {
        var updates = UpdatedRaces();
        yield return new Figure("race_update_p99", updates.Percentile(99), "ms");
        yield return new Figure("race_alloc", updates.MeanBytesAllocated, "B");

        var (small, overdraw) = DrawnRaces(s_Small);
        yield return new Figure("race_triangles", small.Counts.Triangles, "triangles");
        yield return new Figure("race_draw_calls", small.Counts.DrawCalls, "calls");
        yield return new Figure("race_texture_switches", small.Counts.TextureSwitches, "switches");
        yield return new Figure("race_overdraw_flat", overdraw.All, "x");
        yield return new Figure("race_overdraw_under_models", overdraw.UnderModels, "x");
        foreach (var figure in small.Figures("race_frame").Concat(DrawnRaces(s_Large).Frames.Figures("race_frame_1080")))
        {
            yield return figure;
        }
    }

    private static Samples UpdatedRaces()
    {
        using var game = new GamePilot(new PilotOptions { CompactsHeap = true });
        var list = new DrawList();
        return PlayRaces(game, () => App.Draw(list), skippedFrames: 0);
    }

    /// <summary>
    /// The bare loop draws as many triangles as the first race, which is not timed. The flat triangles' overdraw is the
    /// median of every frame drawn.
    /// </summary>
    private static (DrawnFrames Frames, (double All, double UnderModels) Overdraw) DrawnRaces(WindowSize size)
    {
        using var game = new GamePilot(new PilotOptions { Window = true, Size = size, CompactsHeap = true });
        var counts = new List<FrameCounts>();
        BareScene? bare = null;
        var (bareFrames, list, overdraws) = (new Samples(), new DrawList(), new List<(double All, double UnderModels)>());
        try
        {
            var frames = PlayRaces(
                game,
                () =>
                {
                    game.Window.Present();
                    counts.Add(game.Window.LastFrame);
                },
                SkippedFrames,
                afterWarmUp: () =>
                {
                    bare = BareScene.LitTriangles(size, DrawnFrames.Median(counts).Triangles);
                    counts.Clear();
                },
                afterFrame: () =>
                {
                    bareFrames.Take(() => bare?.Frame());
                    App.Draw(list);
                    overdraws.Add(Overdraw.Of(list, game.Window.PixelSize));
                });
            var overdraw = (Median(overdraws.Select(each => each.All)), Median(overdraws.Select(each => each.UnderModels)));
            return (new DrawnFrames(frames.Median, DrawnFrames.Median(counts), bareFrames.Median), overdraw);
        }
        finally
        {
            bare?.Dispose();
        }
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt((values.Count() - 1) / 2);

    private static Samples PlayRaces(
        GamePilot game, Action draw, int skippedFrames, Action? afterWarmUp = null, Action? afterFrame = null)
    {
        game.ReachMainMenuUnlocked();

        // Made once, so that the frames measure only what the game allocates.
        var frame = () =>
        {
            game.Host.Step();
            draw();
        };

        // The first race pays for compiling the code.
        Play(new Samples(), () => { });
        afterWarmUp?.Invoke();
        var samples = new Samples();
        foreach (var theme in TrackThemes.Themes)
        {
            game.ClimbToTheme(theme.Name);
            Play(samples, afterFrame ?? (() => { }));
        }

        return samples;

        void Play(Samples into, Action after)
        {
            game.EnterRace();
            var player = game.WaitForStart().Player();
            while (!player.Finished)
            {
                into.Take(frame);
                after();
                game.Step(skippedFrames);
            }

            game.WatchRace();
            game.LeaveRace();
        }
    }
}
