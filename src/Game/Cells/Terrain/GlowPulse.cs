namespace Zolt.Game;

/// <summary>Flashes one of a row of images in its turn, so that a ripple runs along the row.</summary>
public sealed class GlowPulse(Image image, int index, int max) : Component
{
    private const float StepSeconds = 0.25f;

    private Sequence? m_Sequence;

    /// <summary>Takes effect the next time that it is switched on.</summary>
    public void Initialise(Image newImage, int newIndex, int newMax) => (image, index, max) = (newImage, newIndex, newMax);

    protected override void OnEnabled()
    {
        image.Color = Color.White.WithAlpha(0);
        m_Sequence = new Sequence(this)
            .AppendInterval(index * StepSeconds)
            .Append(image.TweenColor(Color.White, StepSeconds).WithEase(Ease.InSine))
            .Append(image.TweenColor(Color.White.WithAlpha(0), StepSeconds).WithEase(Ease.OutSine))
            .AppendInterval((max - index) * StepSeconds)
            .Loop();
    }

    protected override void OnDisabled() => m_Sequence?.Kill();
}
