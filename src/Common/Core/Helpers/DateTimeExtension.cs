namespace Tolvenak.Common.Runtime;

/// <summary>Conversion to the server's time format.</summary>
public static class DateTimeExtension
{
    /// <summary>Whole seconds since 1970. A local time is not converted to UTC first.</summary>
    public static long ToUnixTimestamp(this DateTime dateTime) => (dateTime - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;
}
