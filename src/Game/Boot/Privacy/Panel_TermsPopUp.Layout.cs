/*
 * Builds the welcome card: a paragraph with two links in it, above the Play button.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_TermsPopUp
{
    private readonly PexoText m_TxtTerms;
    private readonly PexoButton m_BtnAccept;

    public Panel_TermsPopUp()
    {
        // The ids "privacy" and "terms" are what OnLinkPressed receives, so its handler has to
        // know the same two words.
        var text = "By pressing the Play button, you confirm you have read and accepted the "
            + $"{Link("privacy", "Privacy Policy")} and {Link("terms", "Terms of Service")}";
        var dialog = Add(new Dialog("Welcome!",
            Column(Gap.M,
                Picture(Shapes.Flat).Tinted(Tone.Navy.Bottom).With(
                    m_TxtTerms = Paragraph(text, 36).Colored(Color.White).Inset(Edges.Of(Gap.L, Gap.M))),
                m_BtnAccept = MainButton("Play")),
            Tone.Purple).Dismissable(false).Undimmed());

        // Low, so that the game's first screen shows its title.
        dialog.Window.At(Anchor.Bottom, 0, Gap.Margin);
    }

    /// <summary>
    /// The id stands between quotes inside the tag, so it must not contain a quote itself.
    /// </summary>
    private static string Link(string id, string text) => $"<link=\"{id}\"><color=#f5d44e><u>{text}</u></color></link>";
}
