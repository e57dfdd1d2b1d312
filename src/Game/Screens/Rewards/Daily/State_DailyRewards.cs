using RewardState = Zolt.Game.DailyRewardPath.RewardState;

namespace Zolt.Game;

/// <summary>Shows a week of a daily reward path, and claims today's reward or counts down to tomorrow's.</summary>
public sealed class State_DailyRewards(string pathId) : State_UI<Panel_DailyRewards>
{
    private const int Week = Panel_DailyRewards.DaysShown;
    private const float SlideSeconds = 0.45f;

    /// <summary>How long to wait before asking again when the server does not yet agree that the wait is over.</summary>
    private static readonly TimeSpan s_AskAgainAfter = TimeSpan.FromSeconds(5);

    private DailyRewardPath m_Data = FetchData(pathId)
        ?? throw new ArgumentException($"There is no path \"{pathId}\".", nameof(pathId));

    private bool m_CompletedRewardPath;
    private bool m_Asking;
    private DateTime m_NextAsk;

    protected override void OnEnter()
    {
        base.OnEnter();
        m_Panel.SetupButtons(OnCollectPressed, OnClosePressed);
        UpdateRewards();
        UpdateTime();

        var body = m_Panel.Body;
        body.LocalPosition = new Vector3(0, -body.Size.Y, 0);
        body.TweenLocalY(0, SlideSeconds).WithEase(Ease.OutBack);
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        UpdateTime();
    }

    protected override void OnEscapePressed() => OnClosePressed();

    private static DailyRewardPath? FetchData(string id) =>
        GameServices.GameBackend.PlayerData().DailyRewards.Find(path => path.PathId == id);

    private void UpdateRewards()
    {
        // Once the last day of a week is claimed the next week shows, and none of its days is today.
        var day = m_Data.Day;
        var first = day % Week == 0 && m_Data.State == RewardState.Claimed ? day : (day - 1) / Week * Week;
        m_Panel.SetupRewards([.. m_Data.Days.Skip(first).Take(Week)]);
        m_Panel.SetupCompletion(day - 1 - first, m_Data.State);
    }

    private void UpdateTime()
    {
        if (m_CompletedRewardPath || !SceneObject.Exists(m_Panel))
        {
            return;
        }

        var end = m_Data.State == RewardState.Claimed ? m_Data.EndTimeUTC : null;
        m_Panel.ShowCollect(m_Data.State == RewardState.Ready);
        m_Panel.ShowTimer(end != null);
        if (end != null)
        {
            m_Panel.SetTimer(TimeHelpers.CountdownTimeToString(end.Value - Time.UtcNow, "Claim!"));
            if (end <= Time.UtcNow)
            {
                AskWhetherReady();
            }
        }
    }

    // Only the server turns the path Ready again, and nothing else may bring its word while the screen is open.
    private void AskWhetherReady()
    {
        if (!m_Asking && Time.UtcNow >= m_NextAsk)
        {
            RefreshAsync().Forget();
        }
    }

    private async Task RefreshAsync()
    {
        m_Asking = true;
        await GameServices.GameBackend.FetchPlayerDataAsync().CompletesAsync();
        (m_Asking, m_NextAsk) = (false, Time.UtcNow + s_AskAgainAfter);
        if (!m_CompletedRewardPath && SceneObject.Exists(m_Panel) && FetchData(pathId) is { } path)
        {
            m_Data = path;
            UpdateRewards();
            UpdateTime();
        }
    }

    private void OnClosePressed()
    {
        GameServices.Analytics.CustomEvent("daily_rewards_close", "id", m_Data.PathId, "day", m_Data.Day);
        StateMachine.Pop();
    }

    private void OnCollectPressed()
    {
        GameServices.Analytics.CustomEvent("daily_rewards_collect", "id", m_Data.PathId, "day", m_Data.Day);
        ClaimAsync().Forget();
    }

    private async Task ClaimAsync()
    {
        Panel_LoadingSpinner.TryShow();
        var claim = GameServices.GameBackend.DailyRewardClaimAsync(pathId, Mainline.Character.UUID);
        var answered = await claim.CompletesAsync();
        Panel_LoadingSpinner.TryHide();
        if (!answered || claim.Result is not { IsSuccessful: true } response)
        {
            Sorry.Show(Sorry.eOperation.DailyRewardClaim, claim.Exception);
            return;
        }

        GameServices.GameStateManager.Push(new State_Rewards(response.Data, null, "Daily Reward!"), IStateMachine.ePushType.Suspend);
        var path = FetchData(pathId);

        // The back key may have closed the screen while the claim was on its way.
        if (SceneObject.Exists(m_Panel))
        {
            ShowClaimed(path);
        }

        if (path != null)
        {
            GameServices.Notifications.ScheduleDailyRewardNotifications();
        }
    }

    /// <summary>A path is gone from the player's data once its last day has been claimed.</summary>
    private void ShowClaimed(DailyRewardPath? path)
    {
        if (path == null)
        {
            m_CompletedRewardPath = true;
            m_Panel.SetupCompletion(m_Data.Day, RewardState.Complete);
            m_Panel.ShowCollect(false);
            return;
        }

        m_Data = path;
        UpdateRewards();
        UpdateTime();
    }
}
