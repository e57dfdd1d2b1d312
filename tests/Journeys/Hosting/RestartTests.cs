namespace Zolt.Journeys;

public sealed class RestartTests
{
    [Fact]
    public void ARestartedGameHoldsWhatItHeldBeforeAndNoMore()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.Await(ZoltGame.ModelsBuiltAhead);

        // Meshes are shared between launches, and their close-ups are made as models first loom large: a launch first
        // draws Home to make those that it shows.
        Restart(game);
        var first = Restart(game);
        var again = Restart(game);

        Assert.Equal(first, again);
        Assert.True(first.Objects > 100 && first.Textures > 0, $"The menu was built and drawn: {first}");
    }

    private static Census Restart(GamePilot game)
    {
        game.Restart();
        game.WaitFor<State_MainMenu>();
        game.Run(2);
        App.Draw(new DrawList());
        return Census.Take();
    }
}
