/*
 * Follows a coach's training from its start to the rewards, by advert, by gems, by waiting and
 * through failing requests. The constructor prepares the same state for each test: two coaches,
 * with the menu of the second one open and its stat noted. Most paths then start the training with
 * StartAndReopen and end in AssertTrained, which compares the stat with that note. Where a request
 * must fail or hang, the test puts a replacement for that backend method into m_Backend.Replaced,
 * which stays in force until it is cleared.
 */
namespace Zolt.Journeys;

public sealed class TrainingMenuTests : IDisposable
{
    private readonly FaultyBackend m_Backend = FaultyBackend.Create();
    private readonly GamePilot m_Game;
    /// <summary>
    /// The stat before any training, from which the gain, or its absence, is measured.
    /// </summary>
    private readonly int m_FlyBefore;

    /// <summary>Opens a coach of fifteen minutes. It is the second, because a player's first takes seconds.</summary>
    public TrainingMenuTests()
    {
        m_Game = new GamePilot(m_Backend.Options);
        m_Game.ReachMainMenuUnlocked();
        m_Game.Grant("coach", "run");
        m_Game.Grant("coach", "fly", rarity: eRarity.Rare);
        // The menu is opened anew after the grants, so that it shows both coaches.
        m_Game.ReopenMainMenu();
        m_FlyBefore = Mainline.Character.GetStat("fly");
        m_Game.OpenCoach(slot: 1);
    }

    private static int Gems => GameServices.GameBackend.PlayerData().GemValue;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void EachAdvertTakesTenMinutesOffAndTheLastOneEndsTheTraining()
    {
        StartAndReopen();

        WatchAdvert();
        // Fifteen minutes less ten leave five, and the seconds already spent bring the display
        // down to "4m". The second advert takes off more than is left and so ends the training.
        m_Game.WaitToSee("4m");
        Assert.True(m_Game.IsIn<State_TrainingMenu>());
        WatchAdvert();

        AssertTrained();
    }

    [Fact]
    public void GemsEndTheTrainingOnlyWhenThereAreEnough()
    {
        // Seven gems are too few for the full time. The price falls as time passes: a minute later
        // the same seven are enough, and the wallet ends on zero.
        m_Game.SetBalance("gem", 7);
        StartAndReopen();
        m_Game.Tap("Finish");
        m_Game.WaitToSee("Not Enough Gems");
        m_Game.Tap("Close");

        m_Game.Skip(minutes: 1);
        m_Game.Tap("Finish");
        // Escape right after Finish must not close the menu, since the rewards are still to come.
        m_Game.Escape();
        Assert.True(m_Game.IsIn<State_TrainingMenu>());

        AssertTrained();
        Assert.Equal(0, Gems);
    }

    [Fact]
    public void TheMenuClosesWhenTheTimeIsUpAndTheCoachWaitsOverARestart()
    {
        StartAndReopen();
        m_Game.Skip(minutes: 15);
        m_Game.WaitFor<State_Frontend>();

        // The restart goes on with default options instead of those of the faulty backend.
        m_Game.Options = new();
        m_Game.Restart();
        m_Game.WaitFor<State_Frontend>();
        // After the restart a tap on the cell of the finished coach is enough to bring the
        // rewards.
        m_Game.Tap(m_Game.All<CoachCell>()[1]);

        AssertTrained();
    }

    [Fact]
    public void TheTimeRunningOutDuringARequestStillDeliversTheRewards()
    {
        StartAndReopen();
        // This task stays open until the test sets its result, which keeps the finish request
        // under way while the time runs out.
        var reply = new TaskCompletionSource<Response<IGameBackend.ResponseCode, List<RewardData>>>();
        m_Backend.Replaced[nameof(IGameBackend.TrainingFinishAsync)] = () => reply.Task;
        m_Game.Tap("Finish");

        m_Game.Skip(minutes: 15);
        m_Game.WaitFor<State_Frontend>();
        // The replacement has to go first, or the call below would get the open task back and wait
        // for itself. The real answer is then handed to the request that the game is still waiting
        // for.
        m_Backend.Replaced.Clear();
        var coach = Mainline.Character.Coaches[1];
        reply.SetResult(m_Game.Await(GameServices.GameBackend.TrainingFinishAsync(Mainline.Character.UUID, coach.Id, true)));

        AssertTrained();
    }

    /// <summary>
    /// Both orders are played, so that neither slot is special: one coach trains while the menu of
    /// the other is opened.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void AnIdleCoachOnlySaysThatAnotherIsTraining(int training, int waiting)
    {
        // Leaves the menu that the constructor opened, so that the coach of this row can be
        // chosen.
        m_Game.Escape();
        m_Game.OpenCoach(training);
        m_Game.Tap("Start");
        m_Game.WaitFor<State_Frontend>();

        var coach = Mainline.Character.Coaches[waiting];
        GameServices.GameStateManager.Push(new State_TrainingMenu(coach, null, null, null), IStateMachine.ePushType.Pause);
        m_Game.WaitToSee("Another coach is training you");
        Assert.False(m_Game.Sees("Your coach keeps working") || m_Game.Sees("Training is under way"));
        // No time is running for the idle coach, so its timer has to show the full duration.
        var timer = m_Game.All<Panel_TrainingMenu>().Single().Find<PexoTimer>()?.Find<Label>();
        Assert.Equal(TimeHelpers.CountdownTimeToString(coach.TotalDuration, ""), timer?.Text);
    }

    [Fact]
    public void EveryFailureNamesItsOperationAndLeavesTheMenuUsable()
    {
        var failure = new IOException("No connection.");
        m_Backend.Replaced[nameof(IGameBackend.TrainingStartAsync)] =
            () => Task.FromException<Response<IGameBackend.ResponseCode>>(failure);
        var notifications = GameServices.Notifications.LowLevelNotificationSystem;
        // Clears what is pending, so that the next check sees only what the failed start leaves
        // behind.
        notifications.CancelAllNotifications();
        m_Game.Tap("Start");
        DismissSorry("[7]");
        Assert.Equal(["No training active"], TrainingNotifications());
        m_Backend.Replaced.Clear();
        StartAndReopen();
        Assert.Equal(["Training Finished!"], TrainingNotifications());

        m_Game.Tap("Speed Up");
        m_Game.Tap("Skip");
        DismissSorry("Please try again later.\n[11]");

        // Here the request ends normally but with a failure as its response, where the others
        // throw; the menu has to apologise for both.
        m_Backend.Replaced[nameof(IGameBackend.TrainingReduceTimeAsync)] =
            () => Task.FromResult(Response<IGameBackend.ResponseCode>.Failure(IGameBackend.ResponseCode.UnknownError, "No."));
        WatchAdvert();
        DismissSorry("[7]");

        m_Backend.Replaced.Clear();
        m_Backend.Replaced[nameof(IGameBackend.TrainingFinishAsync)] =
            () => Task.FromException<Response<IGameBackend.ResponseCode, List<RewardData>>>(failure);
        m_Game.Tap("Finish");
        DismissSorry("[9]");

        m_Game.Escape();
        m_Game.OpenCoach(slot: 1);
        // About nine minutes are left, so the advert's ten would end the training. The finish
        // request is still replaced by a failing one, hence the apology and a stat that has not
        // moved.
        m_Game.Skip(minutes: 6);
        WatchAdvert();
        m_Game.WaitToSee("[8]");
        Assert.Equal(m_FlyBefore, Mainline.Character.GetStat("fly"));
    }

    /// <summary>
    /// Only notifications still pending in the training group count; one without a title appears as
    /// an empty text.
    /// </summary>
    private static List<string> TrainingNotifications() =>
    [
        .. GameServices.Notifications.LowLevelNotificationSystem.PendingNotifications
            .Select(pending => pending.Notification).Where(notification => notification.Group == "training").Select(notification => notification.Title ?? ""),
    ];

    /// <summary>
    /// Start leaves the menu, so tests that go on inside it have to open the coach again.
    /// </summary>
    private void StartAndReopen()
    {
        m_Game.Tap("Start");
        m_Game.OpenCoach(slot: 1);
    }

    private void WatchAdvert()
    {
        m_Game.Tap("Speed Up");
        // Long enough for the advert to offer Close, which counts as watched; leaving sooner takes
        // Skip.
        m_Game.Run(6);
        m_Game.Tap("Close");
    }

    /// <summary>
    /// Besides reading the message, this makes sure that closing it leads back to the training
    /// menu.
    /// </summary>
    private void DismissSorry(string text)
    {
        m_Game.WaitToSee(text);
        m_Game.Tap("Close");
        m_Game.WaitFor<State_TrainingMenu>();
    }

    private void AssertTrained()
    {
        m_Game.WaitFor<State_Rewards>();
        // The gain may vary between 4 and 6. The coach is used up by its training, which leaves
        // one of the two.
        Assert.InRange(Mainline.Character.GetStat("fly") - m_FlyBefore, 4, 6);
        Assert.Single(Mainline.Character.Coaches);
        Assert.Empty(m_Game.All<Panel_TrainingMenu>());
    }
}
