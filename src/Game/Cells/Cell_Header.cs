using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The heading of a group in a list: a word between two rules.</summary>
public sealed class Cell_Header : Widget
{
    private readonly PexoText m_TxtValue;

    public Cell_Header() => this.Height(88).With(Row(Gap.M, Rule(), m_TxtValue = Label(size: TextSize.Large), Rule()));

    public void SetText(string text) => m_TxtValue.Text = text;

    private static PexoImage Rule() => Picture(Shapes.FlatPill).Tinted(Color.White.WithAlpha(0.35f)).Height(10).Grow();
}
