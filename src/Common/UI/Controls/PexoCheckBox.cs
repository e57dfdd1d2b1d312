namespace Tolvenak.Common.Runtime;

/// <summary>A box with a mark. A press only reports; whoever listens changes the mark.</summary>
public sealed class PexoCheckBox(PexoButton button, Node mark) : Widget
{
    private readonly PexoButton m_Button = button;
    private readonly Node m_Active = mark;
    private int m_Index;

    public Action<int>? OnCheckBoxPressed { get; set; }

    public void Initialise(int index, bool isActive)
    {
        m_Index = index;
        ChangeState(isActive);
    }

    public void ChangeState(bool isActive) => m_Active.Active = isActive;

    protected override void OnStart() => m_Button.AddAction(() => OnCheckBoxPressed?.Invoke(m_Index));
}
