/*
 * Flips Value on a press and derives the background colour and the handle's place from it, at once
 * in Initialise and by tweens after a press.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>An on/off switch whose handle slides from one end to the other.</summary>
public sealed class PexoToggle(PexoButton button, Image background, Widget handle) : Widget
{
    private const float m_AnimSpeed = 0.2f;

    private readonly PexoButton m_Button = button;
    private readonly Image m_ImgBackground = background;
    private readonly Widget m_Handle = handle;

    public Action? OnPressed { get; set; }

    public float Offset { get; init; } = 28;

    public Color ColorActive { get; init; } = new(0, 1, 0);

    public Color ColorInactive { get; init; } = new(0.5f, 0.5f, 0.5f);

    public bool Value { get; private set; }

    public void Initialise(bool value)
    {
        Value = value;
        m_Button.AddActionOnce(OnTogglePressed);
        ShowState(animate: false);
    }

    private void OnTogglePressed()
    {
        Value = !Value;
        ShowState(animate: true);
        // Carries no argument and comes last, so a listener can read the new state from Value.
        OnPressed?.Invoke();
    }

    private void ShowState(bool animate)
    {
        m_ImgBackground.Color = Value ? ColorActive : ColorInactive;
        var (min, max) = Value ? (Anchor.BottomRight, Anchor.TopRight) : (Anchor.BottomLeft, Anchor.TopLeft);
        // The offset points inwards from the end that the handle is anchored to: with 28, x is -28
        // at the right when on and 28 at the left when off.
        var position = new Vector2(Value ? -Offset : Offset, 0);
        // A press in the middle of a slide would otherwise leave the earlier tweens pulling the
        // handle to the other end.
        m_Handle.KillTweens();
        if (animate)
        {
            m_Handle.TweenAnchorMin(min, m_AnimSpeed);
            m_Handle.TweenAnchorMax(max, m_AnimSpeed);
            m_Handle.TweenAnchoredPosition(position, m_AnimSpeed);
        }
        else
        {
            (m_Handle.AnchorMin, m_Handle.AnchorMax, m_Handle.AnchoredPosition) = (min, max, position);
        }
    }
}
