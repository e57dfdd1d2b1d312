// SHELL
namespace Zolt.Game;

/// <summary>
/// A reward cell whose methods have empty bodies: calls to fill, colour or resize it are accepted
/// and leave it unchanged.
/// </summary>
public class Cell_Reward : Widget
{
    public static void UpdateCellFromReward(Cell_Reward cell, RewardData reward, GameBooter? gameBooter)
    {
    }

    public void ShowBg(bool show)
    {
    }

    public void SetIcon(Sprite? sprite)
    {
    }

    public void SetAmount(string text)
    {
    }

    public void SetBgColour(Color colour)
    {
    }

    public void FitToSize(float offsetLeft, float offsetRight, float offsetTop, float offsetBottom)
    {
    }
}
