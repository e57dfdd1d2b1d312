// SHELL
namespace Zolt.Game;

/// <summary>
/// A state with no behaviour of its own: disposing it does nothing.
/// </summary>
public sealed class State_GearUpgrade : State
{
    protected override void OnDispose(bool fromFinalise)
    {
    }
}
