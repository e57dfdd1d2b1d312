/*
 * Lays out the front of the reward screen in one tap area: the title banner, a counter tag that
 * stays hidden until SetCounter gives it text, and the pulsing hint. Reward displays are added to
 * the panel later, beside this area.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public sealed partial class Panel_Rewards
{
    private readonly PexoButton m_BtnNext;
    private readonly Widget m_TitleBanner;
    private readonly PexoText m_TxtTitle;
    private readonly Widget m_CounterTag;
    private readonly PexoText m_TxtCounter;
    private readonly PexoText m_TxtButton;

    public Panel_Rewards() => m_BtnNext = Add(TapArea("Next",
        m_TitleBanner = Banner(Tone.Yellow, m_TxtTitle = Label("Rewards!", TextSize.Title)).Width(760).At(Anchor.Top, 0, -Gap.XL),
        m_CounterTag = Pill(Tone.Blue, m_TxtCounter = Label(size: TextSize.Large), 88).Width(190).At(Anchor.Center, 0, -700).Hidden(),
        m_TxtButton = Label(size: TextSize.Title).CenteredAt(Anchor.Bottom, 0, 120).With(new Pulse())));
}
