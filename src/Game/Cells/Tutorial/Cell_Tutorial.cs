using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A page of a tutorial: a card that slides into its place in a list.</summary>
public abstract class Cell_Tutorial : Widget
{
    public const float MaxImageWidth = 840;

    private const float SlideSeconds = 0.5f;

    /// <summary>Lays out the page. Its first child is the card, which floats behind the others.</summary>
    protected readonly LineLayout m_Moveable;

    protected Cell_Tutorial(LineLayout layout, Tone tone) => m_Moveable = Add(layout.With(Plate(tone).Floating()));

    public void SetStartPosition(Vector2 position) => m_Moveable.LocalPosition = new Vector3(position, 0);

    public void MoveToPosition(float delay) => new Sequence(this)
        .AppendInterval(delay)
        .AppendCallback(() => GameServices.SFXManager.PlaySound("UI_Swish"))
        .Append(m_Moveable.TweenLocalX(0, SlideSeconds).WithEase(Ease.OutBack));
}
