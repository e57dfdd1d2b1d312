namespace Zolt.Tours;

/// <summary>The race's screens that nothing in the game opens yet: a cup's result and the developers' benchmark.</summary>
public sealed class CupAndBenchmarkChapter : Chapter
{
    public override int Order => 110;

    public override void Play(GamePilot game, Tour tour)
    {
        game.ReachMainMenu();
        Open(new State_Result(new RaceContext { CupDefinition = SampleCup.Create() }, 1, 1, 3, 0, 2, null, null));
        tour.Shoot<State_Result>(settle: 5);

        Open(new State_BenchmarkSetup());
        tour.Shoot<State_BenchmarkSetup>();
        game.Tap("Run");
        game.WaitFor<State_Benchmark>().OnRaceFinish();
        tour.Shoot<State_BenchmarkResults>();
    }

    private static void Open(State state) => GameServices.GameStateManager.Push(state, IStateMachine.ePushType.Pop);
}
