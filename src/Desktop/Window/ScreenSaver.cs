using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Zolt.Desktop;

/// <summary>
/// Keeps the display awake once the game asks. An X server is told every half minute that someone is there, as other
/// games do; Windows is told once. Elsewhere the system's own settings rule.
/// </summary>
internal sealed unsafe partial class ScreenSaver
{
    private const double ResetSeconds = 30;
    private const uint ContinuousDisplayRequired = 0x80000002;

    private delegate* unmanaged<nint, int> m_Reset;
    private delegate* unmanaged<nint, int> m_Flush;
    private nint m_Display;
    private long m_LastReset;
    private bool m_IsHeld;

    public void Hold()
    {
        if (m_IsHeld)
        {
            return;
        }

        m_IsHeld = true;
        if (OperatingSystem.IsWindows())
        {
            SetThreadExecutionState(ContinuousDisplayRequired);
        }
        else if (X11.TryCurrentDisplay(out var library, out m_Display))
        {
            m_Reset = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XResetScreenSaver");
            m_Flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XFlush");
        }
    }

    /// <summary>Once a frame, on the thread that owns the window.</summary>
    public void Tick()
    {
        if (m_Display != 0 && Stopwatch.GetElapsedTime(m_LastReset).TotalSeconds >= ResetSeconds)
        {
            m_Reset(m_Display);
            m_Flush(m_Display);
            m_LastReset = Stopwatch.GetTimestamp();
        }
    }

    [LibraryImport("kernel32.dll")]
    private static partial uint SetThreadExecutionState(uint flags);
}
