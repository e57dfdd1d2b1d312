using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A character's level in each stat, by lower-case name, and its power as the backend reckons it.</summary>
public sealed class CharacterStats
{
    [JsonProperty("attrib")]
    public Dictionary<string, int> Attributes { get; private set; } = [];

    [JsonProperty("power")]
    public int PowerLevel { get; private set; }

    /// <summary>For runners made on the device, whose power is the sum of their stats.</summary>
    public CharacterStats SetAttributes(Dictionary<string, int> attributes)
    {
        Attributes = attributes;
        PowerLevel = attributes.Values.Sum();
        return this;
    }
}
