using System.Runtime.InteropServices;

namespace Zolt.Desktop;

/// <summary>The X server connection through which the window's OpenGL context draws, where there is one.</summary>
internal static unsafe class X11
{
    /// <summary>False off Linux, and where the current context is not an X11 one.</summary>
    public static bool TryCurrentDisplay(out nint library, out nint display)
    {
        display = 0;
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libX11.so.6", out library)
            || !(NativeLibrary.TryLoad("libGLX.so.0", out var glx) || NativeLibrary.TryLoad("libGL.so.1", out glx)))
        {
            library = 0;
            return false;
        }

        display = ((delegate* unmanaged<nint>)NativeLibrary.GetExport(glx, "glXGetCurrentDisplay"))();
        return display != 0;
    }
}
