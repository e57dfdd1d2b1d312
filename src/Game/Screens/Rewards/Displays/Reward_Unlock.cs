/*
 * Centres a single unlock cell under a fixed title; SetUnlockCell fills it from the feature's
 * metadata, and the entrance is the title-only sequence, as nothing here sets a subtitle.
 */
namespace Zolt.Game;

/// <summary>A feature that has just been unlocked.</summary>
public sealed class Reward_Unlock : Reward_Base
{
    private readonly Cell_Unlock m_UnlockCell = new(TextSize.Title);

    public Reward_Unlock()
    {
        LayOutCentred(m_UnlockCell, 880, 400);
        SetTitle("New Feature!", Color.White);
    }

    public void SetUnlockCell(FlagMetaData meta, string title)
    {
        m_UnlockCell.SetTitle(title);
        m_UnlockCell.SetBackground(meta.Background);
        m_UnlockCell.SetIcon(meta.Icon);
    }

    protected override Sequence GetEnterSequence() => GetTitleOnlyEnterSequence();
}
