/*
 * Stores one integer, zero until set, as xp in JSON.
 */
using Newtonsoft.Json;

namespace Tolvenak.Common.Runtime;

/// <summary>An experience total.</summary>
public sealed class Leveling
{
    [JsonProperty("xp")]
    public int Xp { get; set; }
}
