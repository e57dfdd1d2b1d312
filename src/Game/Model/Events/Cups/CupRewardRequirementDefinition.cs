using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>What earns a cup's reward.</summary>
public sealed class CupRewardRequirementDefinition
{
    [JsonProperty("cup_stars")]
    public int StarsRequired { get; init; }
}
