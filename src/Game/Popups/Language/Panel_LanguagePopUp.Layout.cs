/*
 * Lays out the language dialog: a titled column that starts empty and takes one button per
 * language.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_LanguagePopUp
{
    private readonly Dialog m_Dialog;
    private readonly LineLayout m_LanguageButtonHolder;

    public Panel_LanguagePopUp() => Add(m_Dialog = new Dialog("Language", m_LanguageButtonHolder = Column(Gap.M), width: 760));

    /// <summary>
    /// The id also picks the picture: "french" looks for "language_french". The label stays blank
    /// until SetupButton writes the name.
    /// </summary>
    private static PexoButton MakeButton(string languageId) => Pressable(languageId,
        Tile(Tone.Blue),
        Row(Gap.L,
            Picture(Art.Find("language_" + languageId)).Sized(96),
            Label(size: TextSize.Large).Aligned(Anchor.Left).Grow()).Inset(Gap.L, 0, Gap.L, Shapes.Lip)).Height(144);
}
