using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A runner's name, to stand over its head.</summary>
public sealed class Nameplate : Widget
{
    private readonly PexoText m_TxtName;

    public Nameplate() => this.Sized(420, 80).At(Anchor.Bottom).With(m_TxtName = Label(size: TextSize.Title));

    public void SetText(string text) => m_TxtName.Text = text;

    public void SetTextColor(Color colour) => m_TxtName.Color = colour;
}
