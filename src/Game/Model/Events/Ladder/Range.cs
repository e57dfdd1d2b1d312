using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>A span of victory points.</summary>
public readonly record struct Range([property: JsonProperty("min")] int Min, [property: JsonProperty("max")] int Max);
