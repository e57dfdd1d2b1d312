using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zolt.Desktop;

/// <summary>Keeps Linux's sound library from filling the console on a machine without a sound card.</summary>
internal static unsafe class AlsaLog
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
