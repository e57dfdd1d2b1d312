using System.Diagnostics;
using Zolt.Desktop;

namespace Zolt.Benchmarks;

/// <summary>The game's own executable, started on the data folder of a player who is past onboarding, until Home.</summary>
public sealed class LaunchBenchmark : Benchmark
{
    private const int Launches = 3;

    // The main menu starts to look for unfinished purchases in the frame in which it opens Home.
    private const string HomeOpened = "[store] ProcessPendingPurchasesAsync: calling";

    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(30);

    public override IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("zolt-launch-").FullName;
        try
        {
            MakeReturningPlayer(folder);
            VirtualDisplay.Ensure();
            var samples = new Samples();
            for (var launch = 0; launch < Launches; launch++)
            {
                Process? game = null;
                samples.Take(() => game = LaunchToHome(folder));
                Stop(game);
            }

            return [new Figure("launch_to_home", samples.Median, "ms", Budget: 3500)];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void MakeReturningPlayer(string folder)
    {
        using var game = new GamePilot();
        game.ReachMainMenuUnlocked();
        game.Quit();
        foreach (var file in Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(folder, Path.GetRelativePath(game.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy) ?? folder);
            File.Copy(file, copy);
        }
    }

    private static Process LaunchToHome(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(WindowHost).Assembly.Location, "--data-dir", folder, "--size", "540x960"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        var reachedHome = Task.Run(() => ReadUntilHome(game.StandardOutput));
        if (!reachedHome.Wait(s_Patience) || !reachedHome.Result)
        {
            Stop(game);
            throw new TimeoutException("The game did not reach Home.");
        }

        return game;
    }

    private static void Stop(Process? game)
    {
        using (game)
        {
            game?.Kill();
            game?.WaitForExit();
        }
    }

    private static bool ReadUntilHome(StreamReader output)
    {
        while (output.ReadLine() is { } line)
        {
            if (line.Contains(HomeOpened, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
