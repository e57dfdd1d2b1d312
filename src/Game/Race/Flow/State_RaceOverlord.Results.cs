/*
 * Leads the player from the closed list of finishers to the next screen. OnResultsClosed closes
 * the transition, which calls back OnTransitionOut to clear the race away, and ShowResult then
 * picks the wheel, a ladder result or the main menu. A mainline ladder result goes on to
 * ShowLadder, and each of these screens is handed ShowMainMenu as its way out. The level, the
 * player's place and the result state come from the earlier steps of the same race.
 */
using static Tolvenak.Common.Runtime.IStateMachine;

namespace Zolt.Game;

// The way from the list of finishers back to the main menu.
public partial class State_RaceOverlord
{
    private const string LevelUpSource = "level_up";
    private const string LadderSource = "ladder";
    private const int SegmentsBetweenRatings = 10;

    /// <summary>
    /// Set by the first close and not reset, so closing the results again cannot run
    /// OnTransitionOut twice.
    /// </summary>
    private bool m_TransitioningToResults;

    private LadderEventRaceResult? LadderResult => raceData.Results?.AsLadderEventRaceResult();

    private List<RewardData> LadderRewards => raceData.Rewards.FindAll(reward => reward.Source == LadderSource);

    public void OnResultsClosed()
    {
        if (!m_TransitioningToResults)
        {
            m_TransitioningToResults = true;
            RaceTransition.Close(OnTransitionOut);
        }
    }

    /// <summary>
    /// The level is destroyed while the transition covers the screen, and before CompactHeap, so
    /// that its memory can be reclaimed. The next screen is pushed before the transition opens, or
    /// the opening would reveal the gap between the two.
    /// </summary>
    public void OnTransitionOut()
    {
        DestroyLevel();
        RequestRatingWhenDue();
        onRaceFinished?.Invoke();
        Pop(m_StateResult);
        ShowResult();
        RaceTransition.CompactHeap();
        RaceTransition.Open(RaceTransition.Remove);
    }

    public void ShowResult()
    {
        GameServices.RenderSettingsManager.RevertToDefault();
        AdvanceOnboarding();
        // A wheel race without a wheel in its results, or a ladder race without a ladder result,
        // falls through to the main menu.
        if (context.Type == EventType.Wheel && raceData.Results?.AsWheelEventRaceResult()?.Wheel is { } wheel)
        {
            Push(new State_SpinTheWheel(wheel, ShowMainMenu), ePushType.Pop);
        }
        else if (context.Type == EventType.Ladder && LadderResult is { } result)
        {
            Push(context.IsMainline ? MainlineResults(result) : ChallengeResults(result), ePushType.Pop);
        }
        else
        {
            ShowMainMenu();
        }
    }

    public void ShowLadder(LadderEventRaceResult result)
    {
        // Gives null when the id is unknown or belongs to another kind of event, and State_Ladder
        // is then passed null.
        var ladder = GameServices.GameBackend.GameConfiguration().EventDefinitions.GetValueOrDefault(context.Id) as LadderEventDefinition;
        var (before, after) = (result.CurrentVictoryPointsBefore, result.CurrentVictoryPointsAfter);
        Push(new State_Ladder(ladder, before, after, result.HighestVictoryPointsAfter, ShowMainMenu, LadderRewards), ePushType.Pop);
    }

    public void ShowMainMenu()
    {
        var hasPaid = GameServices.GameBackend.PlayerData().Flags.HasFlag("Payer", "has_purchased_iap");
        if (GameServices.Onboarding.IsComplete(OnboardingManager.MainStepTraining) && !hasPaid)
        {
            GameServices.Advertising.ShowInterstitialAsync(State_RaceSetup.InterstitialPlacement).Forget();
        }

        GameServices.GameStateManager.Push(new State_MainMenu(), ePushType.Pop);
    }

    private static void AdvanceOnboarding()
    {
        var onboarding = GameServices.Onboarding;
        if (onboarding.Get([OnboardingManager.MainStepFirstRace, OnboardingManager.MainStepSecondRace]) is not { } step)
        {
            return;
        }

        GameServices.Analytics.CustomEvent("show_tutorial", "id", step.Id);
        if (step.CompletionKey.Length > 0)
        {
            onboarding.Complete(step.CompletionKey);
        }

        if (step.GetString("next_link") is { Length: > 0 } link)
        {
            GameServices.Deeplinking.ProcessLink(link);
        }
    }

    private void RequestRatingWhenDue()
    {
        if (context is { Type: EventType.Ladder, IsMainline: true, EventDefinition: LadderEventDefinition ladder }
            && LadderResult is { VictoryPointsAwarded: > 0 })
        {
            var points = Mainline.ProgressOn(Mainline.LadderId).CurrentVictoryPoints;
            // Segment 0 has to be shut out first, because 0 % 10 is also 0. Segments 10 and 20 set
            // the flag; 15 leaves 5 and does not.
            if (ladder.CalculateSegmentIdx(points) is > 0 and var segment && segment % SegmentsBetweenRatings == 0)
            {
                State_MainMenu.s_ShowRateAppPop = 1;
            }
        }
    }

    private State MainlineResults(LadderEventRaceResult result)
    {
        var misc = raceData.Rewards.FindAll(reward => reward.Source is not (LevelUpSource or LadderSource));
        // With no other rewards, index 0 passes null, while index 3 passes an empty list.
        var training = context.Index == 0 && misc.Count == 0 ? null : misc;
        return new State_LadderResults(m_PlayersPlace, result.VictoryPointsAwarded, training, () => ShowLadder(result));
    }

    private State ChallengeResults(LadderEventRaceResult result) => new State_ChallengeResults(
        m_PlayersPlace,
        context.EventDefinition as LadderEventDefinition,
        result.HighestVictoryPointsBefore,
        result.HighestVictoryPointsAfter,
        ShowMainMenu,
        LadderRewards);
}
