/*
 * Lays out the rating card: a row of pulsing stars, a short request and two buttons, whose actions
 * are attached in Initialise.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_RatingPopUp
{
    private readonly PexoButton m_BtnNotNow;
    private readonly PexoButton m_BtnSubmit;

    /// <summary>
    /// The dialog cannot be dismissed, so the card is answered with one of its buttons. The star
    /// sizes peak at 190 in the middle.
    /// </summary>
    public Panel_RatingPopUp() => Add(new Dialog("Enjoying Zolt?",
        Column(Gap.L,
            Row(Gap.XS, Star(120), Star(150), Star(190), Star(150), Star(120)),
            Paragraph("Your rating helps other racers find us.\nIt only takes a moment!"),
            Row(Gap.M,
                m_BtnNotNow = Button("Not Now", Tone.Blue).Width(340).Sounding(PexoButton.eButtonSFX.Cancel),
                m_BtnSubmit = Button("Rate Us", Tone.Green).Grow().Sounding(PexoButton.eButtonSFX.Confirm))),
        Tone.Yellow).Dismissable(false));

    private static PexoImage Star(float size) => Icon("icon_star", size).With(new Pulse(0.06f));
}
