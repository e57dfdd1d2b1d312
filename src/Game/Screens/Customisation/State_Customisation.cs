// SHELL
namespace Zolt.Game;

/// <summary>
/// Accepts a bottom bar callback without keeping it, and does nothing on disposal.
/// </summary>
public sealed class State_Customisation : State
{
    public State_Customisation(Action<List<BottomButtonBar.ButtonData>?> onShowBottomBar)
    {
    }

    protected override void OnDispose(bool fromFinalise)
    {
    }
}
