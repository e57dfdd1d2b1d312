using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>The level to which a character has upgraded one gear.</summary>
public sealed class GearProgression
{
    [JsonProperty("level")]
    public int Level { get; private set; }

    public GearProgression HackSetValues(int level)
    {
        Level = level;
        return this;
    }
}
