namespace Tolvenak.Common.Runtime;

/// <summary>A set of radio buttons of which one is chosen.</summary>
public sealed class PexoRadioList(IReadOnlyList<PexoRadioButton> radioButtons)
{
    public Action<int>? OnRadioChanged { get; set; }

    public int CurrentSelection { get; private set; }

    public void Initialise(int currentlySelected)
    {
        for (var i = 0; i < radioButtons.Count; i++)
        {
            radioButtons[i].OnRadioPressed = OnRadioPressed;
            radioButtons[i].Initialise(i);
        }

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
        for (var i = 0; i < radioButtons.Count; i++)
        {
            radioButtons[i].ChangeState(i == index);
        }
    }
}
