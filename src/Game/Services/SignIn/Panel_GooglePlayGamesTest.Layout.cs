/*
 * Builds the widgets of the sign-in test panel and fills the fields that the rest of the class
 * reads and wires up. Four text fields start with values for a local server, and below them sit
 * two buttons and a scrolling log.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_GooglePlayGamesTest
{
    private readonly TextField m_SchemeInputField = InputField("Scheme", "http");
    private readonly TextField m_HostInputField = InputField("Host", "127.0.0.1");
    private readonly TextField m_PortInputField = InputField("Port", "7350");
    private readonly TextField m_ServerKeyInputField = InputField("Server key", "");
    private readonly PexoButton m_LoginButton;
    private readonly PexoButton m_LogOutputCopyToClipboardButton;
    private readonly PexoText m_LogOutputText;

    /// <summary>
    /// Field initialisers run before this body, so the text fields exist when they are placed. The
    /// buttons and log text are assigned while the tree is being built.
    /// </summary>
    public Panel_GooglePlayGamesTest() => this.With(
        new Box(Tone.Navy.Top) { BottomColor = Tone.Navy.Bottom },
        Column(Gap.L,
            Label("Google Play Games test", TextSize.Title),
            Card(Column(Gap.S,
                Captioned(m_SchemeInputField),
                Captioned(m_HostInputField),
                Captioned(m_PortInputField),
                Captioned(m_ServerKeyInputField))),
            Row(Gap.L,
                m_LoginButton = Button("Login", Tone.Green).Grow(),
                m_LogOutputCopyToClipboardButton = Button("Copy log", Tone.Blue).Grow()),
            Picture(Shapes.Flat).Tinted(Palette.Ink).Grow().With(
                Scroll(m_LogOutputText = Paragraph().Aligned(Anchor.TopLeft)).Inset(Gap.M))).Inset(Gap.XL));

    private static TextField InputField(string name, string text)
    {
        // The same label is given to the text field and placed in its well, so the two must stay
        // one object.
        var label = InkLabel().Aligned(Anchor.Left);
        return new TextField(label) { Name = name, Text = text }.With(Well(label));
    }

    /// <summary>
    /// The field's Name doubles as its visible caption, so renaming a field changes the screen.
    /// </summary>
    private static LineLayout Captioned(TextField field) =>
        Row(Gap.M, InkLabel(field.Name).Aligned(Anchor.Left).Width(280), field.Grow()).Height(96);
}
