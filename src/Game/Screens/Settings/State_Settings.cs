// SHELL
namespace Zolt.Game;

public sealed class State_Settings : State
{
    protected override void OnDispose(bool fromFinalise)
    {
    }
}
