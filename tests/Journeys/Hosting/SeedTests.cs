namespace Zolt.Journeys;

/// <summary>A pilot's seed decides the rules' luck, so that a failure on one seed can be played again.</summary>
public sealed class SeedTests
{
    [Fact]
    public void TheSameSeedRunsTheSameRaceAndAnotherSeedAnother()
    {
        var first = Race(seed: 7);
        var again = Race(seed: 7);
        var other = Race(seed: 8);

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    /// <summary>The field and each runner's finishing time in the first race of a new player.</summary>
    private static string Race(int seed)
    {
        using var game = new GamePilot(new PilotOptions { Seed = seed });
        game.ReachMainMenu();
        var race = game.RequestRace();
        return string.Join(' ', race.Participants.Zip(race.Paths, (runner, path) => $"{runner.DisplayName}:{path.Nodes[^1].Time:R}"));
    }
}
