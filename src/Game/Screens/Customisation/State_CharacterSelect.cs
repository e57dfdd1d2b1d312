// SHELL
namespace Zolt.Game;

/// <summary>
/// Holds the given skin dictionary and exposes that same instance; disposal does nothing.
/// </summary>
public sealed class State_CharacterSelect(Dictionary<string, string> skinData) : State
{
    public Dictionary<string, string> SkinData => skinData;

    protected override void OnDispose(bool fromFinalise) { }
}
