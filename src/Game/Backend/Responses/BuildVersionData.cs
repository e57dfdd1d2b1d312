/*
 * Carries four build strings, filled from JSON under the snake_case keys in the attributes.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>Which build of the rules the server runs.</summary>
public sealed class BuildVersionData(string version, string revision, string shortRevision, string timestamp)
{
    /// <summary>
    /// Lets Json.NET create the object without arguments, so a key that the JSON lacks leaves an
    /// empty string, not null.
    /// </summary>
    public BuildVersionData() : this("", "", "", "")
    {
    }

    [JsonProperty("version")]
    public string Version { get; init; } = version;

    [JsonProperty("revision")]
    public string Revision { get; init; } = revision;

    [JsonProperty("short_revision")]
    public string ShortRevision { get; init; } = shortRevision;

    [JsonProperty("build_date")]
    public string BuildTimestamp { get; init; } = timestamp;
}
