/*
 * Lays out the age keypad: one well that holds both the prompt and the typed age, above a grid of
 * keys.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_AgePopUp
{
    private const float KeyHeight = 156;

    /// <summary>
    /// Each button's index equals its digit, because the text starts at 0. Toggle0 relies on this
    /// when it takes index 0.
    /// </summary>
    private readonly KitButton[] m_BtnDigits = [.. "0123456789".Select(digit => Button($"{digit}", Tone.Blue, height: KeyHeight))];
    private readonly PexoText m_TxtAge;
    private readonly PexoText m_TxtPrompt;
    private readonly PexoButton m_BtnDelete;
    private readonly PexoButton m_BtnAccept;

    public Panel_AgePopUp()
    {
        m_BtnDelete = Pressable("Delete", Tile(Tone.Red), Icon("icon_back", 88).At(Anchor.Center, 0, Shapes.Lip / 2));
        m_BtnAccept = Button("OK", Tone.Green, height: KeyHeight).Sounding(PexoButton.eButtonSFX.Confirm);
        // In three columns the keys read 1 to 9, then delete, 0 and OK, which is why the digits
        // are added from index 1 and 0 comes later.
        Add(new Dialog("Please enter your age",
            Column(Gap.L,
                Well(Group(
                    m_TxtPrompt = InkLabel("Enter your age", TextSize.Large).Colored(Palette.SoftInk),
                    m_TxtAge = InkLabel(size: TextSize.Huge))).Height(170),
                Grid(3, KeyHeight, Gap.M, [.. m_BtnDigits[1..], m_BtnDelete, m_BtnDigits[0], m_BtnAccept])),
            Tone.Purple).Dismissable(false));
    }
}
