/*
 * Runs the pop-up for one coach: the constructor fills the panel and hooks up its callbacks, and
 * each button then starts an asynchronous request to the backend. An advert leads through
 * WatchAdvertAsync to ReduceTimeAsync, and on to FinishAsync if no time is left; paying goes
 * straight to FinishAsync. BeginBusy and EndBusy bracket this work, and every path through it must
 * reach EndBusy or the spinner stays up. Because the menu may be gone when a reply arrives,
 * m_Closed guards closing it and redrawing it.
 */
namespace Zolt.Game;

/// <summary>One coach's pop-up: starts the training, or ends it sooner for an advert or for gems.</summary>
public sealed class State_TrainingMenu : State_UI<Panel_TrainingMenu>
{
    private const string AdvertPlacement = "Coaching_Reduce";
    /// <summary>
    /// Goes out only as the "adverts" value of the analytics event.
    /// </summary>
    private const int AdvertCharges = 5;

    private readonly Action? m_OnCoachesChanged;
    private readonly Action<List<RewardData>>? m_OnCoachComplete;
    private readonly Action? m_OnExit;
    /// <summary>
    /// Replaced after an advert has cut the time, so that later prices and requests use the fresh
    /// data.
    /// </summary>
    private CoachData m_Coach;
    /// <summary>
    /// Holds back the Escape key only; OnBackPressed itself does not look at it.
    /// </summary>
    private bool m_Busy;

    /// <summary>The countdown can close the menu while an advert or a request is still under way.</summary>
    private bool m_Closed;

    public State_TrainingMenu(CoachData coach, Action? onCoachesChanged, Action<List<RewardData>>? onCoachCompleted, Action? onExit)
    {
        (m_Coach, m_OnCoachesChanged, m_OnCoachComplete, m_OnExit) = (coach, onCoachesChanged, onCoachCompleted, onExit);
        var stat = coach.Stat.ToLowerInvariant();
        var booter = GameBooter.Instance;
        var presentation = Backend.GameConfiguration().GetCoachPresentationDefinition(stat, coach.Rarity);
        m_Panel.Initialise(coach);
        m_Panel.SetCoach(booter.Rarity.GetPrimaryColour(coach.Rarity), booter.GetCoach(stat).GetIcon(coach.Rarity));
        m_Panel.SetReward(booter.GetStat(stat).Icon, presentation.PotentialRewardCount);
        m_Panel.OnBackPressed = OnBackPressed;
        m_Panel.OnTrainingStartPressed = OnTrainingStartPressed;
        m_Panel.OnAdSpeedUpPressed = OnAdSpeedUpPressed;
        m_Panel.OnPayToCompletePressed = OnPayToCompletePressed;
    }

    private static IGameBackend Backend => GameServices.GameBackend;

    protected override void OnExit()
    {
        base.OnExit();
        m_Closed = true;
        m_OnExit?.Invoke();
    }

    protected override void OnEscapePressed()
    {
        if (!m_Busy)
        {
            OnBackPressed();
        }
    }

    /// <summary>
    /// Result is read only once CompletesAsync has given true, since reading it on a failed task
    /// would throw. A reply that arrives but is a refusal also counts as not accepted.
    /// </summary>
    private static async Task<bool> IsAcceptedAsync(Task<Response<IGameBackend.ResponseCode>> request) =>
        await request.CompletesAsync() && request.Result.IsSuccessful;

    /// <summary>
    /// Reached from the dialog, the Escape key, the countdown and the finished requests, so a
    /// second call after the menu has closed must do nothing.
    /// </summary>
    private void OnBackPressed()
    {
        if (!m_Closed)
        {
            StateMachine.Pop(this);
        }
    }

    private void OnTrainingStartPressed()
    {
        GameServices.Analytics.CustomEvent("button_training_start", "rarity", m_Coach.Rarity.ToString());
        StartAsync().Forget();
    }

    private void OnAdSpeedUpPressed()
    {
        BeginBusy();
        GameServices.Analytics.CustomEvent("button_training_advert", "rarity", m_Coach.Rarity.ToString(), "adverts", AdvertCharges);
        GameServices.SFXManager.PlaySound("LevelUp");
        WatchAdvertAsync().Forget();
    }

    private void OnPayToCompletePressed()
    {
        // Worked out afresh at the press, because the price on the button dates from the last
        // frame.
        var cost = m_Coach.CostToFinishNow();
        GameServices.Analytics.CustomEvent("button_training_paytoend", "rarity", m_Coach.Rarity.ToString(), "cost", cost);
        // Having exactly the price is enough: 30 gems pay for a cost of 30, while 29 bring up the
        // message. The check comes before BeginBusy, so returning here leaves no spinner behind.
        if (Backend.PlayerData().GemValue < cost)
        {
            var popUp = PopUpFactory.Info("Not Enough Gems", "there are gem packs available for purchase in store!", showClose: true);
            GameServices.GameStateManager.Push(popUp, IStateMachine.ePushType.Pause);
            return;
        }

        GameServices.SFXManager.PlaySound("LevelUp");
        BeginBusy();
        FinishAsync(payToFinish: true).Forget();
    }

    private async Task StartAsync()
    {
        BeginBusy();
        var request = Backend.TrainingStartAsync(Mainline.Character.UUID, m_Coach.Id);
        var started = await IsAcceptedAsync(request);
        EndBusy();
        if (started)
        {
            m_OnCoachesChanged?.Invoke();
            OnBackPressed();
        }
        else
        {
            // When the server answered with a refusal, the task did not fail and its Exception is
            // null.
            Sorry.Show(Sorry.eOperation.TrainingStartOrReduce, request.Exception);
        }

        // Runs after a failed start as well as a successful one.
        GameServices.Notifications.ScheduleCoachNotifications();
    }

    private async Task WatchAdvertAsync()
    {
        var result = await GameServices.Advertising.ShowRewardedVideoAsync(AdvertPlacement);
        if (result.IsSuccess)
        {
            // The spinner from the button press stays up, and ReduceTimeAsync takes over the duty
            // of ending it.
            await ReduceTimeAsync();
            return;
        }

        EndBusy();
        Sorry.Show(Sorry.eOperation.TrainingAdvert, $"{result.ErrorReason}\nPlease try again later.");
    }

    private async Task ReduceTimeAsync()
    {
        // Only a refusal for insufficient funds is repeated, with a pause of one second between
        // calls, until 15 seconds of game time have passed. Any other reply comes back at once,
        // and the last refusal is reported below like any other failure.
        var reducing = AdvertToken.SpendAsync(
            () => Backend.TrainingReduceTimeAsync(Mainline.Character.UUID, m_Coach.Id),
            reply => reply is { IsSuccessful: false, ErrorCode: IGameBackend.ResponseCode.InsufficientFunds });
        if (!await IsAcceptedAsync(reducing))
        {
            EndBusy();
            Sorry.Show(Sorry.eOperation.TrainingStartOrReduce, reducing.Exception);
            return;
        }

        // With no coach active after the cut there is nothing left to count down, so the menu
        // closes.
        if (Mainline.Character.ActiveCoach() is not { } coach)
        {
            EndBusy();
            OnBackPressed();
            return;
        }

        m_Coach = coach;
        if (coach.IsFinished())
        {
            // No EndBusy here, because FinishAsync calls it on both of its outcomes.
            await FinishAsync(payToFinish: false);
            return;
        }

        EndBusy();
        if (!m_Closed)
        {
            m_Panel.Initialise(coach);
        }
    }

    /// <summary>
    /// Ends the training, either for gems or because its time has run out; the flag is passed to
    /// the backend and also picks the error message.
    /// </summary>
    private async Task FinishAsync(bool payToFinish)
    {
        var request = Backend.TrainingFinishAsync(Mainline.Character.UUID, m_Coach.Id, payToFinish);
        var finished = await request.CompletesAsync() && request.Result.IsSuccessful;
        EndBusy();
        if (finished)
        {
            // The menu closes before the rewards are handed over. If the countdown has closed it
            // already, this does nothing and the rewards are still delivered.
            OnBackPressed();
            m_OnCoachComplete?.Invoke(request.Result.Data ?? []);
        }
        else
        {
            Sorry.Show(payToFinish ? Sorry.eOperation.TrainingPurchase : Sorry.eOperation.TrainingFinish, request.Exception);
        }
    }

    private void BeginBusy()
    {
        m_Busy = true;
        Panel_LoadingSpinner.TryShow();
    }

    private void EndBusy()
    {
        m_Busy = false;
        Panel_LoadingSpinner.TryHide();
    }
}
