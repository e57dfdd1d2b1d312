/*
 * Keeps one index chosen among its buttons: a press arrives in OnRadioPressed, moves the highlight
 * through Select and only then goes out through OnRadioChanged.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>A set of radio buttons of which one is chosen.</summary>
public sealed class PexoRadioList(IReadOnlyList<PexoRadioButton> radioButtons)
{
    private readonly IReadOnlyList<PexoRadioButton> m_RadioButtons = radioButtons;

    public Action<int>? OnRadioChanged { get; set; }

    public int CurrentSelection { get; private set; }

    public void Initialise(int currentlySelected)
    {
        for (var i = 0; i < m_RadioButtons.Count; i++)
        {
            m_RadioButtons[i].OnRadioPressed = OnRadioPressed;
            m_RadioButtons[i].Initialise(i);
        }

        // Goes straight to Select, so setting the first choice does not raise OnRadioChanged.
        Select(currentlySelected);
    }

    private void OnRadioPressed(int index)
    {
        Select(index);
        OnRadioChanged?.Invoke(index);
    }

    private void Select(int index)
    {
        CurrentSelection = index;
        for (var i = 0; i < m_RadioButtons.Count; i++)
        {
            // An index that matches no button, such as -1, turns them all off.
            m_RadioButtons[i].ChangeState(i == index);
        }
    }
}
