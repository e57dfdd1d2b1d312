namespace Zolt.Journeys;

/// <summary>A pilot's seed decides the rules' luck and the presentation's, so that a failure on one seed can be played again.</summary>
public sealed class SeedTests
{
    private const int FramesPerSample = 30;
    private const int Samples = 40;

    [Fact]
    public void TheSameSeedRunsTheSameRaceAndAnotherSeedAnother()
    {
        var first = Race(seed: 7);
        var again = Race(seed: 7);
        var other = Race(seed: 8);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>The camera picks its side of the track and its opening move by the dice, which the seed sets too.</summary>
    [Fact]
    public void TheSameSeedFilmsTheRaceFromTheSameShots()
    {
        var first = Shots(seed: 7);
        var again = Shots(seed: 7);

        Assert.Equal(first, again);
    }

    /// <summary>The field and each runner's finishing time in the first race of a new player.</summary>
    private static string Race(int seed)
    {
        using var game = new GamePilot(new PilotOptions { Seed = seed });
        game.ReachMainMenu();
        var race = game.RequestRace();
        return string.Join(' ', race.Participants.Zip(race.Paths, (runner, path) => $"{runner.DisplayName}:{path.Nodes[^1].Time:R}"));
    }

    /// <summary>Where the race camera stands, twice a second over the first twenty seconds of the first race.</summary>
    private static string Shots(int seed)
    {
        using var game = new GamePilot(new PilotOptions { Seed = seed });
        game.ReachMainMenu();
        game.ShowRace(game.RequestRace());
        var camera = GameServices.CameraManager.RaceCam;
        var shots = new List<string>();
        for (var sample = 0; sample < Samples; sample++)
        {
            game.Step(FramesPerSample);
            shots.Add($"{camera.Node.Position:F2}");
        }

        return string.Join(' ', shots);
    }
}
