using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>An analytics event as the game server and the events service take it. What has no value is left out.</summary>
[JsonObject(ItemNullValueHandling = NullValueHandling.Ignore)]
public record struct NakamaAnalyticsEvent
{
    public const string AnalyticsSource = "zolt";

    [JsonProperty("time")]
    public DateTime Time { get; set; }

    [JsonProperty("countryCode")]
    public string? CountryCode { get; set; }

    [JsonProperty("source")]
    public string? Source { get; set; }

    [JsonProperty("platform")]
    public string? Platform { get; set; }

    [JsonProperty("releaseVersion")]
    public int ReleaseVersion { get; set; }

    [JsonProperty("userId")]
    public string? UserID { get; set; }

    [JsonProperty("sessionId")]
    public string? SessionId { get; set; }

    [JsonProperty("deviceToken")]
    public string? DeviceToken { get; set; }

    [JsonProperty("accountCreated")]
    public DateTime? AccountCreated { get; set; }

    [JsonProperty("eventId")]
    public string? EventUUID { get; set; }

    [JsonProperty("eventName")]
    public string? EventName { get; set; }

    [JsonProperty("p1s")]
    public string? Parameter1String { get; set; }

    [JsonProperty("p2s")]
    public string? Parameter2String { get; set; }

    [JsonProperty("p1i")]
    public int? Parameter1Int { get; set; }

    [JsonProperty("p2i")]
    public int? Parameter2Int { get; set; }

    [JsonProperty("p1f")]
    public float? Parameter1Float { get; set; }

    [JsonProperty("p2f")]
    public float? Parameter2Float { get; set; }

    /// <summary>A new record of an event on this device, which says nothing yet of the player or the session.</summary>
    public static NakamaAnalyticsEvent Capture(AnalyticsEvent analyticsEvent, DateTime utcTime)
    {
        var record = new NakamaAnalyticsEvent
        {
            Time = DateTime.SpecifyKind(utcTime, DateTimeKind.Utc),
            Source = AnalyticsSource,
            Platform = DeviceInfo.StoreName,
            ReleaseVersion = BuildInformation.BundleVersionShortInteger,
            EventUUID = Guid.NewGuid().ToString(),
            EventName = analyticsEvent.EventName,
        };
        record.AssignParameter1(analyticsEvent.Parameter1?.Name, analyticsEvent.Parameter1?.Value);
        record.AssignParameter2(analyticsEvent.Parameter2?.Name, analyticsEvent.Parameter2?.Value);
        return record;
    }

    /// <summary>The body of an upload.</summary>
    public static string WriteBatch(IEnumerable<NakamaAnalyticsEvent> events) => JsonText.Write(new { events });

    /// <summary>Keeps a text, an int or a float. The name is not part of the record.</summary>
    public void AssignParameter1(string? parameterName, object? parameterValue) =>
        (Parameter1String, Parameter1Int, Parameter1Float) = (parameterValue as string, parameterValue as int?, parameterValue as float?);

    public void AssignParameter2(string? parameterName, object? parameterValue) =>
        (Parameter2String, Parameter2Int, Parameter2Float) = (parameterValue as string, parameterValue as int?, parameterValue as float?);
}
