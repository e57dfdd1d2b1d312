namespace Tolvenak.Common.Runtime;

/// <summary>Keeps a list of values in step with a set of check boxes.</summary>
public sealed class PexoCheckBoxList(IReadOnlyList<PexoCheckBox> checkBoxs)
{
    private List<bool> m_Values = [];

    public Action<int>? OnRadioChanged { get; set; }

    public IReadOnlyList<bool> Values => m_Values;

    /// <summary>Presses change the given list itself.</summary>
    public void Initialise(List<bool>? values = null)
    {
        m_Values = values ?? [.. checkBoxs.Select(_ => false)];
        for (var i = 0; i < checkBoxs.Count; i++)
        {
            checkBoxs[i].OnCheckBoxPressed = Flip;
            checkBoxs[i].Initialise(i, m_Values[i]);
        }
    }

    private void Flip(int index)
    {
        m_Values[index] = !m_Values[index];
        checkBoxs[index].ChangeState(m_Values[index]);
        OnRadioChanged?.Invoke(index);
    }
}
