namespace Zolt.Game;

/// <summary>The whole Unix seconds in which the backend tells the time.</summary>
public static class UnixTime
{
    /// <summary>The device's clock.</summary>
    public static long Now => Time.UtcNow.ToUnixTimestamp();

    public static DateTime ToDateTime(long seconds) => DateTime.UnixEpoch.AddSeconds(seconds);

    public static DateTime? ToDateTime(long? seconds) => seconds is { } value ? ToDateTime(value) : null;
}
