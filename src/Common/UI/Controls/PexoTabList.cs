namespace Tolvenak.Common.Runtime;

/// <summary>A set of tabs, numbered from 0, of which one is current.</summary>
public sealed class PexoTabList(IReadOnlyList<PexoTab> tabs)
{
    public Action<int>? OnTabPressed { get; set; }

    /// <summary>-1 for none.</summary>
    public int CurrentTab { get; private set; }

    public void Initialise(int currentActive)
    {
        CurrentTab = currentActive;
        for (var i = 0; i < tabs.Count; i++)
        {
            tabs[i].SetupTab(i);
            tabs[i].TabInteractive(i != currentActive);
            tabs[i].OnPressed = ChangeTab;
        }
    }

    public void ChangeTab(int index)
    {
        if (CurrentTab != -1)
        {
            tabs[CurrentTab].TabInteractive(true);
        }

        tabs[index].TabInteractive(false);
        CurrentTab = index;
        OnTabPressed?.Invoke(index);
    }
}
