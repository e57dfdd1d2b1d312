using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using Zolt.Desktop;

namespace Zolt.Benchmarks;

/// <summary>
/// The memory floor: Raylib alone in a process of its own, in a window of the game's size on the same renderer with the
/// same multisampling, drawing a field of lit triangles as large as a race's. The bench starts this program again with
/// <see cref="Argument"/> to have it measured there, away from everything that the game loads.
/// </summary>
internal static class BareWindow
{
    public const string Argument = "--bare-window";

    private const int Triangles = 36_000;
    private const int Frames = 120;

    private static readonly WindowSize s_Size = new(540, 960);
    private static readonly TimeSpan s_Patience = TimeSpan.FromMinutes(1);

    /// <summary>Starts the bare window's process and returns the most that it held resident, in bytes.</summary>
    public static long PeakResident()
    {
        VirtualDisplay.Ensure();
        var start = new ProcessStartInfo("dotnet", [typeof(BareWindow).Assembly.Location, Argument])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var bare = Process.Start(start) ?? throw new InvalidOperationException("The bare window did not start.");
        bare.BeginErrorReadLine();
        var output = bare.StandardOutput.ReadToEndAsync();
        if (!bare.WaitForExit(s_Patience))
        {
            bare.Kill();
            throw new TimeoutException("The bare window did not finish.");
        }

        var lines = output.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return bare.ExitCode == 0 && lines.Length > 0
            ? long.Parse(lines[^1], CultureInfo.InvariantCulture)
            : throw new InvalidOperationException($"The bare window failed with {bare.ExitCode}: {output.Result}");
    }

    /// <summary>In the bare window's own process: draws its frames, then prints the peak as its last line.</summary>
    public static int Run()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(s_Size.Width, s_Size.Height, "Bare");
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
        Console.WriteLine(peak.ToString(CultureInfo.InvariantCulture));
        return 0;
    }
}
