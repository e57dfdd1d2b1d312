/*
 * Plays a race that leads to the prize wheel and checks that the picture agrees with the data: the
 * segment under the ticker has to be the one that the backend drew. The first wheel arrives within
 * the answer to the race, the second in the answer to WheelSpinAsync after the player chose to
 * spin again. FaultyBackend supplies both, as it keeps the answers and calls by method name.
 * SpinAndCollect does the spin, the comparison and the rewards for either wheel.
 */
namespace Zolt.Journeys;

public sealed class WheelTests
{
    /// <summary>
    /// The longest wait for the rewards after the tap on Spin; the wait ends as soon as they
    /// appear.
    /// </summary>
    private const double LongestSpin = 20;

    [Fact]
    public void AWheelRaceEndsOnTheWheelWhichStopsOnTheDrawnPrizeAndSpinsAgainOnce()
    {
        var backend = FaultyBackend.Create();
        using var game = new GamePilot(backend.Options);
        RaceForTheWheel(game);
        // Escape must not get the player past the wheel before it was spun.
        game.Escape();
        Assert.True(game.IsIn<State_SpinTheWheel>());
        var race = Answer<RaceData>(game, backend, nameof(IGameBackend.RaceAsync));
        SpinAndCollect(game, race.Results?.AsWheelEventRaceResult()?.Wheel);
        Assert.True(game.Sees("Exit"));

        game.Tap("Spin Again");
        // The request has already gone out while the advert is still open, and the count must
        // still be one at the end of the test.
        Assert.Single(backend.Calls, call => call.Name == nameof(IGameBackend.WheelSpinAsync));
        game.Tap("Close");
        var again = Answer<WheelData>(game, backend, nameof(IGameBackend.WheelSpinAsync));
        // The second wheel must not offer a third spin.
        Assert.False(again.SpinAgainOption);
        SpinAndCollect(game, again);

        game.WaitFor<State_MainMenu>();
        Assert.Single(backend.Calls, call => call.Name == nameof(IGameBackend.WheelSpinAsync));
    }

    [Fact]
    public void AFailedSecondSpinApologisesAndLeavesTheWayOut()
    {
        var backend = FaultyBackend.Create();
        using var game = new GamePilot(backend.Options);
        RaceForTheWheel(game);
        SpinAndCollect(game, Answer<RaceData>(game, backend, nameof(IGameBackend.RaceAsync)).Results?.AsWheelEventRaceResult()?.Wheel);
        // Replaced only after the first spin, whose wheel came with the race and needs no such
        // request.
        backend.Replaced[nameof(IGameBackend.WheelSpinAsync)] = () => Task.FromException<WheelData>(new IOException("No connection."));

        game.Tap("Spin Again");
        game.Tap("Skip");
        game.WaitToSee("[6]");
        game.Tap("Close");
        game.Tap("Exit");

        game.WaitFor<State_MainMenu>();
        // The failed request counts as a call too, so a single one shows that it was not repeated.
        Assert.Single(backend.Calls, call => call.Name == nameof(IGameBackend.WheelSpinAsync));
    }

    private static void RaceForTheWheel(GamePilot game)
    {
        game.ReachMainMenuUnlocked(points: 690);
        game.RaceToTheWheel();
    }

    /// <summary>Spins, checks that the segment that comes to rest under the ticker holds the prize, and reveals it.</summary>
    private static void SpinAndCollect(GamePilot game, WheelData? wheel)
    {
        Assert.NotNull(wheel);
        AssertPrizesUpright();
        game.Tap("Spin");
        // Lets the wheel turn for a moment, so that the prizes are also checked in mid-spin.
        game.Run(1);
        AssertPrizesUpright();
        game.WaitFor<State_Rewards>(LongestSpin);
        AssertPrizesUpright();

        // The reward screen hides the wheel, which stays where it stopped.
        var ticker = Scene.Root.FindAll<PexoImage>(includeInactive: true).Single(image => image.Sprite?.Name == "wheel_ticker").Bounds.Center;
        var segments = Scene.Root.FindAll<Wheel_Segment>(includeInactive: true).ToList();
        // The reward cell whose centre lies nearest to the ticker's marks the winning segment. Its
        // position in the scene is compared with ResultIdx, so the segments must stand in the
        // scene in the same order as in the wheel's data.
        var stoppedOn = segments.MinBy(segment => Vector2.Distance(segment.Find<Cell_Reward>(includeInactive: true)!.Bounds.Center, ticker));
        Assert.Equal(wheel.ResultIdx, segments.IndexOf(stoppedOn!));
        // Checks the data against itself: the prize paid out is the one on the drawn segment.
        Assert.Equal(wheel.Results?.Id, wheel.Segments[wheel.ResultIdx].Id);
        Assert.NotEmpty(game.CollectRewards());
    }

    /// <summary>On the lower half of the wheel too, a prize's amount reads the right way up.</summary>
    private static void AssertPrizesUpright() => Assert.All(
        Scene.Root.FindAll<Cell_Reward>(includeInactive: true).Where(cell => cell.Parent is Wheel_Segment),
        prize => Assert.True(prize.WorldMatrix.M22 > -0.01f, $"A prize is upside down at {prize.Bounds.Center}."));

    /// <summary>
    /// T has to be the result type of the named method, or the cast throws.
    /// </summary>
    private static T Answer<T>(GamePilot game, FaultyBackend backend, string method) =>
        game.Await((Task<T>)backend.Answers[method]!);
}
