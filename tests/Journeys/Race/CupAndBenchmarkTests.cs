/*
 * Checks the result screen of a cup, where new stars fill a bar and win a reward, and the
 * benchmark, which races a fixed line of runners.
 */
namespace Zolt.Journeys;

public sealed class CupAndBenchmarkTests
{
    [Fact]
    public void NewStarsFillTheBarWinTheRewardAndMoveOnToTheNext()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        var (cup, finished) = (SampleCup.Create(), false);
        var result = new State_Result(new RaceContext { CupDefinition = cup }, 0, 1, 3, 1, 3, [cup.Rewards[0].Reward], () => finished = true);
        GameServices.GameStateManager.Push(result, IStateMachine.ePushType.Pop);

        game.WaitToSee("1/3");
        game.WaitToSee("3/3");
        game.CollectRewards();
        game.WaitToSee("3/6");
        game.Tap("Next");

        Assert.True(finished);
        // Totals of 2, 3 and 99 give 0, 1 and 1 rewards: the first comes at exactly 3, and a far
        // larger total adds none.
        Assert.Equal([0, 1, 1], ((int[])[2, 3, 99]).Select(result.RewardsCollected));
    }

    [Fact]
    public void TheBenchmarkTimesAPathForEachOfItsRunners()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        GameServices.GameStateManager.Push(new State_BenchmarkSetup(), IStateMachine.ePushType.Suspend);
        game.Tap("Fewer");
        game.Tap("Run");
        var race = game.WaitFor<State_Benchmark>().RaceData;

        // The third participant is the player, in lane 0, with the others spread over lanes 1 to
        // 4.
        Assert.Equal([2, 1, 0, 3, 4], race.Participants.Select(participant => participant.LaneIdx));
        Assert.Equal(GameServices.GameBackend.PlayerData().Name, race.Participants[2].UserID);
        // The five paths start 2 apart, from 9 to 17 across the track.
        Assert.Equal([9, 11, 13, 15, 17], race.Paths.Select(path => path.Nodes[0].Position.X));
        // The time of the last node is how long the path takes.
        Assert.All(race.Paths, path => Assert.InRange(path.Nodes[^1].Time, 5, 100));
        Assert.Null(Scene.Root.Find("LevelCombined"));

        game.Escape();
        game.WaitFor<State_MainMenu>();
        Assert.Empty(game.All<PerformanceOverlay>());
    }
}
