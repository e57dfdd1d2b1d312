/*
 * Shows progress as a fill, a text and an optional arrow, all derived in Show from the value and
 * m_MaxValue. SetFill jumps to a value or counts to it with a tween, and SetMax jumps and then
 * replaces the text. m_Value holds the number last shown, so an interrupted count continues from
 * there.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A bar that reads "3/10", counts its way to a new value, and shows an arrow once it is full.</summary>
public sealed class GearProgressBar : Widget
{
    private const float TextMargin = 2;
    private const float TextMarginBesideArrow = 8;

    private readonly PexoImage m_ImgFill;
    private readonly PexoText m_TxtProgress;
    private readonly PexoImage? m_UpgradeArrow;
    private Tween? m_Counting;
    private int m_Value;
    private int m_MaxValue;

    public GearProgressBar(float height = 52, bool hasArrow = true)
    {
        this.Height(height).With(
            Picture(Shapes.FlatPill).Tinted(Palette.Ink),
            m_ImgFill = Picture(Shapes.BarFill).Inset(Shapes.Outline),
            m_TxtProgress = Label(size: Math.Max(TextSize.Tiny, height * 0.58f)).Inset(right: TextMargin));
        m_ImgFill.FillAmount = 0;
        m_UpgradeArrow = hasArrow ? Add(Icon("icon_upgrade", height * 1.3f).CenteredAt(Anchor.Left, height * 0.4f, 4).Hidden()) : null;
        m_UpgradeArrow?.AddComponent(new Pulse(0.1f, 0.9f));
    }

    public Color FullColour { get; init; } = BarColor(Tone.Green);

    public Color EmptyColour { get; init; } = BarColor(Tone.Blue);

    public void SetFill(int current, int max)
    {
        // A count still running would go on calling Show and overwrite this value.
        m_Counting?.Kill();
        m_MaxValue = max;
        Show(current);
    }

    public void SetFill(int current, int max, float duration)
    {
        m_Counting?.Kill();
        // The new maximum applies from the first step: going from 3/10 to 5/20 starts at 3/20.
        m_MaxValue = max;
        // The cast drops fractions, so 3 to 5 passes through 4; the completion call guarantees the
        // exact target.
        m_Counting = Tween.Value(m_Value, current, duration, step => Show((int)step)).WithEase(Ease.Linear).WithTarget(this)
            .OnComplete(() => Show(current));
    }

    public void SetMax(int current, int max, string text)
    {
        SetFill(current, max);
        // Comes after SetFill, because Show writes its own "value/max" text.
        m_TxtProgress.Text = text;
    }

    private void Show(int value)
    {
        m_Value = value;
        var isFull = value >= m_MaxValue;
        // The cast avoids integer division, so 3 of 10 fills 0.3. A maximum of zero gives an empty
        // bar instead of a division by zero.
        m_ImgFill.FillAmount = m_MaxValue == 0 ? 0 : (float)value / m_MaxValue;
        m_ImgFill.Color = isFull ? FullColour : EmptyColour;
        m_TxtProgress.Text = value == 0 && m_MaxValue == 0 ? "0/1" : $"{value}/{m_MaxValue}";
        m_TxtProgress.Inset(left: isFull ? TextMarginBesideArrow : TextMargin, right: TextMargin);
        // Zero of zero counts as full above, yet it must not show the arrow.
        m_UpgradeArrow?.Active = isFull && m_MaxValue != 0;
    }
}
