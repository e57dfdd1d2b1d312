/*
 * Shows the reward beside its stat cell: SetupStat writes the starting value at once, and
 * IncrementStatBar later counts to the new one while the cell shakes.
 */
namespace Zolt.Game;

/// <summary>Points of a stat, and the stat counting up.</summary>
public sealed class Reward_Stat : Reward_Base
{
    private readonly Cell_Stat m_Stat = new();

    public Reward_Stat() => LayOutSideBySide(Reward, m_Stat);

    public void SetupStat(Sprite? icon, string title, int value)
    {
        m_Stat.SetIcon(icon);
        m_Stat.SetTitle(title);
        m_Stat.SetValue(value);
    }

    public void IncrementStatBar(int value)
    {
        m_Stat.SetValue(value, CountSeconds);
        Shake(m_Stat);
    }
}
