/*
 * Builds the bubble as a card inside one tap area, and keeps the parts that SetText fills and that
 * Enter hides, locks and then animates.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_HelperBubble
{
    private readonly Widget m_Moveable;
    private readonly PexoText m_Txt;
    /// <summary>
    /// Grows from nothing 1.5 seconds into Enter, at the moment m_Btn starts to take presses.
    /// </summary>
    private readonly PexoText m_TxtContinue;
    private readonly PexoButton m_Btn;

    public Panel_HelperBubble() => Add(m_Btn = TapArea("Bubble",
        m_Moveable = Card(Row(Gap.M,
            Icon("coach_run_legendary", 170).With(new Pulse()),
            Column(Gap.S,
                m_Txt = Paragraph().Aligned(Anchor.Left),
                m_TxtContinue = InkLabel("Tap to continue", TextSize.Small).Colored(Tone.Blue.Bottom).Aligned(Anchor.Right)).Grow()))
            .DockBottom(sides: Gap.Margin)));
}
