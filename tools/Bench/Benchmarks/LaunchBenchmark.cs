using System.Diagnostics;
using System.Globalization;
using Zolt.Desktop;

namespace Zolt.Benchmarks;

/// <summary>
/// The game's own executable, started on the data folder of a player who is past onboarding, until Home: in all, and
/// step by step from the stages that the game reports and the lines that it logs on the way.
/// </summary>
public sealed class LaunchBenchmark : Benchmark
{
    private const int Launches = 5;

    // The main menu starts to look for unfinished purchases in the frame in which it opens Home.
    private const string HomeOpened = "[store] ProcessPendingPurchasesAsync: calling";
    private const string RequestSent = "NakamaRpc[sent]";
    private const string StagesLine = "[launch] ";
    // The boot holds its loading bar still for this long before it signs in.
    private const double SettleMilliseconds = 110;

    /// <summary>Each boot step ends with the first line that holds its text; Home ends the launch.</summary>
    private static readonly (string Step, string Ends)[] s_BootSteps =
    [
        ("services", "DebugService - Initialized"),
        ("cloud", "Cloud services initialised"),
        ("systems", "PipTracker  - Initialized"),
        ("sign_in", "[signin] Game Service Signin"),
        ("load_game", "[loadgame]"),
        ("home", HomeOpened),
    ];

    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(30);

    public override IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("zolt-launch-").FullName;
        try
        {
            MakeReturningPlayer(folder);
            VirtualDisplay.Ensure();
            var launches = Enumerable.Range(0, Launches).Select(_ => LaunchToHome(folder)).ToList();
            var home = Median(launches.Select(launch => launch.Home));
            var waits = Median(launches.Select(launch => launch.Requests * LuaDevelopmentGameBackend.ArtificialDelayPerRequest + SettleMilliseconds));
            return
            [
                new Figure("launch_to_home", home, "ms"),
                new Figure("launch_fixed_waits", waits, "ms"),
                .. launches[0].Steps.Select(step =>
                    new Figure("launch_" + step.Name, Median(launches.Select(launch => launch.Length(step.Name))), "ms")),
            ];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt((values.Count() - 1) / 2);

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

    private static Launch LaunchToHome(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(WindowHost).Assembly.Location, "--data-dir", folder, "--size", "540x960"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var launched = DateTime.Now;
        using var game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        try
        {
            game.BeginErrorReadLine();
            var reachedHome = Task.Run(() => ReadUntilHome(game.StandardOutput, launched, game.StartTime));
            if (!reachedHome.Wait(s_Patience) || reachedHome.Result is not { } launch)
            {
                throw new TimeoutException("The game did not reach Home.");
            }

            return launch;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static Launch? ReadUntilHome(StreamReader output, DateTime launched, DateTime processStart)
    {
        var launch = new Launch();
        var steps = s_BootSteps.ToList();
        while (output.ReadLine() is { } line)
        {
            launch.Requests += line.Contains(RequestSent, StringComparison.Ordinal) ? 1 : 0;
            if (line.IndexOf(StagesLine, StringComparison.Ordinal) is var stages and >= 0)
            {
                ReadStages(line[(stages + StagesLine.Length)..], launch, processStart - launched);
            }

            // A step whose line is never logged is left out rather than holding up the rest.
            foreach (var step in steps.FindAll(step => line.Contains(step.Ends, StringComparison.Ordinal)))
            {
                launch.Reach(step.Step, (LoggedAt(line, launched) - launched).TotalMilliseconds);
                steps.Remove(step);
            }

            if (line.Contains(HomeOpened, StringComparison.Ordinal))
            {
                return launch;
            }
        }

        return null;
    }

    /// <summary>"main 183 ms, window 420 ms after the process started": each stage, from the process's start.</summary>
    private static void ReadStages(string stages, Launch launch, TimeSpan processStart)
    {
        foreach (var stage in stages.Replace(" after the process started", "").Split(", "))
        {
            var words = stage.Split(' ');
            var milliseconds = double.Parse(words[^2], CultureInfo.InvariantCulture);
            launch.Reach(string.Join('_', words[..^2]), processStart.TotalMilliseconds + milliseconds);
        }
    }

    /// <summary>Each line starts with the time of day it was logged at.</summary>
    private static DateTime LoggedAt(string line, DateTime launched) =>
        launched.Date + TimeSpan.ParseExact(line[..12], @"hh\:mm\:ss\.fff", CultureInfo.InvariantCulture);

    /// <summary>Each step of one launch and the moment it ended, from the start, in order.</summary>
    private sealed class Launch
    {
        private readonly List<(string Name, double End)> m_Steps = [];

        /// <summary>The game reports its first stages only after the boot's first steps.</summary>
        public IEnumerable<(string Name, double End)> Steps => m_Steps.OrderBy(step => step.End);

        public int Requests { get; set; }

        public double Home => m_Steps.Max(step => step.End);

        public void Reach(string step, double end) => m_Steps.Add((step, end));

        public double Length(string step)
        {
            var steps = Steps.ToList();
            var index = steps.FindIndex(each => each.Name == step);
            return index < 0 ? double.NaN : steps[index].End - (index == 0 ? 0 : steps[index - 1].End);
        }
    }
}
