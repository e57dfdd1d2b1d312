/*
 * Lays out the dialog shared by the panels for a lost connection and for no internet, which differ
 * only in the title and message they pass to the constructor. The dialog cannot be dismissed.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class RetryPanel
{
    private readonly PexoButton m_BtnRetry;
    private readonly Widget m_StateRetrying;
    private readonly Widget m_StateTapToRetry;

    protected RetryPanel(string title, string message)
    {
        // The assignments inside the expression keep the button and both state widgets in fields
        // while the tree is built. All three share one group of fixed height, so showing or hiding
        // them there does not change its size.
        var content = Column(Gap.M,
            Group(Picture(Shapes.Circle).Tinted(Palette.Well), Icon("icon_wifi_off", 220).At(Anchor.Center)).Sized(320),
            Paragraph(message, 44),
            Group(
                m_StateTapToRetry = Paragraph("Tap to try again", TextSize.Small).Colored(Palette.SoftInk).DockTop(),
                m_BtnRetry = MainButton("Retry").At(Anchor.Bottom),
                m_StateRetrying = Row(Gap.M,
                    Picture(Shapes.Circle).Tinted(Tone.Blue.Bottom).Sized(130).With(Icon("icon_spinner", 100).With(new Spin(360))),
                    InkLabel("Retrying...", TextSize.Large))).Height(220));
        this.With(new Backdrop(), new Dialog(title, content, Tone.Orange).Dismissable(false).Undimmed());
    }
}
