// SHELL
namespace Zolt.Game;

public sealed class State_Shop : State
{
    public State_Shop(string shopSection)
    {
    }

    public void ScrollShop(string sectionId)
    {
    }

    protected override void OnDispose(bool fromFinalise)
    {
    }
}
