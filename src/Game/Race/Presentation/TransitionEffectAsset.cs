namespace Zolt.Game;

/// <summary>An effect that a character can own for its changes of look.</summary>
public sealed class TransitionEffectAsset : BaseScriptable
{
    public string UniqueName { get; init; } = "";

    public string DisplayName { get; init; } = "";

    public Sprite? Icon { get; init; }

    public Func<Node>? Effect { get; init; }
}
