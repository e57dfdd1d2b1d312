// SHELL
namespace Zolt.Game;

public sealed class State_Ladder : State
{
    public State_Ladder(LadderEventDefinition? definition, int current, int furthest, Action onExitPressed)
    {
    }

    protected override void OnDispose(bool fromFinalise)
    {
    }
}
