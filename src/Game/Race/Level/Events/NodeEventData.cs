namespace Zolt.Game;

/// <summary>Free-form arguments for an event on a path.</summary>
public sealed class NodeEventData
{
    public List<string> Strings { get; init; } = [];

    public List<float> Floats { get; init; } = [];

    /// <summary>The copy shares both lists.</summary>
    public NodeEventData Clone() => new() { Strings = Strings, Floats = Floats };
}
