/*
 * Tracks one training slot from its start to its end time. The stored state changes only on
 * reading or when HackSetToActive starts the slot; running out of time is not stored but worked
 * out by EvaluateState from the end time and the backend's clock. Code that must know whether
 * training is over should therefore ask IsFinished instead of reading State.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A training slot. Its timer runs against the backend's clock.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CoachData
{
    /// <summary>
    /// Divides the time left, rounding up: 300 seconds give 2.5 and cost 3 gems, 240 cost 2.
    /// </summary>
    private const double SecondsPerGem = 120;

    [JsonProperty("start_period")]
    private long? m_StartTimestamp;

    [JsonProperty("end_period")]
    private long? m_EndTimestamp;

    [JsonProperty("total_duration")]
    private long m_TotalDurationInSeconds;

    public CoachData()
    {
    }

    public CoachData(string stat, eRarity rarity, long durationInSeconds)
    {
        Id = Guid.NewGuid().ToString();
        Stat = stat;
        Rarity = rarity;
        m_TotalDurationInSeconds = durationInSeconds;
    }

    [JsonProperty("id")]
    public string Id { get; private set; } = "";

    [JsonProperty("stat")]
    public string Stat { get; private set; } = "";

    [JsonProperty("rarity")]
    public eRarity Rarity { get; private set; }

    /// <summary>The state as last stored; <see cref="EvaluateState"/> also looks at the clock.</summary>
    [JsonProperty("state")]
    public eCoachState State { get; private set; }

    public DateTime? StartTime => UnixTime.ToDateTime(m_StartTimestamp);

    public DateTime? EndTime => UnixTime.ToDateTime(m_EndTimestamp);

    /// <summary>Null until the training has started, negative once it is over.</summary>
    public TimeSpan? TimeRemaining => EndTime - GameServices.GameBackend.ServerTime;

    public TimeSpan TotalDuration => TimeSpan.FromSeconds(m_TotalDurationInSeconds);

    /// <summary>
    /// Throws for a coach without an end time, so callers must make sure that training has started.
    /// </summary>
    private double SecondsRemaining =>
        TimeRemaining?.TotalSeconds ?? throw new InvalidOperationException($"Coach {Id} has no end time.");

    public CoachPresentationDefinition GetPresentationDefinition() =>
        GameServices.GameBackend.GameConfiguration().GetCoachPresentationDefinition(Stat, Rarity);

    public Sprite? IconSprite() => GetPresentationDefinition()?.Icon;

    /// <summary>
    /// State is tested first so that a coach that is not active never reaches SecondsRemaining,
    /// which would throw without an end time.
    /// </summary>
    public eCoachState EvaluateState() => State == eCoachState.Active && SecondsRemaining <= 0 ? eCoachState.Finished : State;

    public bool IsFinished() => EvaluateState() == eCoachState.Finished;

    /// <summary>The price in gems: one for every two minutes begun.</summary>
    public int CostToFinishNow() => (int)MathF.Ceiling((float)(SecondsRemaining / SecondsPerGem));

    public void HackSetToActive()
    {
        if (State != eCoachState.Idle)
        {
            Log.Error("CoachData.SetToActive() called on a coach that is not idle");
            return;
        }

        State = eCoachState.Active;
        m_StartTimestamp = UnixTime.Now;
        // Relies on the start time set just above; both are in seconds.
        m_EndTimestamp = m_StartTimestamp + m_TotalDurationInSeconds;
    }

    public void HackReduceTime(long seconds)
    {
        if (State != eCoachState.Active)
        {
            Log.Error("CoachData.ReduceTime() called on a coach that is not active");
            return;
        }

        // Only the end moves: taking off 60 seconds shortens TimeRemaining by a minute, while
        // StartTime and TotalDuration stay as they were.
        m_EndTimestamp -= seconds;
    }
}
