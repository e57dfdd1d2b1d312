namespace Zolt.Game;

/// <summary>An authored cup.</summary>
public sealed class CupScriptable : BaseScriptable
{
    public required CupData Data { get; init; }
}
