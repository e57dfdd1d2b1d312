using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_TransitionFX
{
    /// <summary>At the final scale, the narrowest stencil's window clears the corners of the tallest screen.</summary>
    private const float StencilSide = 1440;

    private readonly Sprite[] m_StencilImageList =
        [Art.Get("stencil_star"), Art.Get("stencil_bolt"), Art.Get("stencil_egg"), Art.Get("stencil_toro")];

    private readonly Box[] m_SideRects =
    [
        Side(Anchor.Left).SpanHeight(),
        Side(Anchor.Right).SpanHeight(),
        Side(Anchor.Top).SpanWidth(),
        Side(Anchor.Bottom).SpanWidth(),
    ];

    /// <summary>Darkens the bars of a wide window as the stencil closes on the column.</summary>
    private readonly BarsCover m_BarsCover = new(Color.Black) { Alpha = 0 };

    private readonly PexoImage m_ImgTransitionSprite;

    public Panel_TransitionFX()
    {
        this.With([m_BarsCover, m_ImgTransitionSprite = Picture(m_StencilImageList[0]).Sized(StencilSide), .. m_SideRects]);
        m_ImgTransitionSprite.LocalScale = FinalSize;
    }

    private static Box Side(Vector2 edge) => new Box(Color.Black) { BlocksInput = true }.Sized(0).At(edge);
}
