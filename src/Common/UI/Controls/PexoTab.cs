namespace Tolvenak.Common.Runtime;

/// <summary>One tab of a <see cref="PexoTabList"/>. The current tab shows its marker and cannot be pressed.</summary>
public class PexoTab(PexoButton button, Node activeMarker) : Widget
{
    private int m_Id;

    public Action<int>? OnPressed { get; set; }

    public void SetupTab(int id)
    {
        button.AddActionOnce(Report);
        activeMarker.Active = false;
        m_Id = id;
    }

    public void TabInteractive(bool tabState)
    {
        button.Interactable = tabState;
        activeMarker.Active = !tabState;
    }

    private void Report() => OnPressed?.Invoke(m_Id);
}
