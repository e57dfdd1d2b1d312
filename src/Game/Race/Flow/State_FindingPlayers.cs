// SHELL
namespace Zolt.Game;

public sealed class State_FindingPlayers : State
{
    public State_FindingPlayers(RaceContext context, RaceData raceData)
    {
    }

    protected override void OnDispose(bool fromFinalise)
    {
    }
}
