using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>The countdown: three, two, one, go.</summary>
public sealed class Panel_RaceIntro : Panel
{
    /// <summary>
    /// How far below the top the numbers land when the camera has come to rest before the field: where it shows the
    /// stands between the START banner and the runners' heads. The world's view keeps its top on a taller screen.
    /// </summary>
    private const float RestBelowTop = Screen.MinCanvasHeight / 2 - 70;

    /// <summary>The room kept between a number and the banner above it, so that it never reads as one of its letters.</summary>
    private const float BannerClearance = 30;

    private const float DropHeight = 100;
    private const float GoScale = 2.5f;
    private const float CounterHeight = 420;

    private readonly Sprite[] m_Countdowns =
        [Art.Get("countdown_go"), Art.Get("countdown_1"), Art.Get("countdown_2"), Art.Get("countdown_3")];

    private readonly Widget m_Place;
    private readonly PexoImage m_ImgCounter;
    private Sequence? m_Sequence;

    public Panel_RaceIntro() => Add(m_Place = Group(m_ImgCounter = Picture().Sized(735, CounterHeight).Hidden()).Sized(0).At(Anchor.Center));

    /// <summary>The number or the word on screen.</summary>
    public Widget Counter => m_ImgCounter;

    public void HideCounter() => m_ImgCounter.Active = false;

    /// <summary>0 is the start. A number lands below the banner's underside, given in canvas units, while the camera flies.</summary>
    public void SetCounter(int index, float? bannerBottom = null)
    {
        m_Sequence?.Kill();
        if (index > 0)
        {
            var rest = Screen.CanvasSize.Y / 2 - RestBelowTop;
            m_Place.AnchoredPosition = new Vector2(0, Math.Min(rest, (bannerBottom ?? float.MaxValue) - BannerClearance - CounterHeight / 2));
        }

        m_ImgCounter.Sprite = m_Countdowns[Math.Max(index, 0)];
        m_ImgCounter.Active = true;
        m_ImgCounter.Alpha = 0;
        m_Sequence = (index > 0 ? DropIn() : SlamIn()).Append(m_ImgCounter.TweenAlpha(0, 0.2f).WithEase(Ease.OutSine));
    }

    private Sequence DropIn()
    {
        m_ImgCounter.AnchoredPosition = new Vector2(0, DropHeight);
        return new Sequence(this)
            .Append(m_ImgCounter.TweenAnchoredY(0, 0.3f).WithEase(Ease.OutSine))
            .Join(m_ImgCounter.TweenAlpha(1, 0.3f).WithEase(Ease.OutSine))
            .AppendInterval(0.35f);
    }

    private Sequence SlamIn()
    {
        m_ImgCounter.AnchoredPosition = Vector2.Zero;
        m_ImgCounter.LocalScale = new Vector3(GoScale);
        return new Sequence(this)
            .Append(m_ImgCounter.TweenScale(1, 0.25f).WithEase(Ease.OutFlash))
            .Join(m_ImgCounter.TweenAlpha(1, 0.25f).WithEase(Ease.OutFlash))
            .AppendInterval(0.2f);
    }
}
