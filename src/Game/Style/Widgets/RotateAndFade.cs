namespace Zolt.Game;

/// <summary>
/// Slowly turns a widget, its own unless another is given, while fading it out and in.
/// One of the kit's looping effects; no screen uses it yet.
/// </summary>
public sealed class RotateAndFade(Widget? targetObject = null) : Component
{
    private bool m_IsFadingOut = true;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float RotationSpeed { get; init; } = 5;

    public float FadeSpeed { get; init; } = 0.35f;

    public float MaxAlpha { get; init; } = 1;

    public float MinAlpha { get; init; }

    protected override void OnUpdate()
    {
        if ((targetObject ?? Node as Widget) is { } target)
        {
            target.Angle += RotationSpeed * Time.Delta;
            target.Alpha = Math.Clamp(target.Alpha + (m_IsFadingOut ? -FadeSpeed : FadeSpeed) * Time.Delta, MinAlpha, MaxAlpha);
            m_IsFadingOut = m_IsFadingOut ? target.Alpha > MinAlpha : target.Alpha >= MaxAlpha;
        }
    }
}
