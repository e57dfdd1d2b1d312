/*
 * Lays a lock, a selection frame and a dot over the emoji button's Face. All start hidden, and
 * each has its own setter, so a cell can show several at once.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>An emoji of the player's collection, which may be selected, locked or new.</summary>
public sealed class Cell_EmojiShop : Cell_EmojiButton
{
    private readonly Widget m_ImgSelected;
    private readonly Widget m_ImgLock;
    private readonly PexoImage m_NewDot;

    /// <summary>
    /// The base constructors have already made Face. The negative inset lets the frame reach Gap.XS
    /// beyond its edges.
    /// </summary>
    public Cell_EmojiShop() => Face.With(
        m_ImgLock = Hollow(Icon("icon_lock", 72).At(Anchor.BottomRight, -Gap.XS, Gap.S)).Inset(Shapes.Outline).Hidden(),
        m_ImgSelected = Picture(Shapes.Frame).Tinted(Tone.Yellow.Top).Inset(-Gap.XS).Hidden(),
        m_NewDot = Picture(Shapes.Pill(Tone.Red)).Sized(48).CenteredAt(Anchor.TopRight, -Gap.S, -Gap.S).Hidden());

    public Color UnavailableColor { get; init; } = Color.Clear;

    public void SetSelected(bool selected) => m_ImgSelected.Active = selected;

    public void SetLocked(bool locked) => m_ImgLock.Active = locked;

    public void ShowDot(bool show) => m_NewDot.Active = show;
}
