/*
 * Runs the home screen, filling the panel from the player's data and giving its buttons their
 * actions. OnEnter binds the callbacks, then shows the runner, stats, league, coaches and daily
 * reward. OnTick keeps the two countdowns, training and daily reward, up to date, and OnResume
 * sets the runner's animation again. Race, ladder and offer presses go to the actions passed to
 * the constructor, while the rest open tooltips, pop-ups or further states from here.
 */
namespace Zolt.Game;

/// <summary>Home: the player's runner with its stats, its league, its training and the button that starts a race.</summary>
public sealed partial class State_Frontend(Action? onLadderPressed, Action? onOfferPressed, Action? onPlayPressed)
    : State_UIWithMesh<Panel_FrontEnd, Panel_FrontEndMeshes>
{
    private const string DebugChannel = "state.frontend";
    private const string ClaimText = "Claim!";
    private const float StatTooltipOffset = 40;

    /// <summary>
    /// The first path, looked up afresh on each use, or null when the player has none.
    /// </summary>
    private static DailyRewardPath? DailyPath => GameServices.GameBackend.PlayerData().DailyRewards.FirstOrDefault();

    protected override void OnEnter()
    {
        base.OnEnter();
        // Has to come before OnCoachesChanged, because a coach cell copies its press handler from
        // the panel when it is spawned.
        BindButtons();
        BindStatTooltips();
        BindNotices();
        m_MeshPanel.LoadCharacter(Mainline.Character.SkinPresentationAsset());
        m_Panel.SetStats(Mainline.Character.Stats);
        ShowLeague();
        m_Panel.CanDoTraining(Mainline.HasFeature(Mainline.TrainingFeature));
        OnCoachesChanged();
        SetUpDailyRewards();
        m_Panel.ShowLeftBar(true);
    }

    protected override void OnResume()
    {
        base.OnResume();
        // The animation may have been stopped by OnTrainingFinish or the coaches changed
        // meanwhile, so it is derived again from the busy coach.
        UpdateTrainingAnim();
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        UpdateActiveCoachCell();
        UpdateDailyRewards();
    }

    /// <summary>
    /// Takes the part after the first underscore: "gold_2" gives "2". A null name or one without an
    /// underscore gives an empty text.
    /// </summary>
    private static string NumberOf(string? league) => league?.Split('_').ElementAtOrDefault(1) ?? "";

    private static void ShowTooltip(string text, Vector3 position, float offset = StatTooltipOffset) =>
        GameServices.TooltipSpawner.SpawnTooltip(text, position, TooltipSpawner.eDirection.Above, offset);

    private static void OnAddFriendPressed()
    {
        GameServices.Analytics.CustomEvent("button_add_friend");
        GameServices.GameStateManager.Push(PopUpFactory.ShareSheet(), IStateMachine.ePushType.Pause);
    }

    private void BindButtons()
    {
        // This is the method below, which logs the press and then calls the constructor's
        // onPlayPressed; the two names differ in their first letter's case.
        m_Panel.OnPlayPressed = OnPlayPressed;
        m_Panel.OnLadderPressed = onLadderPressed;
        m_Panel.OnOfferPressed = onOfferPressed;
        m_Panel.OnCoachPressed = OnCoachPressed;
        m_Panel.OnDailyRewardPressed = OnDailyRewardPressed;
        m_Panel.OnAddFriendPressed = OnAddFriendPressed;
    }

    private void BindStatTooltips()
    {
        // The button positions are read inside the lambdas, at the press, so a layout change after
        // binding does not misplace the tooltips.
        m_Panel.OnPowerPressed = () =>
            ShowTooltip(
                "This is your overall power, increasing each of your other stats also increases this", m_Panel.BtnPowerPosition);
        m_Panel.OnStat1Pressed = () =>
            ShowTooltip("The run stat determines how fast you will move along running sections", m_Panel.BtnStat1Position);
        m_Panel.OnStat2Pressed = () =>
            ShowTooltip("The smash stat determines how fast you destroy obstacles in smash sections", m_Panel.BtnStat2Position);
        m_Panel.OnStat3Pressed = () =>
            ShowTooltip("The climb stat determines how fast you will move up climbing sections", m_Panel.BtnStat3Position);
        m_Panel.OnStat4Pressed = () =>
            ShowTooltip("The fly stat determines how fast you will move along flying sections", m_Panel.BtnStat4Position);
    }

    private void BindNotices()
    {
        m_Panel.OnEventsPressed = Notice("Events", "Here you will find a information  about a variety of upcoming events.");
        m_Panel.OnFriendPressed =
            Notice("Social", "You will find your friends list and the functionality to add and accept friends here. ");
        m_Panel.OnNewsPressed = Notice("News", "Here you will find Zolt-related news in the future.");
        m_Panel.OnLeftPressed = Notice("<- Left", "Directions yet to be implemented...");
        m_Panel.OnRightPressed = Notice("Right ->", "Directions yet to be implemented...");

        // Returns an action instead of pushing at once, so a new pop-up is built at each press.
        Action Notice(string title, string body) =>
            () => StateMachine.Push(PopUpFactory.Info(title, body, showClose: true), IStateMachine.ePushType.Pause);
    }

    private void ShowLeague()
    {
        // Covers both a missing ladder and one without segments, which could not be indexed below.
        // The ladder button is then left as it was.
        if (Mainline.Ladder is not { SegmentDefinitions.Count: > 0 } ladder)
        {
            DebugLog.Error(DebugChannel, $"There is no ladder {Mainline.LadderId} to show.");
            return;
        }

        var leagues = GameBooter.Instance.Leagues;
        var points = Mainline.ProgressOn(ladder.Id).CurrentVictoryPoints;
        var segment = ladder.SegmentDefinitions[ladder.CalculateSegmentIdx(points)];
        // Both bounds are used twice, for the league and for the progress. The league held is
        // looked up one point below the segment: with a min of 100 that is 99, and with 0 it is
        // clamped to 0.
        var (min, max) = segment.VictoryPoints;

        // A league segment names the league at its end, so the one held is that of the segments below.
        var league = ladder.CalculateLeague(Math.Max(min - 1, 0));
        // Stays null for a segment that does not display a league, and that null then selects the
        // ordinary reward and blanks the league number.
        var next = segment.DisplayType is SegmentDisplayType.League or SegmentDisplayType.SubLeague
            ? segment.DisplayLeagueType
            : null;
        // A league to be reached is wrapped as a reward, so the ladder button takes both kinds
        // through one parameter. A segment without rewards gives null.
        var reward = next != null ? new RewardData("league", next, 1, eRarity.None) : segment.Rewards.FirstOrDefault();

        m_Panel.SetRewardLeague(next != null, leagues.GetLeague(next), NumberOf(next));
        // The share of the segment covered: 150 points between 100 and 300 give 50 / 200 = 0.25. A
        // segment of no length counts as full, which avoids dividing by zero, and the cast comes
        // before the division to keep the fraction.
        var progress = max > min ? (float)(points - min) / (max - min) : 1;
        m_Panel.SetLeague(leagues.GetLeague(league), NumberOf(league), points, reward, progress);
    }

    private void SetUpDailyRewards()
    {
        // Sets the flag that UpdateDailyRewards tests, so it has to precede that call. Without the
        // feature, the cleared countdown and notification stay as set here.
        m_Panel.SetDailyRewardsActive(Mainline.HasFeature(Mainline.DailyRewardsFeature));
        m_Panel.ShowDailyRewardNotification(false);
        m_Panel.SetDailyRewardsCountdown("");
        UpdateDailyRewards();
    }

    private void UpdateDailyRewards()
    {
        if (DailyPath is not { } path)
        {
            m_Panel.ShowDailyRewards(false);
        }
        else if (m_Panel.IsDailyReawardActive())
        {
            // A ready reward counts as zero time left, whatever its end time says. If left is
            // null, the countdown is emptied and the comparison below is false, so no notification
            // shows.
            var left = path.State == DailyRewardPath.RewardState.Ready ? TimeSpan.Zero : path.EndTimeUTC - Time.UtcNow;
            m_Panel.SetDailyRewardsCountdown(left is { } time ? TimeHelpers.CountdownTimeToString(time, ClaimText) : "");
            m_Panel.ShowDailyRewardNotification(left <= TimeSpan.Zero);
        }
    }

    private void OnPlayPressed()
    {
        GameServices.Analytics.CustomEvent("button_play");
        onPlayPressed?.Invoke();
    }

    private void OnDailyRewardPressed()
    {
        // Without a path, a press does nothing and is not logged.
        if (DailyPath is { } path)
        {
            GameServices.Analytics.CustomEvent("daily_rewards_show", "id", path.PathId, "auto_show", "manual");
            StateMachine.Push(new State_DailyRewards(path.PathId), IStateMachine.ePushType.Suspend);
        }
    }
}
