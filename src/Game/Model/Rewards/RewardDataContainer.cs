using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A chest or bundle: one reward that holds others.</summary>
public sealed class RewardDataContainer(
    List<RewardData> data, string type, string id, eRarity rarity = eRarity.Common, string source = RewardData.UnknownSource)
    : RewardData(type, id, 1, rarity, source)
{
    [JsonProperty("list")]
    public List<RewardData> Data { get; } = data;
}
