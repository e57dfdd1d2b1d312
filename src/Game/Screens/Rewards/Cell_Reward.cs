// SHELL
namespace Zolt.Game;

public class Cell_Reward : Widget
{
    public static void UpdateCellFromReward(Cell_Reward cell, RewardData reward, GameBooter? gameBooter)
    {
    }

    public void ShowBg(bool show)
    {
    }
}
