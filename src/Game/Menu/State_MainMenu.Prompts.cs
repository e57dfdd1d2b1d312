using System.Collections;
using System.Globalization;

namespace Zolt.Game;

// What the hub shows unasked, and what it does in the background.
public partial class State_MainMenu
{
    /// <summary>The stored Unix time before which the player is not asked for a rating.</summary>
    public const string RatingTimeKey = "LastRatingPopUpTimeStamp";

    private const int DaysAfterRating = 30;
    private const float DaysBetweenPrompts = 6;
    private const float PurchaseRetrySeconds = 10;

    /// <summary>The rewards of interrupted purchases, until they are claimed.</summary>
    private static List<RewardData>? s_PendingPurchaseRewards;

    /// <summary>The names of interrupted purchases whose goods had arrived before the game could hear of it.</summary>
    private static List<string>? s_DeliveredPurchases;

    private Routine? m_PendingPurchaseRoutine;

    /// <summary>1 while the rating prompt is due, -1 once it has been tried, otherwise 0.</summary>
    public static int s_ShowRateAppPop { get; set; }

    private bool IsIdleOnHome => m_CurrentScreen == eCurrentScreen.Home && IsInternalState(eInternalState.Active);

    public static void SetRatingTimer(float days)
    {
        var seconds = (Time.UtcNow.AddDays(days) - DateTime.UnixEpoch).TotalSeconds;
        GameServices.LocalStorage.WriteAsync(RatingTimeKey, seconds.ToString(CultureInfo.InvariantCulture)).Forget();
    }

    public static async Task ScheduleLocalNotifications()
    {
        var notifications = GameServices.Notifications;
        await notifications.AttemptActivateAsync(NotificationSystem.ActivationMode.CanPromptUser);
        notifications.ScehduleUserJourneyNotifications();
        notifications.ScheduleCoachNotifications();
        notifications.ScheduleEventNotifications();
    }

    public bool AttemptToShowDailyRewards()
    {
        var ready = Player.DailyRewards.Find(path => path.State == DailyRewardPath.RewardState.Ready);
        if (ready == null || !Mainline.HasFeature(Mainline.DailyRewardsFeature))
        {
            return false;
        }

        GameServices.Analytics.CustomEvent("daily_rewards_show", "id", ready.PathId, "auto_show", "auto");
        Push(new State_DailyRewards(ready.PathId), IStateMachine.ePushType.Suspend);
        return true;
    }

    public bool AttemptToShowPendingPurchases()
    {
        if (!IsIdleOnHome || s_PendingPurchaseRewards is not { } rewards)
        {
            return false;
        }

        var claim = ButtonFactory.ButtonWithText("Claim", () => PendingAction(rewards), ButtonSprite.blue);
        var popUp = PopUpFactory.InfoAction(
            "Pending Purchases", "You have some purchases that need claiming. press", claim, showClose: false);
        GameServices.GameStateManager.Push(popUp, IStateMachine.ePushType.Suspend);
        return true;
    }

    /// <summary>
    /// Tells the player about purchases that had paid out before a close cut them short: there is nothing left to
    /// claim for them, but the player never saw them arrive.
    /// </summary>
    public bool AttemptToShowDeliveredPurchases()
    {
        if (!IsIdleOnHome || s_DeliveredPurchases is not { } names)
        {
            return false;
        }

        s_DeliveredPurchases = null;
        var body = $"{string.Join(", ", names)} {(names.Count == 1 ? "was" : "were")} added to your account before the game closed.";
        GameServices.GameStateManager.Push(PopUpFactory.Info("Purchase Delivered", body, showClose: true), IStateMachine.ePushType.Pause);
        return true;
    }

    public void AttemptToShowAppRatePopup()
    {
        if (IsIdleOnHome && s_ShowRateAppPop == 1)
        {
            s_ShowRateAppPop = -1;
            if (!HasRatedLately() && !IsRatingTimerRunning())
            {
                RateAppPopUp.CheckReviewAvailability(ReviewAvailable);
            }
        }
    }

    public void ReviewAvailable(bool available)
    {
        SetRatingTimer(DaysBetweenPrompts);
        if (available && StateMachine.Contains(this))
        {
            StateMachine.Push(new State_RatingPopUp(), IStateMachine.ePushType.Pause);
        }
    }

    /// <summary>How a purchase of the product is named to the player.</summary>
    public static string NameOfProduct(string? productId) =>
        GameServices.Store.StoreFront?.GetProductById(productId ?? "") is { Name.Length: > 0 } product ? product.Name : "A purchase";

    private static bool HasRatedLately() =>
        Player.RatingMetadata.Exists(rated => (Time.UtcNow - UnixTime.ToDateTime(rated)).Days < DaysAfterRating);

    /// <summary>A stored time that cannot be read counts as none: the prompt is only put off, and asking costs nothing.</summary>
    private static bool IsRatingTimerRunning()
    {
        Task<string?> read;
        try
        {
            read = GameServices.LocalStorage.ReadAsync<string>(RatingTimeKey);
        }
        catch (Newtonsoft.Json.JsonException)
        {
            return false;
        }

        return read.IsCompletedSuccessfully
            && double.TryParse(read.Result, CultureInfo.InvariantCulture, out var seconds)
            && double.IsFinite(seconds)
            && seconds > (Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;
    }

    private static void PendingAction(List<RewardData> rewards)
    {
        GameServices.GameStateManager.Push(new State_Rewards(rewards, OnFinished, "In App Purchases"), IStateMachine.ePushType.Pop);

        static void OnFinished()
        {
            s_PendingPurchaseRewards = null;
            GameServices.GameStateManager.Pop();
        }
    }

    /// <summary>Shows one overlay at most.</summary>
    private void ShowEntryOverlay()
    {
        if (GameServices.Onboarding.Get(OnboardingManager.MainStepTraining) is { } step)
        {
            OnboardingHelpers.HandleOnboardingScreenModifications(step);
            GameServices.Analytics.CustomEvent("show_tutorial", "id", step.Id);
        }
        else if (!AttemptToShowDailyRewards() && !AttemptToShowPendingPurchases() && !AttemptToShowDeliveredPurchases())
        {
            AttemptToShowAppRatePopup();
        }
    }

    private void StartResumingPurchases()
    {
        m_PendingPurchaseRoutine?.Stop();
        m_PendingPurchaseRoutine = GameServices.CoroutineRunner.StartRoutine(KeepResumingPurchases());
    }

    private IEnumerator KeepResumingPurchases()
    {
        while (true)
        {
            while (s_PendingPurchaseRewards != null)
            {
                yield return null;
            }

            // A failure is left unobserved: the next round tries again.
            var attempt = ResumePendingPurchaseAsync();
            while (!attempt.IsCompleted)
            {
                yield return null;
            }

            yield return Wait.Seconds(PurchaseRetrySeconds);
        }
    }

    private async Task ResumePendingPurchaseAsync()
    {
        var results = await GameServices.Store.ProcessPendingPurchasesAsync();
        var rewards = results
            .Where(result => result.Status == StoreSystem.PurchaseResultStatus.Success)
            .SelectMany(result => result.Rewards ?? [])
            .ToList();
        if (rewards.Count > 0)
        {
            // An attempt that was under way when the hub was suspended may have got here first.
            var unclaimed = s_PendingPurchaseRewards ??= [];
            unclaimed.AddRange(rewards);
            AttemptToShowPendingPurchases();
        }

        var delivered = results
            .Where(result => result.Status == StoreSystem.PurchaseResultStatus.IAPDuplicateTransaction)
            .Select(result => NameOfProduct(result.ProductId))
            .ToList();
        if (delivered.Count > 0)
        {
            (s_DeliveredPurchases ??= []).AddRange(delivered);
            AttemptToShowDeliveredPurchases();
        }
    }
}
