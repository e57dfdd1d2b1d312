/*
 * Builds the same race's level repeatedly for each theme and reports the highest of the themes'
 * medians. One game serves all of the themes in turn.
 */
namespace Zolt.Benchmarks;

/// <summary>From a race's data to a level with its runners, in the slowest theme.</summary>
public sealed class LevelBenchmark : Benchmark
{
    private const int Builds = 9;

    public override IEnumerable<Figure> Measure()
    {
        using var game = new GamePilot(new PilotOptions { CompactsHeap = true });
        game.ReachMainMenuUnlocked();
        yield return new Figure("level_build", TrackThemes.Themes.Max(theme => MedianBuild(game, theme.Name)), "ms");
    }

    private static double MedianBuild(GamePilot game, string theme)
    {
        game.ClimbToTheme(theme);
        var race = game.RequestRace();
        var samples = new Samples();
        for (var i = 0; i < Builds; i++)
        {
            CreatedLevel? built = null;
            using var setup = new State_RaceSetup(race, (level, _, _) => built = level);
            // Only Enter is sampled. Destroying the level and stepping the game come afterwards,
            // so their cost stays out of the figure.
            samples.Take(setup.Enter);
            built?.Destroy();
            game.Step();
        }

        return samples.Median;
    }
}
