namespace Zolt.Journeys;

/// <summary>In a window wider than the column, the ladder's sky and meadow go on across the bars without a straight cut.</summary>
public sealed class WideLadderTests
{
    [WindowFact]
    public void TheLaddersCloudsAndMeadowRunOnPastTheColumnUncut()
    {
        using var game = new GamePilot(new PilotOptions { Window = true, Size = new(1600, 900) });
        game.ReachMainMenu();
        game.Tap("Ladder");
        game.WaitFor<State_Ladder>();
        AssertUncut(game, "the ladder's foot");
        game.ScrollLadder(2);
        AssertUncut(game, "the clouds above it");
    }

    private static void AssertUncut(GamePilot game, string where)
    {
        game.Run(1);
        using var picture = game.Window.Capture();
        var cuts = HardEdges.Find(picture);
        Assert.True(cuts.Count == 0, $"{where} is cut straight at {string.Join("; ", cuts)}");
    }
}
