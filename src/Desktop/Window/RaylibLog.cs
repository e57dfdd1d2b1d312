using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zolt.Desktop;

/// <summary>Listens to Raylib's messages, which are its only report of a window that could not be opened.</summary>
internal static unsafe class RaylibLog
{
    private const string RendererLine = "> Renderer:";

    /// <summary>GLFW's codes for no OpenGL at all, too old a version and no usable pixel format, then Raylib's verdict.</summary>
    private static readonly string[] s_NoContextLines =
        ["GLFW: Error: 65542", "GLFW: Error: 65543", "GLFW: Error: 65545", "GLFW: Failed to initialize Window"];

    public static string GraphicsDevice { get; private set; } = "Unknown";

    public static void Listen()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Info);
        Raylib.SetTraceLogCallback(&OnMessage);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments).Trim();
        if (message.StartsWith(RendererLine, StringComparison.Ordinal))
        {
            GraphicsDevice = message[RendererLine.Length..].Trim();
        }
        else if (message.StartsWith("GLFW: Failed to initialize GLFW", StringComparison.Ordinal))
        {
            Abort("Zolt needs a display to open its window on, and found none.");
        }
        else if (!Raylib.IsWindowReady() && s_NoContextLines.Any(line => message.StartsWith(line, StringComparison.Ordinal)))
        {
            Abort("Zolt needs OpenGL 3.3, which this display's graphics driver does not offer.");
        }
        else if (level >= (int)TraceLogLevel.Warning && message.StartsWith("SHADER", StringComparison.Ordinal))
        {
            Console.Error.WriteLine(message);
        }
        else if (level >= (int)TraceLogLevel.Warning)
        {
            Log.Warning(message);
        }
    }

    // Raylib would go on without a context and crash, and no exception can unwind through its frames.
    private static void Abort(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(Program.CannotStart);
    }
}
