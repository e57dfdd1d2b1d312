using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Zolt.Desktop;

namespace Zolt.Benchmarks;

/// <summary>
/// The memory floor: Raylib alone in a process of its own, in a window of the game's size on the same renderer with the
/// same multisampling, drawing a field of lit triangles as large as a race's. The bench starts this program again with
/// <see cref="Argument"/> to have it measured there, away from everything that the game loads. With
/// <see cref="LibrariesArgument"/> it first uses each library that the game is built on, once.
/// </summary>
internal static class BareWindow
{
    public const string Argument = "--bare-window";
    public const string LibrariesArgument = "--with-libraries";

    private const int Triangles = 36_000;
    private const int Frames = 120;

    private static readonly WindowSize s_Size = new(540, 960);
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(1);

    /// <summary>Starts the bare window's process and returns the most that it held resident, in bytes.</summary>
    /// <remarks>
    /// The figure comes back in a file, not down a pipe: reading a pipe would load the runtime's sockets into this
    /// process, whose memory is measured next, and the game itself never loads them.
    /// </remarks>
    public static long PeakResident(bool withLibraries = false)
    {
        VirtualDisplay.Ensure();
        var figureFile = Path.GetTempFileName();
        try
        {
            List<string> arguments = [typeof(BareWindow).Assembly.Location, Argument, figureFile];
            if (withLibraries)
            {
                arguments.Add(LibrariesArgument);
            }

            using var bare = Process.Start("dotnet", arguments)
                ?? throw new InvalidOperationException("The bare window did not start.");
            if (!bare.WaitForExit(s_Patience))
            {
                bare.Kill();
                throw new TimeoutException("The bare window did not finish.");
            }

            var figure = File.ReadAllText(figureFile);
            return bare.ExitCode == 0 && figure.Length > 0
                ? long.Parse(figure, CultureInfo.InvariantCulture)
                : throw new InvalidOperationException($"The bare window failed with {bare.ExitCode}.");
        }
        finally
        {
            File.Delete(figureFile);
        }
    }

    /// <summary>In the bare window's own process: draws its frames, then writes the peak to <paramref name="figureFile"/>.</summary>
    public static int Run(string figureFile, bool withLibraries)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(s_Size.Width, s_Size.Height, "Bare");
        if (withLibraries)
        {
            BareLibraries.UseEach();
        }

        long peak = 0;
        using (var scene = BareScene.LitTriangles(s_Size, Triangles))
        {
            for (var frame = 0; frame < Frames; frame++)
            {
                scene.Frame();
                peak = Math.Max(peak, Environment.WorkingSet);
            }
        }

        Raylib.CloseWindow();
        File.WriteAllText(figureFile, peak.ToString(CultureInfo.InvariantCulture));
        return 0;
    }
}
