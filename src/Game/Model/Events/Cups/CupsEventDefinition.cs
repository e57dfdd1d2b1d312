using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>An event made of cups that are played in order.</summary>
public sealed class CupsEventDefinition : EventDefinition
{
    [JsonProperty("cups")]
    private List<CupDefinition> m_CupDefinitions = [];

    /// <summary>A new list on every call.</summary>
    public List<ICupDefinition> CupDefinitions => [.. m_CupDefinitions];

    [OnDeserialized]
    private void AdoptCups(StreamingContext context)
    {
        foreach (var cup in m_CupDefinitions)
        {
            cup.EventId = Id;
        }
    }
}
