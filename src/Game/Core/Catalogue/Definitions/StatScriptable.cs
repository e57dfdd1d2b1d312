namespace Zolt.Game;

/// <summary>How a stat is shown.</summary>
public sealed class StatScriptable : BaseScriptable
{
    public required string Id { get; init; }

    public Sprite? Icon { get; init; }

    /// <summary>The name shown to the player.</summary>
    public string Key { get; init; } = "";

    public ColourPair Colours { get; init; } = new();
}
