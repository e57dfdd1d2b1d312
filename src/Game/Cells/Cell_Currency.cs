/*
 * Builds the pill, counter and icon once, after which the setters only change the picture or pass
 * a number to the counter, at once or over a duration.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A currency's balance on a pill. It can count to a new value.</summary>
public sealed class Cell_Currency : Widget
{
    private readonly PexoImage m_ImgIcon;
    private readonly PexoValueCounter m_ValueCounter;

    /// <summary>
    /// The counter's left inset of 112 matches the icon's size, so the number starts where the icon
    /// ends.
    /// </summary>
    public Cell_Currency() => this.Sized(360, 112).With(
        Picture(Shapes.Pill(Tone.Navy)).Inset(Gap.L, Gap.S, 0, Gap.S),
        m_ValueCounter = Counter(Label(size: TextSize.Large)).Inset(112, Gap.S, Gap.M, Gap.S),
        m_ImgIcon = Icon(112).At(Anchor.Left));

    public void SetIcon(Sprite? sprite) => m_ImgIcon.Sprite = sprite;

    public void SetValue(int value) => m_ValueCounter.SetValue(value);

    public void SetValue(int value, float duration) => m_ValueCounter.SetValue(value, duration);
}
