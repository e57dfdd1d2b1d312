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
        var height = runner.MeshBounds().Max.Y - runner.Position.Y;
        while (!game.IsIn<State_PlayerResults>())
        {
            game.Step(10);
            var head = Camera.Main!.WorldToCanvas(runner.Position + Vector3.UnitY * height);
            var label = tag.Find<PexoText>()!.Bounds;
            Assert.InRange(label.Y - head.Y, -1, 10 * tag.Parent!.LocalScale.Y);
            Assert.InRange(label.Center.X - head.X, -5, 5);
        }
    }
}
