// SHELL
namespace Zolt.Game;

public sealed class State_Rewards : State
{
    public State_Rewards(List<RewardData> rewards, Action? onFinished, string title)
    {
    }

    public State_Rewards(List<RewardDataContainer> containers, Action? onFinished, string title)
    {
    }

    protected override void OnDispose(bool fromFinalise)
    {
    }
}
