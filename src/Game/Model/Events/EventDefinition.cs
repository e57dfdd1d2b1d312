using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Game;

/// <summary>What every event has: a title, its times, its pictures, who may see and enter it and what a race costs.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class EventDefinition
{
    [JsonProperty("start_timestamp")]
    private long? m_StartTimestamp = null;

    [JsonProperty("end_timestamp")]
    private long? m_EndTimestamp = null;

    [JsonProperty("background_uri")]
    private string? m_BackgroundSpriteURI = null;

    [JsonProperty("sub_background_uri")]
    private string? m_SubBackgroundSpriteURI = null;

    [JsonProperty("sub_background_color")]
    private ByteColor? m_SubBackgroundColor = null;

    private Sprite? m_BackgroundSprite;
    private Sprite? m_SubBackgroundSprite;

    [JsonProperty("id")]
    public string Id { get; init; } = "";

    [JsonProperty("title")]
    public string Title { get; init; } = "";

    [JsonProperty("sub_title")]
    public string SubTitle { get; init; } = "";

    [JsonProperty("type")]
    public EventType Type { get; init; }

    [JsonProperty("category")]
    public string Category { get; init; } = "";

    [JsonProperty("visablity_requirements")]
    public Contract? VisablityRequirements { get; init; }

    [JsonProperty("accessiblity_requirements")]
    public Contract? AccessiblityRequirements { get; init; }

    [JsonProperty("cost")]
    public EventCostDefinition? Cost { get; init; }

    public DateTime? StartDateTime => UnixTime.ToDateTime(m_StartTimestamp);

    public DateTime? EndDateTime => UnixTime.ToDateTime(m_EndTimestamp);

    public Sprite? BackgroundSprite => m_BackgroundSprite ??= CatalogueSprite.FindPicture(m_BackgroundSpriteURI);

    public Sprite? SubBackgroundSprite => m_SubBackgroundSprite ??= CatalogueSprite.FindPicture(m_SubBackgroundSpriteURI);

    public Color? SubBackgroundColor =>
        m_SubBackgroundColor is var (r, g, b, a) ? new Color(r / 255f, g / 255f, b / 255f, a / 255f) : null;

    /// <summary>Older servers send one text for both the kind and the category.</summary>
    [JsonProperty("event_type")]
    private string LegacyEventType
    {
        init
        {
            Category = value;
            Type = value == "wheel" ? EventType.Wheel : EventType.Cups;
        }
    }

    /// <summary>Whether the event is listed. It ends by the backend's clock.</summary>
    public bool IsVisible() => !(EndDateTime < GameServices.GameBackend.ServerTime) && VisablityRequirements.IsMet();

    /// <summary>Whether the event can be entered. It starts by the device's clock.</summary>
    public bool IsAccessible() => !(StartDateTime > Time.UtcNow) && AccessiblityRequirements.IsMet();

    private sealed record ByteColor(byte R, byte G, byte B, byte A);

    /// <summary>Reads an event as the kind that its "type" names; anything else is a cups event.</summary>
    public sealed class JsonConverter : JsonTreeReader<EventDefinition>
    {
        protected override EventDefinition Read(JToken json) => KindOf(json) switch
        {
            "ladder" => GameJson.Read<LadderEventDefinition>(json),
            "wheel" => GameJson.Read<WheelEventDefinition>(json),
            _ => GameJson.Read<CupsEventDefinition>(json),
        };
    }
}
