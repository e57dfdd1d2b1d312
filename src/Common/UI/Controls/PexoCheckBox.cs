namespace Tolvenak.Common.Runtime;

/// <summary>A box with a mark. A press only reports; whoever listens changes the mark.</summary>
public sealed class PexoCheckBox(PexoButton button, Node mark) : Widget
{
    private int m_Index;

    public Action<int>? OnCheckBoxPressed { get; set; }

    public void Initialise(int index, bool isActive)
    {
        m_Index = index;
        ChangeState(isActive);
    }

    public void ChangeState(bool isActive) => mark.Active = isActive;

    protected override void OnStart() => button.AddAction(() => OnCheckBoxPressed?.Invoke(m_Index));
}
