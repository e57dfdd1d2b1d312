/*
 * Carries one test as JSON, with its parameter kept as a raw token that can be read as an integer,
 * a boolean or a flag. Each typed property converts the token through ParameterAs and caches a
 * non-null result. A null is retried at the next read, while a cached value outlives a later
 * change of Parameter.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Tolvenak.Common.Runtime;

/// <summary>One test of a fact about the player, with what to say and where to send the player when it fails.</summary>
public sealed class Condition
{
    private int? m_Integer;
    private bool? m_Boolean;
    private FlagIdentifier? m_FlagIdentifier;

    [JsonProperty("key")]
    public string Key { get; set; } = "";

    [JsonProperty("op")]
    public string OpCode { get; set; } = "";

    [JsonProperty("param")]
    public JToken? Parameter { get; set; }

    [JsonProperty("text")]
    public string? Text { get; set; }

    [JsonProperty("deep_link")]
    public string? Link { get; set; }

    [JsonIgnore]
    public int? ParameterAsInteger => m_Integer ??= ParameterAs<int?>();

    [JsonIgnore]
    public bool? ParameterAsBoolean => m_Boolean ??= ParameterAs<bool?>();

    [JsonIgnore]
    public FlagIdentifier? ParameterAsFlagIdentifier => m_FlagIdentifier ??= ParameterAs<FlagIdentifier>();

    /// <summary>
    /// A missing parameter and an unconvertible one both give null: "abc" read as int? throws a
    /// FormatException, which the filter catches.
    /// </summary>
    private T? ParameterAs<T>()
    {
        try
        {
            return Parameter == null ? default : Parameter.ToObject<T>();
        }
        catch (Exception e)
            when (e is JsonException or ArgumentException or FormatException or OverflowException or InvalidCastException)
        {
            return default;
        }
    }
}
