/*
 * Samples the race every ten steps and checks that the player's name tag keeps just above the head
 * of the runner it belongs to.
 */
namespace Zolt.Journeys;

public sealed class NameplateTests
{
    [Fact]
    public void ThePlayersTagSitsJustAboveItsRunnersHeadFromTheStartLineOn()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        game.EnterRace();
        game.WaitFor<State_RaceIntro>();
        var tag = game.All<Nameplate>().Single();
        var runner = ((Overhead)tag.Parent!).Runner;
        while (!game.IsIn<State_PlayerResults>())
        {
            game.Step(10);
            // The top of the mesh as it is posed now, so the head is followed through leaps and
            // not taken at a fixed height.
            var head = Camera.Main!.WorldToCanvas(runner.Position with { Y = runner.MeshBounds().Max.Y });
            var label = tag.Find<PexoText>()!.Bounds;

            // Never as much as its own height away, though it lags a little behind a leap.
            Assert.InRange(label.Y - head.Y, -label.Height, label.Height);
            Assert.InRange(label.Center.X - head.X, -5, 5);
        }
    }
}
