/*
 * Runs a race until the puffs of both the player and a rival have been seen, and checks that only
 * the player's are set to keep clear of the camera.
 */
namespace Zolt.Journeys;

public sealed class PuffTests
{
    [Fact]
    public void OnlyThePlayersOwnPuffsKeepClearOfTheCameraAsTheyChangeGear()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked();
        game.ShowRace(game.RequestRace("trail_boots"));
        game.WaitFor<State_Race>();
        var tagged = ((Overhead)game.All<Nameplate>().Single().Parent!).Runner;
        // The tagged node may lie above or below the controller in the tree, so both directions
        // are searched.
        var player = game.All<AgentController>().Single(runner => runner.FindAll<Node>().Contains(tagged) || tagged.FindAll<Node>().Contains(runner));

        var seen = new HashSet<bool>();
        while (!game.IsIn<State_PlayerResults>() && seen.Count < 2)
        {
            game.Step(5);
            foreach (var runner in game.All<AgentController>())
            {
                foreach (var burst in runner.FindAll<ParticleBurst>().Where(burst => burst.Node.Name == "Poof"))
                {
                    Assert.Equal(runner == player, burst.ClearsCameraSide);
                    seen.Add(runner == player);
                }
            }
        }

        // False sorts before true. Both must be there, or one side was never checked.
        Assert.Equal([false, true], seen.Order());
    }
}
