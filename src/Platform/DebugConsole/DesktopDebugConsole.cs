/*
 * Collects information lines, options and tabs, and shows them in a ConsoleOverlay that a key
 * toggles. Entries can be added before Initialize, which enables debug keys and starts the key
 * watch in the frame loop. The built-in tabs read their lists when a page is built, so a later
 * entry appears the next time its tab is shown.
 */
namespace Zolt.Platform;

/// <summary>Stands in for the on-device console. Once it is initialised, F1 opens and closes it.</summary>
public sealed class DesktopDebugConsole : IDebugConsole
{
    public const ConsoleKey ToggleKey = ConsoleKey.F1;

    private readonly List<ConsoleInfo> m_Information = [];
    private readonly List<ConsoleOption> m_Options = [];
    private readonly List<(string Title, Func<Widget> Build)> m_Tabs = [];
    private ConsoleOverlay? m_Overlay;

    public DesktopDebugConsole()
    {
        AddTab("Options", () => ConsolePages.Options(m_Options));
        AddTab("Info", () => ConsolePages.Information(m_Information));
    }

    public bool IsInitialized { get; private set; }

    public IReadOnlyList<ConsoleInfo> Information => m_Information;

    public IReadOnlyList<ConsoleOption> Options => m_Options;

    public void Initialize()
    {
        // Repeated calls must not add WatchKey to the frame loop twice.
        if (!IsInitialized)
        {
            (IsInitialized, Input.DebugKeysEnabled) = (true, true);
            FrameLoop.Entries(FramePhase.EarlyUpdate).Add(new FrameEntry(GetType(), WatchKey));
        }
    }

    /// <summary>Replaces a line of the same title and category.</summary>
    public void AddInfo(ConsoleInfo info)
    {
        m_Information.RemoveAll(known => known.Title == info.Title && known.Category == info.Category);
        m_Information.Add(info);
    }

    public void AddOption(ConsoleOption option) => m_Options.Add(option);

    public void RemoveOption(ConsoleOption option) => m_Options.Remove(option);

    public void AddTab(string title, Func<Widget> build) => m_Tabs.Add((title, build));

    private void WatchKey()
    {
        if (!Input.DebugKeyPressed(ToggleKey))
        {
            return;
        }

        // The overlay can also close itself, so a field that is set does not prove that it is
        // still open.
        if (SceneObject.Exists(m_Overlay))
        {
            m_Overlay.Destroy();
        }
        else
        {
            m_Overlay = new ConsoleOverlay(m_Tabs);
            m_Overlay.Open();
        }
    }
}
