namespace Zolt.Game;

/// <summary>The latest sessions, from which the player's next one is predicted.</summary>
public sealed class SessionHistory
{
    private const int MaxSessionHistoryCount = 8;
    private const int DefaultHour = 10;

    private static readonly TimeSpan s_Lead = TimeSpan.FromMinutes(5);

    private readonly List<SessionSample> m_Samples = [];

    public void Record(GameSessionData session)
    {
        var extents = (float)TimeSpan.FromSeconds(session.SessionLengthInSeconds).TotalDays * 0.5f;
        var start = session.SessionStartTime;
        m_Samples.Add(new SessionSample(start.ToUnixTimestamp(), DayFraction(start) + extents, extents));
        if (m_Samples.Count > MaxSessionHistoryCount)
        {
            m_Samples.RemoveAt(0);
        }
    }

    /// <summary>Shortly before the time of day of the latest session near the target; mid-morning when there is none.</summary>
    public DateTime Predict(DateTime targetTime, TimeSpan threshold)
    {
        var target = DayFraction(targetTime);
        var near = m_Samples
            .Select(sample => StartOf(sample) < target
                ? sample with { NormalizedCenterPositionInDay = sample.NormalizedCenterPositionInDay + 1 }
                : sample)
            .Where(sample => DistanceTo(sample, target) < threshold.TotalDays)
            .ToList();
        if (near.Count == 0)
        {
            return targetTime.Date.AddDays(targetTime.Hour < DefaultHour ? 0 : 1).AddHours(DefaultHour) - s_Lead;
        }

        // A float holds a time of day only to a few milliseconds.
        var seconds = Math.Round(StartOf(near.MaxBy(sample => sample.TimeStamp)) * (double)TimeSpan.SecondsPerDay);
        return targetTime.Date.AddSeconds(seconds) - s_Lead;
    }

    private static float StartOf(SessionSample sample) => sample.NormalizedCenterPositionInDay - sample.NormalizedExtentsInDay;

    private static float DistanceTo(SessionSample sample, float timeOfDay) =>
        Math.Abs(sample.NormalizedCenterPositionInDay - timeOfDay) - sample.NormalizedExtentsInDay;

    private static float DayFraction(DateTime time) => (float)new TimeSpan(time.Hour, time.Minute, time.Second).TotalDays;
}
