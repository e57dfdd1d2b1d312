using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A character's best result in one level of a cup.</summary>
public sealed class LevelProgression(int stars, bool completed)
{
    public LevelProgression() : this(0, false)
    {
    }

    [JsonProperty("stars")]
    public int Stars { get; init; } = stars;

    [JsonProperty("completed")]
    public bool Completed { get; init; } = completed;
}
