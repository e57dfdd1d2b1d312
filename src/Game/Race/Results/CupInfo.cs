using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A race's name on a banner, with its event's icon at the left end.</summary>
public sealed class CupInfo : Widget
{
    private readonly PexoImage m_ImgIcon;
    private readonly PexoText m_TxtTitle;

    public CupInfo() => this.With(
        Tile(Tone.Purple, m_TxtTitle = Label(size: TextSize.Title * 1.15f).Inset(190, Gap.S, Gap.L, Gap.M)).Inset(Gap.XL, Gap.M, 0, Gap.M),
        m_ImgIcon = Picture().Width(220).At(Anchor.Left).SpanHeight());

    public void SetImage(Sprite? icon) => m_ImgIcon.Sprite = icon ?? Art.Get("icon_finish_flag");

    public void SetTitle(string title) => m_TxtTitle.Text = title;
}
