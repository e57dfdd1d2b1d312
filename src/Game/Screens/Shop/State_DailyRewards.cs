// SHELL
namespace Zolt.Game;

/// <summary>
/// Accepts a path id without keeping it; disposal does nothing.
/// </summary>
public sealed class State_DailyRewards : State
{
    public State_DailyRewards(string pathId)
    {
    }

    protected override void OnDispose(bool fromFinalise)
    {
    }
}
