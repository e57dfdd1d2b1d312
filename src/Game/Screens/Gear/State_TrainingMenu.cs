// SHELL
namespace Zolt.Game;

/// <summary>
/// Accepts its coach and callbacks without keeping any, and does nothing when disposed.
/// </summary>
public sealed class State_TrainingMenu : State
{
    public State_TrainingMenu(CoachData coach, Action onCoachesChanged, Action<List<RewardData>> onCoachCompleted, Action onExit)
    {
    }

    protected override void OnDispose(bool fromFinalise)
    {
    }
}
