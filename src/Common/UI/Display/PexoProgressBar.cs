namespace Tolvenak.Common.Runtime;

/// <summary>A bar whose coloured part reaches as far as the fill amount of its mask.</summary>
public sealed class PexoProgressBar(Image fillMask, Image fill, PexoText progressText) : Widget
{
    private const float m_TweenDuration = 0.25f;

    /// <summary>Holds the progress shown, for a screen that tweens it at its own pace.</summary>
    public Image ImgFillMask => fillMask;

    public void SetProgress(float progress, bool instant)
    {
        fillMask.KillTweens();
        if (instant)
        {
            fillMask.FillAmount = progress;
        }
        else
        {
            fillMask.TweenFill(progress, m_TweenDuration).WithEase(Ease.OutSine);
        }
    }

    public void SetProgressText(string text) => progressText.Text = text;

    public void SetProgressBarColor(Color color) => fill.Color = color;

    // Stretched rather than cut, so that its end stays round.
    protected override void OnLateUpdate() => fill.AnchorMax = new Vector2(fillMask.FillAmount, 1);
}
