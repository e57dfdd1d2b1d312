namespace Zolt.Game;

/// <summary>An authored cup. The cups come from the game configuration, so nothing authors one.</summary>
public sealed class CupScriptable : BaseScriptable
{
    public required CupData Data { get; init; }
}
