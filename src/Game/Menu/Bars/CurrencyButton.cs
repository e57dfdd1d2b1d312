/*
 * Lays out a pill with an icon, an amount and a green plus, and compares a new amount with the
 * shown one to decide whether the icon bounces.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>One balance of the currency bar. Its icon bounces when the balance changes.</summary>
public sealed class CurrencyButton : PexoButton
{
    private readonly PexoImage m_Icon;
    private readonly PexoText m_Text;

    public CurrencyButton(string name, string icon)
    {
        Name = name;
        this.Sized(292, 96).With(
            Picture(Shapes.Pill(Tone.Navy)).Inset(Gap.L, 11, Gap.S, 11),
            m_Text = Label(size: 38).Inset(88, 11, 72, 11),
            m_Icon = Icon(icon, 96).CenteredAt(Anchor.Left, 48),
            Picture(Shapes.Round(Tone.Green)).Sized(74).At(Anchor.Right).With(Icon("icon_plus", 42).At(Anchor.Center, 0, 3)));
    }

    public void SetText(string text)
    {
        // Filling an empty label does not bounce, nor does repeating the same text: "100" after
        // "100" stays still, "90" after "100" bounces.
        if (m_Text.Text.Length > 0 && m_Text.Text != text)
        {
            m_Icon.KillTweens();
            m_Icon.LocalScale = new Vector3(1.35f);
            m_Icon.TweenScale(1, 0.4f).WithEase(Ease.OutBack);
        }

        m_Text.Text = text;
    }
}
