/*
 * Builds a pressable tile from stacked pictures, with the selection plate, lock and dot hidden
 * until a setter shows them. A screen refills the same cell through Initialise, SetIcon and
 * SetButton, and the press hands the cell itself back, so that the handler can read its name and
 * SkinDefinition.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The portrait of a skin, which may be selected, locked or new. Screens name it after the skin.</summary>
public sealed class Cell_Skin : Widget
{
    private readonly PexoImage m_ImgBg = Tile(Tone.Tintable);
    private readonly PexoImage m_ImgIcon = Picture().Inset(Gap.S, Gap.M, Gap.S, Gap.M + Gap.XS);
    private readonly PexoImage m_ImgLock = Hollow(Icon("icon_lock", 72).At(Anchor.BottomRight, -Gap.XS, Gap.S))
        .Tinted(Palette.Ink.WithAlpha(0.3f)).Inset(Shapes.Outline);
    private readonly PexoImage m_NewDot = Picture(Shapes.Pill(Tone.Red)).Sized(48).CenteredAt(Anchor.TopRight, -Gap.S, -Gap.S);
    private readonly Widget m_Selected = Plate(Tone.Yellow).Inset(-Gap.S);
    private readonly PexoButton m_Btn;

    public Cell_Skin() => Add(m_Btn = Pressable("Skin",
        m_Selected.Hidden(),
        m_ImgBg,
        Picture(Shapes.Glow).Faded(0.7f).Inset(Gap.XS),
        m_ImgIcon,
        m_ImgLock.Hidden(),
        m_NewDot.Hidden()));

    public SkinDefinition SkinDefinition { get; private set; } = new();

    public Action<Cell_Skin>? OnPressed { get; private set; }

    public void Initialise(SkinDefinition skin) => SkinDefinition = skin;

    public void SetIcon(Sprite? sprite) => m_ImgIcon.Sprite = sprite;

    public void SetBgColour(Color colour) => m_ImgBg.Color = colour;

    public void SetSelected(bool selected)
    {
        // The icon pops only when the cell goes from unselected to selected; selecting it again
        // leaves it still.
        if (selected && !m_Selected.Active)
        {
            m_ImgIcon.PopIn(from: 0.7f);
        }

        m_Selected.Active = selected;
    }

    public void SetLock(bool locked) => m_ImgLock.Active = locked;

    public void SetNewDot(bool show) => m_NewDot.Active = show;

    public void SetButton(Action<Cell_Skin>? onPressed)
    {
        OnPressed = onPressed;
        // OnPressed is read at the moment of the press, and a null handler makes the press do
        // nothing.
        m_Btn.SetAction(() => OnPressed?.Invoke(this));
    }
}
