namespace Tolvenak.Common.Runtime;

/// <summary>A bar whose coloured part reaches as far as the fill amount of its mask.</summary>
public sealed class PexoProgressBar(Image fillMask, Image fill, PexoText progressText) : Widget
{
    private const float m_TweenDuration = 0.25f;

    private readonly Image m_ImgFillMask = fillMask;
    private readonly Image m_ImgFill = fill;
    private readonly PexoText m_TxtProgress = progressText;

    /// <summary>Holds the progress shown, for a screen that tweens it at its own pace.</summary>
    public Image ImgFillMask => m_ImgFillMask;

    public void SetProgress(float progress, bool instant)
    {
        m_ImgFillMask.KillTweens();
        if (instant)
        {
            m_ImgFillMask.FillAmount = progress;
        }
        else
        {
            m_ImgFillMask.TweenFill(progress, m_TweenDuration).WithEase(Ease.OutSine);
        }
    }

    public void SetProgressText(string text) => m_TxtProgress.Text = text;

    public void SetProgressBarColor(Color color) => m_ImgFill.Color = color;

    // Stretched rather than cut, so that its end stays round.
    protected override void OnLateUpdate() => m_ImgFill.AnchorMax = new Vector2(m_ImgFillMask.FillAmount, 1);
}
