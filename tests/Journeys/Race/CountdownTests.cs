/*
 * Follows the countdown of the race intro frame by frame, for three camera moves and screen
 * shapes, and checks that each number stays under the banner of the start gate.
 */
namespace Zolt.Journeys;

public sealed class CountdownTests
{
    [Theory]
    [InlineData(0, 540, 960)]
    [InlineData(1, 450, 1000)]
    [InlineData(2, 600, 800)]
    public void EachNumberLandsBelowTheStartBannerWhereItReadsAlone(int move, int width, int height)
    {
        using var game = new GamePilot(new PilotOptions { Size = new(width, height) });
        game.ReachMainMenuUnlocked();
        RaceCameraDrivers.Intro.ForcedIndex = move;
        game.ShowRace(game.RequestRace());
        game.WaitFor<State_RaceIntro>();
        var counter = game.All<Panel_RaceIntro>().Single().Counter;
        game.WaitUntil(() => counter.Active);
        var camera = Camera.Main!;
        // Several nodes may be named Gate; the one nearest the camera as the counter appears is
        // taken for the start.
        var gate = game.All<Node>().Where(node => node.Name == "Gate").MinBy(node => Vector3.Distance(node.Position, camera.Node.Position))!;

        var seen = new HashSet<string>();
        while (game.IsIn<State_RaceIntro>())
        {
            game.Step();
            // Judged only when all but opaque, so a number still fading is let through.
            if (counter is Image { Active: true, Alpha: > 0.99f, Sprite.Name: "countdown_3" or "countdown_2" or "countdown_1" } number)
            {
                // Canvas Y grows upwards, so below the banner means a smaller Y.
                var banner = camera.WorldToCanvas(gate.Position with { Y = gate.Position.Y + LevelData.GateBannerBottom });
                Assert.True(number.Bounds.Max.Y < banner.Y, $"{number.Sprite.Name} reaches {number.Bounds.Max.Y}, over the banner at {banner.Y}");
                seen.Add(number.Sprite.Name);
            }
        }

        // Without this the test would pass even if no number had ever been judged.
        Assert.Equal(3, seen.Count);
    }
}
