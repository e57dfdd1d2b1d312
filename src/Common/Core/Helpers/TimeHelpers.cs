namespace Tolvenak.Common.Runtime;

/// <summary>Time spans as the player reads them.</summary>
public static class TimeHelpers
{
    /// <summary>The largest unit left and the one after it ("1d 03h", "2h 05m", "59s"), or <paramref name="endValue"/>.</summary>
    public static string CountdownTimeToString(TimeSpan time, string endValue) => time switch
    {
        { Days: > 0 } => Format(time.Days, 'd', time.Hours, 'h'),
        { Hours: > 0 } => Format(time.Hours, 'h', time.Minutes, 'm'),
        { Minutes: > 0 } => Format(time.Minutes, 'm', time.Seconds, 's'),
        { Seconds: > 0 } => $"{time.Seconds}s",
        _ => endValue,
    };

    private static string Format(int major, char majorUnit, int minor, char minorUnit)
    {
        return minor > 0 ? $"{major}{majorUnit} {minor:00}{minorUnit}" : $"{major}{majorUnit}";
    }
}
