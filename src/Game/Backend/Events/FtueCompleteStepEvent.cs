using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>Marks an onboarding step as done.</summary>
public sealed class FtueCompleteStepEvent(string key) : Event("ftue_complete_step")
{
    [JsonProperty("key")]
    public string Key { get; } = key;
}
