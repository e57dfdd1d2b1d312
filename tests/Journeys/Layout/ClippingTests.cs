/*
 * Walks through promotion, challenge results, tab and gear selection screens at four window sizes
 * and gathers what Overruns reports on each. Both theories fill one list through Watch and assert
 * on it only at the end, so a single failure lists the cuts from several screens, each prefixed
 * with the screen's name.
 */
namespace Zolt.Journeys;

/// <summary>At every window shape the game is played in, nothing is cut off at the sides of the column.</summary>
public sealed class ClippingTests
{
    public static TheoryData<int, int> Sizes => new() { { 540, 960 }, { 600, 800 }, { 450, 1000 }, { 1600, 900 } };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void NothingRunsPastTheSidesAfterAPromotionOrAChallenge(int width, int height)
    {
        using var game = new GamePilot(new PilotOptions { Size = new(width, height) });
        game.ReachMainMenu();
        var found = new List<string>();
        game.Climb(390);
        game.ClimbOnTheMap(30);
        Watch(game, "the promotion", 4, found);
        game.CollectRewards();
        Watch(game, "the promoted map", 2, found);
        game.Tap("Continue");
        game.WaitFor<State_MainMenu>();

        var challenge = GameServices.GameBackend.GameConfiguration().EventDefinitions["sprint_challenge"] as LadderEventDefinition;
        GameServices.GameStateManager.Push(new State_ChallengeResults(1, challenge, 2, 3, null, null), IStateMachine.ePushType.Suspend);
        Watch(game, "the challenge's results", 4, found);

        // One overrun seen at several looks gives the same text, which Distinct folds into one
        // line; a widget that is moving reports a new distance, and so a new line, at each look.
        Assert.True(found.Count == 0, string.Join('\n', found.Distinct()));
    }

    [Theory]
    [MemberData(nameof(Sizes))]
    public void NothingRunsPastTheSidesOfTheTabsOrTheGearSelection(int width, int height)
    {
        using var game = new GamePilot(new PilotOptions { Size = new(width, height) });
        game.ReachMainMenuUnlocked(points: 700);
        var found = new List<string>();
        foreach (var tab in (string[])["Shop", "Customise", "Gear", "Events", "Home"])
        {
            game.Tap(tab);
            Watch(game, tab, 2, found);
        }

        game.OpenGearSelection();
        Watch(game, "gear selection", 2, found);

        Assert.True(found.Count == 0, string.Join('\n', found.Distinct()));
    }

    /// <summary>Looks every half second, since a screen's entrance or a bounce may carry things out for a moment.</summary>
    private static void Watch(GamePilot game, string what, double seconds, List<string> found)
    {
        // Four seconds make eight looks and two make four. The game runs before each look, so the
        // first comes at 0.5 and the last at the full time, never at zero.
        for (var time = 0.0; time < seconds; time += 0.5)
        {
            game.Run(0.5);
            found.AddRange(Overruns.OnScreen().Select(overrun => $"{what}: {overrun}"));
        }
    }
}
