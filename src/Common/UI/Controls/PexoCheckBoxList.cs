namespace Tolvenak.Common.Runtime;

/// <summary>Keeps a list of values in step with a set of check boxes.</summary>
public sealed class PexoCheckBoxList(IReadOnlyList<PexoCheckBox> checkBoxs)
{
    private readonly IReadOnlyList<PexoCheckBox> m_CheckBoxs = checkBoxs;
    private List<bool> m_Values = [];

    public Action<int>? OnRadioChanged { get; set; }

    public IReadOnlyList<bool> Values => m_Values;

    /// <summary>Presses change the given list itself.</summary>
    public void Initialise(List<bool>? values = null)
    {
        m_Values = values ?? [.. m_CheckBoxs.Select(_ => false)];
        for (var i = 0; i < m_CheckBoxs.Count; i++)
        {
            m_CheckBoxs[i].OnCheckBoxPressed = Flip;
            m_CheckBoxs[i].Initialise(i, m_Values[i]);
        }
    }

    private void Flip(int index)
    {
        m_Values[index] = !m_Values[index];
        m_CheckBoxs[index].ChangeState(m_Values[index]);
        OnRadioChanged?.Invoke(index);
    }
}
