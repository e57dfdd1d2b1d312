/*
 * Checks the screens that follow a race, for the ladder and for a challenge. Two tests run a whole
 * race and follow it through its results back to the main menu, comparing the points or coins
 * shown with the backend's. The other two push a results state directly with a chosen outcome,
 * which makes every row and stamp predictable.
 */
namespace Zolt.Journeys;

public class ResultsTests
{
    /// <summary>
    /// Both the text tapped on the events screen and the key of the event's definition, so it has
    /// to match the two.
    /// </summary>
    private const string Sprint = "sprint_challenge";
    private const string Coach = "Run Coach";
    private const string Full = "Training slots full";

    [Fact]
    public void ALostRaceCostsPointsButNotTheRewardsAlreadyWon()
    {
        // Just inside a segment of the diamond league, a runner who brings no gear against a field matched to them with it.
        const int Points = 3472;
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked(Points);
        game.ShowRace(game.RequestRace());
        Assert.Equal(6, game.WatchRace());
        game.Tap("Continue");

        game.WaitFor<State_LadderResults>();
        game.WaitToSee("Tap to continue");
        Assert.True(game.Sees("6th") && game.Sees("-10 PTS"));
        game.Tap("Next");

        game.WaitFor<State_Ladder>();
        game.Run(2);
        var map = game.All<Panel_LadderMeshes>().Single();
        // The loss takes 3472 down to 3462, in the saved progress as well as on the map.
        Assert.Equal(Points - 10, Mainline.ProgressOn(Mainline.LadderId).CurrentVictoryPoints);
        Assert.True(game.Sees($"{Points - 10}"));
        // The furthest bar keeps the best score, so after a loss the current bar falls behind it.
        Assert.True(map.BottomBar.Size.Y < map.FurthestBar.Size.Y);
        Assert.Empty(game.All<Panel_Particles>());
        game.Tap("Continue");
        game.WaitFor<State_MainMenu>();
    }

    [Fact]
    public void AWonChallengeStampsAndPaysItsReward()
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked();
        // A much stronger runner, so that the race is won and a stamp is earned.
        game.Grant("stat", "run", 60);
        // Read before the race as a lower bound: the balance may rise by more than the 100 coins,
        // never by less.
        var coins = Coins() + 100;
        game.Tap("Events");
        game.Tap(Sprint);
        game.Tap("Race");
        game.WatchRace();
        game.Tap("Continue");

        game.WaitFor<State_ChallengeResults>();
        game.WaitUntil(() => Stamps(game).Count == 1);
        // Exactly one reward may be shown, and its texts must hold the balance after payment.
        Assert.Contains($"{Coins()}", Assert.Single(game.CollectRewards()));
        Assert.True(Coins() >= coins);
        game.Tap("Next");
        game.WaitFor<State_MainMenu>();

        static int Coins() => GameServices.GameBackend.PlayerData().CoinValue;
    }

    [Fact]
    public void LadderResultsShowTheRightRowsAndGoOnOnlyOnceTheyHavePlayed()
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        // Places count from 0, so 5 reads "6th". A coach among the other rewards adds its row, an
        // empty list says that the slots are full, and null or coins alone add neither.
        RewardData coach = new("coach", "run", 1), coins = new("currency", "coin", 5);
        (int Place, int Points, List<RewardData>? Others, string[] Texts)[] races =
        [
            (0, 30, [coins, coach], ["1st", "+30 PTS", Coach]),
            (1, 20, [coins], ["2nd", "+20 PTS"]),
            (3, 0, null, ["4th", "+0 PTS"]),
            (5, -10, [], ["6th", "-10 PTS", Full]),
        ];

        foreach (var (place, points, others, texts) in races)
        {
            var states = GameServices.GameStateManager;
            states.Push(new State_LadderResults(place, points, others, states.Pop), IStateMachine.ePushType.Suspend);
            game.Run(1.5);
            // A tap must not close the results: the texts compared below are still theirs.
            game.TapAt();
            game.Run(1);
            // Sorting both sides ignores the order of the widgets, yet a missing, extra or
            // repeated text still fails.
            Assert.Equal(texts.Concat(["Rewards", "Tap to continue"]).Order(), game.Texts.Order());
            game.Tap("Next");
            game.WaitToLeave<State_LadderResults>();
        }
    }

    /// <summary>
    /// Going from 2 to 5 shows two stamps at first and three at the end, since one race adds one
    /// stamp at most; from 2 to 2 adds none.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1)]
    [InlineData(2, 2, 2, 2)]
    [InlineData(2, 5, 2, 3)]
    public void AChallengeStampsOneRewardARaceAndKeepsItInView(int before, int after, int stampedAtFirst, int stampedAtLast)
    {
        using var game = new GamePilot();
        game.ReachMainMenu();
        var challenge = GameServices.GameBackend.GameConfiguration().EventDefinitions[Sprint] as LadderEventDefinition;
        var results = new State_ChallengeResults(0, challenge, before, after, null, null);
        GameServices.GameStateManager.Push(results, IStateMachine.ePushType.Suspend);

        // After one second only the earlier stamps are there; the new one lands within the next
        // three.
        game.Run(1);
        Assert.Equal(stampedAtFirst, Stamps(game).Count);
        game.Run(3);
        Assert.Equal(stampedAtLast, Stamps(game).Count);
        var track = game.All<Widget>().Single(widget => widget.Name == Panel_ChallengeResult.TrackName).Bounds;
        var last = Stamps(game)[^1].Bounds;
        Assert.True(last.X >= track.X && last.Max.X <= track.Max.X, $"The last stamp, at {last}, is not whole in {track}.");
    }

    private static List<Widget> Stamps(GamePilot game) =>
        [.. game.All<Widget>().Where(widget => widget.Name == Panel_ChallengeResult.StampName)];
}
