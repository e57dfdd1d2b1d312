/*
 * Passes a press of its button on with the index given at Initialise, and leaves its own highlight
 * alone until ChangeState is called.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>One choice of a <see cref="PexoRadioList"/>.</summary>
public class PexoRadioButton(PexoButton button, Image background, Node marker) : Widget
{
    private readonly PexoButton m_Button = button;
    private readonly Image m_ImgBackground = background;
    private readonly Node m_Active = marker;
    private int m_Index;

    public Action<int>? OnRadioPressed { get; set; }

    public Color ActiveColor { get; init; } = new(0, 1, 0);

    public Color InactiveColor { get; init; } = Color.White;

    public virtual void Initialise(int index)
    {
        m_Index = index;
        m_Button.AddActionOnce(Report);
    }

    public void ChangeState(bool isActive)
    {
        m_Active.Active = isActive;
        m_ImgBackground.Color = isActive ? ActiveColor : InactiveColor;
    }

    /// <summary>
    /// The index is read at the moment of the press, so after a second Initialise the newer number
    /// is reported.
    /// </summary>
    private void Report() => OnRadioPressed?.Invoke(m_Index);
}
