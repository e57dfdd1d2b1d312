using System.Collections;

namespace Zolt.Game;

/// <summary>The sting around a race: a shaped window closes over the screen, and later opens on the next one.</summary>
public sealed partial class Panel_TransitionFX : Panel
{
    private const float HoldTime = 0.5f;
    private const float InTime = 0.5f;
    private const float OutTime = 0.5f;

    /// <summary>The scale at which the window is larger than the screen.</summary>
    public static readonly Vector3 FinalSize = new(7.5f);

    public override int Order => -2;

    public override void Initialise()
    {
        SetColor();
        UpdateRects();
    }

    public void SetColor() => SetColor(Palette.Ink);

    public void SetColor(Color colour)
    {
        m_ImgTransitionSprite.Color = m_BarsCover.Color = colour;
        Array.ForEach(m_SideRects, side => side.Color = colour);
    }

    public void SpriteSwap() => SpriteSwap(Dice.Range(0, m_StencilImageList.Length));

    public void SpriteSwap(int SpriteID) =>
        m_ImgTransitionSprite.Sprite = m_StencilImageList.ElementAtOrDefault(SpriteID) ?? m_ImgTransitionSprite.Sprite;

    /// <summary>Closes the window, and calls back once the screen has been covered for a moment.</summary>
    public void TransitionIn(Action? onComplete) =>
        StartRoutine(Transition(FinalSize, Vector3.Zero, InTime, "StingIN", () => StartRoutine(Hold(HoldTime, onComplete))));

    public void TransitionOut(Action? onComplete) =>
        StartRoutine(Transition(Vector3.Zero, FinalSize, OutTime, "StingOUT", onComplete));

    /// <summary>Fills the room between the stencil and the screen's edges.</summary>
    public void UpdateRects()
    {
        var room = Vector2.Max((Size - m_ImgTransitionSprite.Size * m_ImgTransitionSprite.LocalScale.AsVector2()) / 2, Vector2.Zero);
        m_SideRects[0].SizeDelta = m_SideRects[1].SizeDelta = new Vector2(room.X, 0);
        m_SideRects[2].SizeDelta = m_SideRects[3].SizeDelta = new Vector2(0, room.Y);
    }

    private static IEnumerator Hold(float duration, Action? onComplete)
    {
        yield return Wait.Seconds(duration);
        onComplete?.Invoke();
    }

    private IEnumerator Transition(Vector3 start, Vector3 end, float duration, string sfx, Action? onComplete)
    {
        GameServices.SFXManager.PlaySound(sfx);
        for (float elapsed = 0, progress = 0; progress < 1;)
        {
            elapsed += Time.Delta;
            SetScale(Vector3.Lerp(start, end, progress));

            // Capped, or a long frame would carry the sine over its top and down again.
            progress = MathF.Sin((Math.Min(elapsed / duration, 1) - 1) * MathF.PI / 2) + 1;
            yield return null;
        }

        SetScale(end);
        onComplete?.Invoke();
    }

    private void SetScale(Vector3 scale)
    {
        m_ImgTransitionSprite.LocalScale = scale;
        m_BarsCover.Alpha = 1 - Scalar.Clamp01(scale.X);
        UpdateRects();
    }
}
