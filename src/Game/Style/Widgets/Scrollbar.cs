using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>Shows which part of a sideways scroll view is in sight. It is not seen while everything fits.</summary>
public sealed class Scrollbar : Widget
{
    private readonly ScrollView m_View;
    private readonly PexoImage m_Handle = Picture(Shapes.FlatPill);

    public Scrollbar(ScrollView view)
    {
        m_View = view;
        this.Height(Gap.S).Faded(0).With(Picture(Shapes.FlatPill).Tinted(Palette.Hollow), m_Handle);
    }

    protected override void OnLateUpdate()
    {
        var share = Math.Min(1, m_View.Size.X / Math.Max(1, m_View.Content.Size.X));
        var start = Scalar.Clamp01(m_View.NormalizedPosition) * (1 - share);
        (m_Handle.AnchorMin, m_Handle.AnchorMax) = (new Vector2(start, 0), new Vector2(start + share, 1));
        Alpha = share < 1 ? 1 : 0;
    }
}
