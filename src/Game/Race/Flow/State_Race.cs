/*
 * Drives the race from the first tick until the last runner is home. OnEnter subscribes to the
 * runners, starts them and sets up the display. While the race runs, each tick moves the runners,
 * measures their progress, ranks them and only then moves the camera and the bots' emojis.
 * Finishes arrive through OnRunnerFinished, which builds the finishing order and reports it,
 * holding the player's own report back for a moment. OnExit disposes of the runners and empties
 * the lists.
 */
namespace Zolt.Game;

/// <summary>Plays a race back: it moves and ranks the runners, feeds the display, and reports each finish.</summary>
public sealed partial class State_Race : State_UIWithStateMachine<Panel_Race>
{
    private const float CelebrationSeconds = 1;

    private readonly CameraController m_CameraController = RaceCameraDrivers.Race;

    /// <summary>The leader first.</summary>
    private readonly List<Runner> m_Runners;

    /// <summary>The order to tick in, so that runners who finish in one frame are placed as the backend placed them.</summary>
    private readonly Runner[] m_FastestFirst;

    private readonly Runner m_PlayersRunner;
    private readonly List<Runner> m_FinishOrder = new(16);
    private readonly Action<List<Runner>, Runner?>? m_OnRunnerFinishedRace;
    private bool m_IsRunning;
    /// <summary>
    /// True from the player's finish until the delayed report has been sent.
    /// </summary>
    private bool m_IsWaiting;
    private float m_WaitingTimer;

    /// <param name="runnerFinished">Gets the finishers so far and the latest. The player's own finish comes late, without one.</param>
    public State_Race(List<Runner> runners, Runner myRunner, Action<List<Runner>, Runner?>? runnerFinished)
    {
        (m_Runners, m_PlayersRunner, m_OnRunnerFinishedRace) = (runners, myRunner, runnerFinished);
        // A separate array, since m_Runners is reordered during the race. OrderBy is stable, so
        // runners with equal durations keep the order they were given in.
        m_FastestFirst = [.. runners.OrderBy(runner => runner.GetPathDuration())];
        GameServices.CameraManager.ChangeCamera(CameraManager.eCameraMode.Race);
    }

    /// <summary>The leader first.</summary>
    public IReadOnlyList<Runner> Runners => m_Runners;

    public void OnRunnerFinished(Runner runner)
    {
        // Added first, so that the length of the list is this runner's place, counted from 1.
        // SetPosition, in contrast, gets an index counted from 0.
        m_FinishOrder.Add(runner);
        runner.SetFinalPosition(m_FinishOrder.Count);
        if (m_PlayersRunner.Finished)
        {
            m_Panel.SetPosition(m_FinishOrder.IndexOf(m_PlayersRunner));
        }

        // The player's finish is not reported here: it hides the panel and starts the wait that
        // OnTick ends. Bots that finish during that wait are still reported at once.
        if (runner == m_PlayersRunner && !m_IsWaiting)
        {
            m_Panel.Hide(immediate: true);
            m_IsWaiting = true;
            GameServices.SFXManager.PlaySound(Runner.IsWinningPlace(m_FinishOrder.Count) ? "RaceEnd" : "Crowd_Oh");
        }
        else
        {
            // The callback receives the live list, which grows with later finishes and is emptied
            // on exit, so a receiver that needs it for longer must copy it.
            m_OnRunnerFinishedRace?.Invoke(m_FinishOrder, runner);
        }

        m_IsRunning = m_FinishOrder.Count < m_Runners.Count;
        ReactToFinish(runner);
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        m_IsRunning = true;
        foreach (var runner in m_Runners)
        {
            // Subscribed before Begin, so that no finish can be missed.
            runner.OnFinished += OnRunnerFinished;
            runner.Begin();
        }

        m_CameraController.Begin();
        m_Panel.SetPosition(m_Runners.IndexOf(m_PlayersRunner));
        m_Panel.SetupInteractionButton(OnInteractionPressed);
        SetUpEmojis();
        SetUpGearDial(m_PlayersRunner.Gear?.Definition);
        ListenTo(m_PlayersRunner);
    }

    protected override void OnTick(float deltaTime)
    {
        base.OnTick(deltaTime);
        if (m_IsRunning)
        {
            Run(deltaTime);
        }

        // The timer grows only while waiting, because the addition is skipped when the first test
        // fails. It stands outside Run, so a player who comes in last, and so ends the running,
        // still gets the report.
        if (m_IsWaiting && (m_WaitingTimer += deltaTime) >= CelebrationSeconds)
        {
            (m_IsWaiting, m_WaitingTimer) = (false, 0);
            m_OnRunnerFinishedRace?.Invoke(m_FinishOrder, null);
        }

        TickInteraction(deltaTime);
    }

    protected override void OnExit()
    {
        base.OnExit();
        GameServices.CameraManager.ChangeCamera(CameraManager.eCameraMode.UI);
        m_Runners.ForEach(runner => runner.Dispose());
        // The list belongs to the caller as well: it was passed in and not copied, so it is
        // emptied there too. The runners are disposed of first, while they can still be reached
        // through it.
        m_Runners.Clear();
        m_FinishOrder.Clear();
        m_CameraController.Stop();
    }

    private void SetUpGearDial(GearDefinition? gear)
    {
        // Without gear there is nothing to show, so the whole bottom bar goes.
        if (gear == null)
        {
            m_Panel.SetRaceBottomBarActive(false);
            return;
        }

        // Uses and charges fall back to GearUI.None when the gear has no such limit or steps, so
        // that the panel is not given a count of 0.
        var uses = gear.Uses is { Count: > 0 } limited ? limited.Count : GearUI.None;
        var charges = gear.StatsModifiers.GetValueOrDefault(gear.PrimaryStat)?.Charge is { StepCount: > 0 } charge
            ? charge.StepCount
            : GearUI.None;
        // The first stat that the gear slows down. When there is none, the default pair has a null
        // key, which becomes NoStat.
        var badStat = gear.StatsModifiers.FirstOrDefault(stat => stat.Value.SpeedBoostPercentage < 0).Key ?? GearUI.NoStat;
        m_Panel.SetupGearUI(uses, gear.Unlock != null, charges, gear.PresentationAsset()?.Icon, badStat);
    }

    private void ListenTo(Runner player)
    {
        player.GearEquipped += m_Panel.UpdateGearState;
        player.ActiveDistanceChange += m_Panel.UpdateUseDuration;
        player.UnlockChange += m_Panel.UpdateUnlock;
        player.UsesChange += m_Panel.UpdateUsePips;
        player.ChargeChange += m_Panel.UpdateCharges;
        player.StatChange += m_Panel.UpdateStat;
        player.InteractionStart += StartInteraction;
    }

    private void Run(float deltaTime)
    {
        foreach (var runner in m_FastestFirst)
        {
            runner.Tick(deltaTime);
        }

        // Rank sorts by the progress measured here, so this has to come after all runners have
        // moved and before the ranking.
        MeasureProgress();
        Rank();
        m_CameraController.Tick(deltaTime);
        foreach (var bot in m_RaceEmojiAi.Values)
        {
            bot.Tick(deltaTime);
        }
    }

    /// <summary>Everyone is laid on the leader's path, so that one measure holds on the flat and up a wall.</summary>
    private void MeasureProgress()
    {
        // The leader of the previous tick, as this one has not been ranked yet.
        var path = m_Runners[0].RuntimePath;
        foreach (var runner in m_Runners)
        {
            // Only the sideways position is replaced, so a runner's lane does not affect the
            // nearest point on the path. A time of 12 on a path that lasts 48 gives a progress of
            // 0.25.
            var onLeadersLane = runner.Controller.Position with { X = path.GetFirstNode().Position.X };
            runner.ProgressInRace = path.ComputeTimeFromNearestPosition(onLeadersLane) / path.GetDuration();
        }
    }

    private void Rank()
    {
        var before = m_Runners.IndexOf(m_PlayersRunner);

        // By insertion, which leaves ties as they are: on the start line nobody has overtaken anybody.
        for (var i = 1; i < m_Runners.Count; i++)
        {
            // Starts from the last tick's order, so only runners who changed places move. With
            // 0.5, 0.4 and 0.45, the third swaps once with the second and stops below the leader.
            for (var j = i; j > 0 && m_Runners[j].ProgressInRace > m_Runners[j - 1].ProgressInRace; j--)
            {
                (m_Runners[j], m_Runners[j - 1]) = (m_Runners[j - 1], m_Runners[j]);
            }
        }

        var place = m_Runners.IndexOf(m_PlayersRunner);
        // A higher index is further back. However many places changed in this tick, one reaction
        // is set off.
        if (place > before)
        {
            PlayerOvertakenByBot();
        }
        else if (place < before)
        {
            BotOvertakenByPlayer();
        }

        // Once the player has finished, OnRunnerFinished sets the place from the finishing order,
        // and progress must not overwrite it.
        if (place != before && !m_PlayersRunner.Finished)
        {
            m_Panel.SetPosition(place);
        }
    }
}
