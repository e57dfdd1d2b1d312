using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A runner's name, to stand over its head.</summary>
public sealed class Nameplate : Widget
{
    private readonly PexoText m_TxtName;

    /// <summary>The letters' room reaches below them, so the plate is lowered for the letters to stand on the head.</summary>
    public Nameplate() => this.Sized(420, 80).At(Anchor.Bottom, 0, -Gap.M).With(m_TxtName = Label(size: TextSize.Title));

    public void SetText(string text) => m_TxtName.Text = text;

    public void SetTextColor(Color colour) => m_TxtName.Color = colour;
}
