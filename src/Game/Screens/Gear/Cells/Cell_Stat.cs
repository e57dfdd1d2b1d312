/*
 * Shows a stat's icon, title and number on a plate. The number's label belongs to a value counter,
 * so both SetValue overloads go through it.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>One of the character's stats, with a value that can count up.</summary>
public sealed class Cell_Stat : Widget
{
    private readonly PexoImage m_ImgIcon;
    private readonly PexoText m_TxtTitle;
    private readonly PexoValueCounter m_ValueCounter;

    public Cell_Stat() => this.Height(ButtonHeight).Add(Plate(Tone.Navy, Row(Gap.M,
        m_ImgIcon = Icon(88),
        m_TxtTitle = Label(size: TextSize.Large).Aligned(Anchor.Left).Grow(),
        m_ValueCounter = Counter(Label(size: TextSize.Title))).Inset(Gap.M, 0, Gap.L, Shapes.Lip)));

    public void SetIcon(Sprite? sprite) => m_ImgIcon.Sprite = sprite;

    public void SetTitle(string text) => m_TxtTitle.Text = text;

    public void SetValue(int value) => m_ValueCounter.SetValue(value);

    /// <summary>
    /// The duration goes to the counter, which handles the change over time; the other overload
    /// gives none.
    /// </summary>
    public void SetValue(int value, float duration) => m_ValueCounter.SetValue(value, duration);
}
