using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A bar that counts towards a goal, such as a gear's next level, and changes colour when it gets there.</summary>
public sealed class GearProgressBar : Widget
{
    private readonly PexoImage m_ImgFill;
    private readonly PexoText m_TxtProgress;
    private readonly PexoImage? m_UpgradeArrow;
    private Tween? m_Count;
    private int m_Value;

    public GearProgressBar(float height = 56, bool hasUpgradeArrow = true)
    {
        this.Height(height).With(
            Picture(Shapes.FlatPill).Tinted(Palette.Ink),
            Group(m_ImgFill = Picture(Shapes.BarFill)).Inset(Shapes.Outline),
            m_TxtProgress = Label(size: Math.Max(TextSize.Tiny, height * 0.6f)));
        m_UpgradeArrow = hasUpgradeArrow ? Add(Icon("icon_upgrade", height * 1.3f).CenteredAt(Anchor.Left, Gap.XS).With(new Bouncer())) : null;
        Show(0, 0);
    }

    public Color FullColour { get; init; } = BarColor(Tone.Green);

    public Color EmptyColour { get; init; } = BarColor(Tone.Blue);

    public void SetFill(int current, int max)
    {
        m_Count?.Kill();
        Show(current, max);
    }

    /// <summary>Counts there from the value shown.</summary>
    public void SetFill(int current, int max, float duration)
    {
        m_Count?.Kill();
        m_Count = Tween.Value(m_Value, current, duration, value => Show((int)value, max)).WithEase(Ease.Linear).WithTarget(this);
    }

    /// <summary>Shows a text in place of the numbers.</summary>
    public void SetMax(int current, int max, string text)
    {
        SetFill(current, max);
        m_TxtProgress.Text = text;
    }

    private void Show(int value, int max)
    {
        m_Value = value;
        var isFull = value >= max;

        // Stretched rather than cut, so that its end stays round.
        m_ImgFill.AnchorMax = new Vector2(Scalar.InverseLerp(0, max, value), 1);
        m_ImgFill.Color = isFull ? FullColour : EmptyColour;
        m_TxtProgress.Text = value == 0 && max == 0 ? "0/1" : $"{value}/{max}";
        m_TxtProgress.Inset(left: isFull ? Gap.XS : 0);
        m_UpgradeArrow?.Active = isFull && max != 0;
    }
}
