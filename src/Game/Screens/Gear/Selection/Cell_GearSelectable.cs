/*
 * Adds a padlock and a "Recommended" label to the pressable gear cell. Show locks a gear whose
 * level is 0 or less, and the label is switched separately.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A gear that can be picked for a race.</summary>
public sealed class Cell_GearSelectable : GearButtonCell<Cell_GearSelectable>
{
    private readonly Color m_BgInactiveColor = Tone.Navy.Bottom;
    private readonly Widget m_Lock;
    private readonly Widget m_Recommended;

    public Cell_GearSelectable() : base(TextSize.Body) => m_Btn.With(
        m_Lock = Padlock().Hidden(),
        m_Recommended = Picture(Shapes.Pill(Tone.Green)).With(Label("Recommended", TextSize.Tiny))
            .Sized(232, 52).CenteredAt(Anchor.Top, 0, -4).Hidden());

    public override void Show(Gear gear, RarityScriptable rarity)
    {
        base.Show(gear, rarity);
        // Must come after base.Show, which paints the rarity colours; a locked cell then has both
        // replaced by navy.
        SetLock(gear.Level <= 0);
    }

    public void ShowRecommended(bool show) => m_Recommended.Active = show;

    public void SetLock(bool locked)
    {
        m_Lock.Active = locked;
        if (locked)
        {
            SetRarity(m_BgInactiveColor, m_BgInactiveColor);
        }
    }
}
