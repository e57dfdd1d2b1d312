/*
 * Plays back a path whose nodes carry times, stats and gear states. UseRuntimePaths must come
 * first, since RuntimePath throws until then; Begin then applies the state at the current time,
 * and Tick drives the rest. Each Tick samples the segment, the events and the position at
 * CurrentTime, advances the clock, and then reports gauges and stat at the new time. Once the
 * clock reaches the path's duration, Finished is set, OnFinished is raised and later Ticks do
 * nothing.
 */
namespace Zolt.Game;

/// <summary>One racer on screen. It decides nothing: it plays back the path that the backend timed for it.</summary>
public sealed class Runner
{
    private const int WinningPlaces = 3;
    private const float BoostNoticeSeconds = 1.5f;
    /// <summary>
    /// Sent to gauge listeners in place of a value that the path does not give, so that it differs
    /// from a real 0.
    /// </summary>
    private const float NoGauge = -1;
    private const float RivalSmashVolume = 0.5f;
    private const float RivalPoofVolume = 0.3f;

    private static readonly Color s_PlayerNameColour = new(0, 1, 0);

    private readonly Nameplate m_Nameplate;
    private Path? m_RuntimePath;
    private EventTimeline? m_EventTimeline;
    private Dictionary<string, Node> m_PathObjects = [];
    /// <summary>
    /// The segment whose look was last applied. FollowSegment compares against it, so animations
    /// and gear change at a node's border and not in every frame.
    /// </summary>
    private int m_RuntimeCurrentPathNodeIdx;
    private float m_PreviousEventSampleTime;
    private Gear? m_LastGear;
    private GearVisualState m_LastState;

    public Runner(Participant participant, AgentController controller, Gear? gear, Nameplate nameplate)
    {
        (Data, Controller, Gear, m_Nameplate) = (participant, controller, gear, nameplate);
        IsPlayersRunner = participant.UserID == GameServices.GameBackend.PlayerData().UserUUID;
        nameplate.SetText(IsPlayersRunner ? "You" : participant.DisplayName);
        nameplate.SetTextColor(IsPlayersRunner ? s_PlayerNameColour : Color.White);
    }

    public event Action<Runner>? OnFinished;

    public event Action<float>? ActiveDistanceChange;

    public event Action<float>? UnlockChange;

    public event Action<int>? UsesChange;

    public event Action<float>? ChargeChange;

    public event Action<bool>? GearEquipped;

    public event Action<string>? StatChange;

    /// <summary>Raised in every frame in which a boost is about to begin.</summary>
    public event Action? InteractionStart;

    public Participant Data { get; }

    public AgentController Controller { get; }

    public Gear? Gear { get; }

    public bool IsPlayersRunner { get; }

    public Path RuntimePath => m_RuntimePath ?? throw new InvalidOperationException($"{Data.DisplayName} has no path yet.");

    /// <summary>Seconds since the start.</summary>
    public float CurrentTime { get; private set; }

    /// <summary>From 0 to 1, as the race ranks it.</summary>
    public float ProgressInRace { get; set; }

    public bool Finished { get; private set; }

    public float DistanceToEnd { get; private set; } = float.MaxValue;

    public void UseRuntimePaths(Path path)
    {
        m_RuntimePath = path;
        m_RuntimeCurrentPathNodeIdx = 0;
        Controller.Position = path.GetFirstNode().Position;
        Controller.Rotation = Quaternion.Identity;
    }

    public void UseEventTimeline(EventTimeline timeline) => m_EventTimeline = timeline;

    public void SetPathObjects(Dictionary<string, Node> pathObjects) => m_PathObjects = pathObjects;

    /// <summary>
    /// FollowSegment applies a node only when the index changes, and the index starts at 0. Without
    /// this call the first segment's animation and gear would not be shown.
    /// </summary>
    public void Begin() => ApplyPathNodeState();

    public void Tick(float deltaTime)
    {
        if (Finished)
        {
            return;
        }

        FollowSegment();
        FireEvents();
        // The position is taken before the clock advances, so the first Tick shows the runner at
        // time 0. DistanceToEnd below is the straight line from this position to the last node,
        // not the length of path left.
        Controller.Position = RuntimePath.EvaluatePosition(CurrentTime);
        CurrentTime += deltaTime;
        DistanceToEnd = Vector3.Distance(Controller.Position, RuntimePath.GetLastNode().Position);
        if (CurrentTime >= GetPathDuration())
        {
            // Set before the event, so that a handler already sees the runner as finished and gets
            // 0 from GetCurrentPathLength.
            Finished = true;
            OnFinished?.Invoke(this);
        }

        ReportGauges();
        StatChange?.Invoke(RuntimePath.EvaluateCurrentNode(CurrentTime).Stat);
    }

    /// <summary>The winner's place is 1.</summary>
    public void SetFinalPosition(int place)
    {
        if (!IsWinningPlace(place))
        {
            Controller.LoseAnim();
            return;
        }

        Controller.WinAnim();
        Controller.SpawnFinishEffect();
    }

    /// <summary>
    /// Places 1 to 3 win and get the finish effect; from 4 on the runner plays its losing
    /// animation.
    /// </summary>
    public static bool IsWinningPlace(int place) => place <= WinningPlaces;

    public float GetPathDuration() => RuntimePath.GetDuration();

    /// <summary>The seconds that the present segment takes.</summary>
    public float GetCurrentPathLength() =>
        Finished ? 0 : RuntimePath.Nodes[m_RuntimeCurrentPathNodeIdx + 1].Time - RuntimePath.Nodes[m_RuntimeCurrentPathNodeIdx].Time;

    public void ShowNamePlate(bool visible) => m_Nameplate.Active = visible;

    public void Dispose() => Controller.Destroy();

    private void FollowSegment()
    {
        var index = RuntimePath.EvaluateCurrentNodeIdx(CurrentTime);
        if (index != m_RuntimeCurrentPathNodeIdx)
        {
            m_RuntimeCurrentPathNodeIdx = index;
            ApplyPathNodeState();
        }

        // Looks at the one moment 1.5 seconds ahead. For a boost segment that starts at 10
        // seconds, the notice is raised in each frame from about 8.5 until the runner enters it,
        // when both indices agree and it stops.
        var ahead = RuntimePath.EvaluateCurrentNodeIdx(CurrentTime + BoostNoticeSeconds);
        if (ahead != index && RuntimePath.Nodes[ahead].GearRuntimeState.VisualState == GearVisualState.Positive_Use)
        {
            InteractionStart?.Invoke();
        }
    }

    private void FireEvents()
    {
        if (m_EventTimeline != null)
        {
            // Each window starts where the last one ended, so a long frame widens the window
            // instead of leaving a gap in which events are lost.
            foreach (var due in m_EventTimeline.Evaluate(m_PreviousEventSampleTime, CurrentTime))
            {
                // A smash whose trigger has no entry among the path objects is passed over.
                if (due.Type == EventNode.Smash && m_PathObjects.TryGetValue(due.Trigger, out var obstacle))
                {
                    Smash(obstacle);
                }
            }
        }

        // Moves on even without a timeline, so that one supplied later starts from the present and
        // does not replay what lies behind.
        m_PreviousEventSampleTime = CurrentTime;
    }

    private void Smash(Node obstacle)
    {
        if (obstacle.Get<SmashObject>() is { } smashable)
        {
            smashable.Remove(IsPlayersRunner ? 1 : RivalSmashVolume);
        }
        else
        {
            obstacle.Destroy();
        }
    }

    private void ReportGauges()
    {
        var gauges = RuntimePath.EvaluateGauges(CurrentTime);
        // Missing uses are reported as 0, while the other gauges send NoGauge when they have no
        // value. For the unlock gauge, being unlocked wins over any measured value and reads as
        // full.
        UsesChange?.Invoke(gauges.UsesRemaining ?? 0);
        UnlockChange?.Invoke(gauges.IsUnlocked ? 1 : gauges.Unlock ?? NoGauge);
        ChargeChange?.Invoke(gauges.Charge ?? NoGauge);
        ActiveDistanceChange?.Invoke(gauges.ActiveDistance ?? NoGauge);
    }

    private void ApplyPathNodeState()
    {
        var node = RuntimePath.EvaluateCurrentNode(CurrentTime);
        var state = node.GearRuntimeState.VisualState;
        // A node with an override animation skips only the animation here; its gear is still
        // brought up to date below.
        if (!Finished && node.OverrideAnim.Length == 0)
        {
            Animate(node.Stat, state);
        }

        // A hidden state counts as carrying no gear. Gear and state are both compared, so the same
        // gear is shown again when it goes from locked to active, but consecutive nodes that agree
        // on both cause no second spawn and no second poof.
        var gear = state == GearVisualState.Hidden ? null : Gear;
        if (gear != m_LastGear || state != m_LastState)
        {
            ShowGear(gear, node.Stat, state);
        }

        (m_LastGear, m_LastState) = (gear, state);
    }

    private void Animate(string stat, GearVisualState state)
    {
        if (state != GearVisualState.Hidden)
        {
            // The second argument is 0 for a positive use and 1 for every other visible state,
            // locked included.
            Controller.GearAnim(Stats.IndexIn(Stats.CoreStats, stat), state == GearVisualState.Positive_Use ? 0 : 1);
        }
        else if (stat == "None")
        {
            Controller.IdleAnim();
        }
        else
        {
            // Both spellings of the default are turned into Stats.Default before the lookup in
            // CoreStats.
            Controller.StatAnim(Stats.IndexIn(Stats.CoreStats, stat is "Default" or "default" ? Stats.Default : stat));
        }
    }

    private void ShowGear(Gear? gear, string stat, GearVisualState state)
    {
        var look = state switch
        {
            GearVisualState.Negative_Use => GearPresentationAsset.eState.Negative,
            GearVisualState.Locked => GearPresentationAsset.eState.Locked,
            _ => GearPresentationAsset.eState.Active,
        };
        // Also runs when the gear is null, passing on a null asset; listeners then get false from
        // GearEquipped.
        Controller.SpawnGear(stat, look, gear?.Definition.PresentationAsset(), useWorldOffset: true);
        GearEquipped?.Invoke(gear != null);
        Controller.SpawnPoof(ResourceLibrary.GetPoofs()[0].Data.PoofParticles, IsPlayersRunner ? 1 : RivalPoofVolume, IsPlayersRunner);
    }
}
