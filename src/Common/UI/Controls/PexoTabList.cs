/*
 * Moves the current mark between tabs, on a press or a call to ChangeTab, and reports the new
 * index through OnTabPressed.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>A set of tabs, numbered from 0, of which one is current.</summary>
public sealed class PexoTabList(IReadOnlyList<PexoTab> tabs)
{
    private readonly IReadOnlyList<PexoTab> m_Tabs = tabs;

    public Action<int>? OnTabPressed { get; set; }

    /// <summary>-1 for none.</summary>
    public int CurrentTab { get; private set; }

    public void Initialise(int currentActive)
    {
        CurrentTab = currentActive;
        for (var i = 0; i < m_Tabs.Count; i++)
        {
            m_Tabs[i].SetupTab(i);
            // Has to follow SetupTab, which turns the marker off.
            m_Tabs[i].TabInteractive(i != currentActive);
            m_Tabs[i].OnPressed = ChangeTab;
        }
    }

    public void ChangeTab(int index)
    {
        if (CurrentTab != -1)
        {
            m_Tabs[CurrentTab].TabInteractive(true);
        }

        // Runs after the old tab is released, so that choosing the current tab again still leaves
        // it marked and not pressable.
        m_Tabs[index].TabInteractive(false);
        CurrentTab = index;
        OnTabPressed?.Invoke(index);
    }
}
