namespace Tolvenak.Common.Runtime;

/// <summary>One tab of a <see cref="PexoTabList"/>. The current tab shows its marker and cannot be pressed.</summary>
public class PexoTab(PexoButton button, Node activeMarker) : Widget
{
    private readonly PexoButton m_Button = button;
    private readonly Node m_ImgActive = activeMarker;
    private int m_Id;

    public Action<int>? OnPressed { get; set; }

    public void SetupTab(int id)
    {
        m_Button.AddActionOnce(Report);
        m_ImgActive.Active = false;
        m_Id = id;
    }

    public void TabInteractive(bool tabState)
    {
        m_Button.Interactable = tabState;
        m_ImgActive.Active = !tabState;
    }

    private void Report() => OnPressed?.Invoke(m_Id);
}
