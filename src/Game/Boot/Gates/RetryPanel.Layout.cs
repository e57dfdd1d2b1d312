using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class RetryPanel
{
    private readonly PexoButton m_BtnRetry;
    private readonly Widget m_StateRetrying;
    private readonly Widget m_StateTapToRetry;

    protected RetryPanel(string title, string message) => this.With(
        new Backdrop(),
        new Dialog(title,
            Column(Gap.M,
                Group(Picture(Shapes.Circle).Tinted(Palette.Well), Icon("icon_wifi_off", 220)).Sized(320),
                Paragraph(message, 44),
                Group(
                    m_StateTapToRetry = Paragraph("Tap to try again", TextSize.Small).Colored(Palette.SoftInk).DockTop(),
                    m_BtnRetry = MainButton("Retry").At(Anchor.Bottom),
                    m_StateRetrying = Row(Gap.M,
                        Icon("icon_spinner", 110).With(new Spin(360)),
                        InkLabel("Retrying...", TextSize.Large))).Height(220)),
            Tone.Orange).Dismissable(false));
}
