/*
 * Lays out a header, a tab row and a page from a list of titled page builders. The constructor
 * builds the frame once and shows the first tab. Each tab button then calls Show, which destroys
 * and rebuilds both the row and the page, so nothing held in a page's widgets survives a switch.
 */
using static Zolt.Platform.SystemStyle;

namespace Zolt.Platform;

/// <summary>The open console: a row of tabs over one scrolling page.</summary>
public sealed class ConsoleOverlay : SystemOverlay
{
    private readonly IReadOnlyList<(string Title, Func<Widget> Build)> m_Tabs;
    private readonly LineLayout m_TabRow = Row().Spaced(16);
    private readonly Widget m_Page = new("Page");

    internal ConsoleOverlay(IReadOnlyList<(string Title, Func<Widget> Build)> tabs)
    {
        m_Tabs = tabs;
        var header = Row(Heading("Debug console").Grow(), QuietButton("Close", Dismiss));
        this.With(Shade(), new Box(Paper).FillingBars(), Column(header, m_TabRow, Rule(), m_Page.Grow()).Spaced(24).Inset(40));
        // The list must hold at least one tab, or this index throws.
        Show(tabs[0].Title);
    }

    private void Show(string title)
    {
        m_TabRow.DestroyChildren();
        m_Page.DestroyChildren();
        foreach (var tab in m_Tabs)
        {
            var isShown = tab.Title == title;
            m_TabRow.Add(TextButton(tab.Title, isShown ? Accent : Pale, isShown ? Paper : Ink, () => Show(tab.Title)).Grow());
            if (isShown)
            {
                m_Page.Add(new ScrollView(Axis.Vertical, tab.Build()));
            }
        }
    }
}
