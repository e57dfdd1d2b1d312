namespace Zolt.Game;

/// <summary>When in the day a session was played: its start in Unix seconds, and its middle and half its length in days.</summary>
public readonly record struct SessionSample(long TimeStamp, float NormalizedCenterPositionInDay, float NormalizedExtentsInDay);
