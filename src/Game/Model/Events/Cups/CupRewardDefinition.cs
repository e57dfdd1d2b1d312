using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A reward for collecting stars in a cup. It is read as a plain reward, so a chest's contents stay hidden.</summary>
public sealed class CupRewardDefinition
{
    [JsonProperty("reward")]
    public required RewardData Reward { get; init; }

    [JsonProperty("requirements")]
    public CupRewardRequirementDefinition Requirements { get; init; } = new();
}
