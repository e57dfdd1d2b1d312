namespace Zolt.Game;

/// <summary>How one unlockable feature is shown.</summary>
public sealed class FlagMetaData
{
    public required string Id { get; init; }

    public Sprite? Icon { get; init; }

    public Sprite? Background { get; init; }

    /// <summary>The tooltip shown while the feature is locked.</summary>
    public string UnlockReason { get; init; } = "";
}
