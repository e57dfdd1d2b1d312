/*
 * Checks the experience screen in a running game: the climb of level and bar, then the rewards of
 * a level gained. Open starts the game, reaches the main menu and pushes the screen over it, and
 * each test works that screen through the pilot and disposes of the game.
 */
namespace Zolt.Journeys;

public sealed class ExperienceTests
{
    // The levels begin at 0, 100, 250 and 450, and the last ends at 11000.
    [Theory]
    [InlineData(10, 60, 1, 1, "1", "60/100")]
    [InlineData(80, 300, 1, 3, "1 2 3", "50/200")]
    [InlineData(80, 100, 1, 2, "1 2", "0/150")]
    [InlineData(10900, 11100, 15, 15, "15", "Max")]
    [InlineData(11000, 11100, 15, 15, "15", "Max")]
    public void TheBarClimbsLevelByLevelAndOnlyThenCanBeLeft(int from, int to, int fromLevel, int toLevel, string levels, string bar)
    {
        using var game = Open(() => new State_ExpReward(from, to, fromLevel, toLevel, null, null));
        var panel = game.All<Panel_ExpReward>().Single();
        var shown = new List<string>();
        // This spans 2.5 seconds, and the level is read before each step so that the starting one
        // is listed too. The tap comes after 1.1 seconds and must not close the screen.
        for (var tick = 0; tick < 25; tick++)
        {
            shown.Add(panel.TxtLevel.Text);
            game.Run(0.1);
            if (tick == 10)
            {
                game.TapAt();
            }
        }

        // From 80 to 300 the levels are 1 2 3, and the bar holds 300 - 250 = 50 of 450 - 250 =
        // 200.
        Assert.Equal(levels, string.Join(' ', shown.Distinct()));
        Assert.Empty(new[] { bar, $"+{to - from} EXP" }.Except(game.Texts));
        game.Tap("Tap to Continue");
        game.WaitFor<State_MainMenu>();
    }

    [Fact]
    public void TheRewardsAreRevealedBeforeTheScreenHandsOn()
    {
        var finished = false;
        using var game = Open(() => new State_ExpReward(80, 120, 1, 2, [new RewardData("currency", "gem", 5)], () => finished = true));

        Assert.Contains("Level Up Rewards!", Assert.Single(game.CollectRewards()));
        Assert.False(finished);
        game.Tap("Tap to Continue");
        Assert.True(finished);
    }

    private static GamePilot Open(Func<State_ExpReward> screen)
    {
        var game = new GamePilot();
        game.ReachMainMenu();
        GameServices.GameStateManager.Push(screen(), IStateMachine.ePushType.Suspend);
        return game;
    }
}
