namespace Zolt.Game;

/// <summary>An authored lighting preset.</summary>
public sealed class RenderSettingsAsset : BaseScriptable
{
    public required RenderSettingsData Data { get; init; }
}
