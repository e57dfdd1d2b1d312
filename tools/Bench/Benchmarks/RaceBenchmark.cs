namespace Zolt.Benchmarks;

/// <summary>The frames of a six-runner race in every theme, from the start to the player's finish.</summary>
public sealed class RaceBenchmark : Benchmark
{
    public override IEnumerable<Figure> Measure()
    {
        var list = new DrawList();
        var updates = PlayRaces(new PilotOptions(), _ => App.Draw(list));
        yield return new Figure("race_update_p99", updates.Percentile(99), "ms", Budget: 2);
        yield return new Figure("race_alloc", updates.MeanBytesAllocated, "B", Budget: 4096);

        // Drawing is slow, so this takes a third of the frames.
        var frames = PlayRaces(new PilotOptions { Window = true }, game => game.Window.Present(), skippedFrames: 2);
        yield return new Figure("race_frame", frames.Median, "ms", Budget: 25);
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
