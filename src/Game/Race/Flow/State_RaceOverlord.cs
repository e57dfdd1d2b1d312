/*
 * Runs a race as a chain of states, each of which is given the method that starts the next.
 * OnEnter pushes the setup, whose callback ShowRaceIntro stores the level and the runners and
 * shows the intro, after a tutorial if the first race's onboarding step is pending. StartRace then
 * hands over to State_Race, which reports finishes to OnPlayerFinishedRace until the results are
 * closed. The stored fields are empty until the setup calls back, so the later steps depend on
 * that order.
 */
using static Tolvenak.Common.Runtime.IStateMachine;

namespace Zolt.Game;

/// <summary>Owns a race from its setup, through the intro and the running, to the screens that follow it.</summary>
public sealed partial class State_RaceOverlord(RaceContext context, RaceData raceData, Action? onRaceFinished) : StateWithStateMachine
{
    /// <summary>
    /// Owned by this state. DestroyLevel clears it, so OnExit has nothing left to destroy when
    /// OnTransitionOut came first, yet still cleans up a race that is left early.
    /// </summary>
    private CreatedLevel? m_CreatedLevel;
    private List<Runner> m_Runners = [];
    private Runner? m_PlayersRunner;
    private State_PlayerResults? m_StateResult;

    /// <summary>The winner's is 0.</summary>
    private int m_PlayersPlace;

    /// <summary>
    /// Throws if read before ShowRaceIntro has stored the runner, or if no participant is the
    /// player's; PrepareCameras is the first to read it.
    /// </summary>
    private Runner PlayersRunner => m_PlayersRunner ?? throw new InvalidOperationException("The player is not in this race.");

    public void SetupRace() => Push(new State_RaceSetup(raceData, ShowRaceIntro), ePushType.Suspend);

    public void ShowRaceIntro(CreatedLevel createdLevel, List<Runner> runners, Runner? playersRunner)
    {
        (m_CreatedLevel, m_Runners, m_PlayersRunner) = (createdLevel, runners, playersRunner);
        runners.ForEach(runner => runner.ShowNamePlate(runner == playersRunner));
        PrepareCameras(createdLevel);

        if (GameServices.Onboarding.Get([OnboardingManager.MainStepFirstRace]) is { } step)
        {
            ShowTutorial(step.Id + "_popup");
        }
        else
        {
            Push(new State_RaceIntro(StartRace, immediateCountDown: false), ePushType.Pop);
        }
    }

    public void StartRace() => Push(new State_Race(m_Runners, PlayersRunner, OnPlayerFinishedRace), ePushType.Pop);

    /// <summary>Hears of every finish, and shows the results from the player's on.</summary>
    public void OnPlayerFinishedRace(List<Runner> finishOrder, Runner? lastRunner)
    {
        // Later finishers go to the results already on show. Those ahead of the player match
        // neither branch, and are found in finishOrder when the player arrives.
        if (m_StateResult != null)
        {
            m_StateResult.OnNewPlayerFinished(lastRunner);
        }
        else if (finishOrder.Contains(PlayersRunner))
        {
            // Contains has ruled out -1. A player who comes second has index 1 here and is
            // reported at position 2.
            m_PlayersPlace = finishOrder.IndexOf(PlayersRunner);
            // The field is assigned before Push runs, and OnTransitionOut uses it to pop this
            // state.
            Push(m_StateResult = new State_PlayerResults(context, raceData, finishOrder, OnResultsClosed), ePushType.Pause);
            ReportFinish(m_PlayersPlace + 1);
        }
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        SetupRace();
    }

    protected override void OnExit()
    {
        base.OnExit();
        DestroyLevel();
    }

    private void PrepareCameras(CreatedLevel level)
    {
        var raceCamera = RaceCameraDrivers.Race;
        raceCamera.Initialise(level.CMPaths, PlayersRunner.Controller, PlayersRunner.Controller);
        raceCamera.Boom.Survey(PlayersRunner, m_Runners);
        RaceCameraDrivers.Intro.Initialise(raceData);
    }

    private void ShowTutorial(string id)
    {
        GameServices.Analytics.CustomEvent("show_tutorial", "id", id);
        Push(new State_RaceTutorial(OnComplete), ePushType.Pop);

        void OnComplete()
        {
            GameServices.Analytics.CustomEvent("ftue_complete", "id", id);
            Push(new State_RaceIntro(StartRace, immediateCountDown: true), ePushType.Pop);
        }
    }

    private void ReportFinish(int position)
    {
        var race = context.AnalyticsName(raceData);
        GameServices.Analytics.CustomEvent("race_finished", "race", race, "position", position);
        if (Runner.IsWinningPlace(position))
        {
            GameServices.Analytics.CustomEvent("race_top_3", "race", race, "PowerLvl", PlayersRunner.Data.Stats.PowerLevel);
        }
    }

    private void DestroyLevel()
    {
        m_CreatedLevel?.Destroy();
        m_CreatedLevel = null;
    }
}
