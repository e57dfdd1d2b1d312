/*
 * Runs the desktop game as a child process and judges it from outside by its exit code, console
 * text, window, log and data folder; two tests call LaunchOptions and DataFolderLock directly
 * instead. Start launches the process in the test's temporary folder with its output redirected. A
 * test then either passes it to AssertRefused, which expects it to end by itself, or follows its
 * output with WaitFor, signals it to stop and calls Finish. Finish comes last, as it disposes of
 * the process. Exit code 0 means a clean end, 1 a refused start and 2 a wrong command line.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Zolt.Desktop;

namespace Zolt.Journeys;

/// <summary>Starts the game's own executable, as a player does.</summary>
public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// Each wait has this limit to itself, so waiting for a line and then for the end may take two
    /// minutes on one game.
    /// </summary>
    private static readonly TimeSpan s_Timeout = TimeSpan.FromSeconds(60);

    /// <summary>Where there is no display, a refusal is told on the console alone, as there is no one to show it to.</summary>
    private static readonly (string, string)[] s_NoDisplay = [("DISPLAY", ""), ("WAYLAND_DISPLAY", "")];

    /// <summary>
    /// xUnit makes a new instance for each test case, so no case finds a lock, log or save that
    /// another has left here.
    /// </summary>
    private readonly string m_Folder = Directory.CreateTempSubdirectory("zolt-launch-").FullName;

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    /// <summary>
    /// The second --help stands where --data-dir wants its value, so it must give code 2 and not
    /// pass for a request for help. The sizes cover a missing height and numbers that are not above
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0, "--help")]
    [InlineData(2, "--fullscreen")]
    [InlineData(2, "--data-dir", "--help")]
    [InlineData(2, "--size", "540")]
    [InlineData(2, "--size", "0x-960")]
    [InlineData(2, "https://example.com")]
    public void AnythingButAValidCommandLineGetsTheUsage(int exitCode, params string[] arguments)
    {
        var (code, text) = Finish(Start(arguments));

        Assert.Equal(exitCode, code);
        Assert.Contains("Usage:", text);
    }

    [Fact]
    public void OptionsAndTheLaunchLinkAreRead()
    {
        var options = LaunchOptions.Parse(["--size", "720x1280", "irvozolt://main_menu/shop", "--data-dir", m_Folder]);

        Assert.Equal(new LaunchOptions { Size = new(720, 1280), Link = "irvozolt://main_menu/shop", DataFolder = m_Folder }, options);
    }

    [Fact]
    public void AnUnwritableDataFolderIsReported()
    {
        // A path below a plain file cannot be created even by root, whom a folder without write
        // permission would not stop.
        var file = Path.Combine(m_Folder, "file");
        File.WriteAllText(file, "");

        AssertRefused("cannot write to its data folder", Start(["--data-dir", Path.Combine(file, "folder")], s_NoDisplay));
    }

    /// <summary>The data folder is a small disk of the game's own, mounted where only the game sees it.</summary>
    [PrivateMountTheory]
    [InlineData("size=64k", true, DiskTrouble.NoSpaceLeft + ". Free some space")]
    [InlineData("ro", false, DiskTrouble.ReadOnly + ". Choose another folder")]
    public void AFullOrReadOnlyDiskIsNamedAsTheCause(string mountOptions, bool fill, string cause)
    {
        var disk = Directory.CreateDirectory(Path.Combine(m_Folder, "disk")).FullName;
        // The shell gets its values as $1 to $4, after a name for $0, so no path has to be quoted
        // into the script. The disk is filled unless $3 is False, the text that bool.ToString
        // gives; cat fails once the 64k are used up, so true lets the chain go on. exec puts
        // dotnet in the shell's place, so Finish reads the game's own exit code.
        var script = """mount -t tmpfs -o "$1" tmpfs "$2" && { [ "$3" = False ] || cat /dev/zero > "$2/fill" 2>/dev/null; true; } && exec dotnet "$4" --data-dir "$2" """;
        string[] arguments = ["-rm", "sh", "-c", script, "sh", mountOptions, disk, fill.ToString(), typeof(WindowHost).Assembly.Location];

        AssertRefused($"Zolt cannot write to its data folder {disk}: {cause}", Start("unshare", arguments, s_NoDisplay));
    }

    [WindowFact(needs: "xdotool")]
    public void ASecondCopyIsTurnedAwayInAWindowWithoutTouchingTheFolder()
    {
        VirtualDisplay.Ensure();
        using var firstCopy = new DataFolderLock(m_Folder);
        // Listed after the lock is taken, so that the first copy's claim counts as already there.
        var before = Directory.GetFileSystemEntries(m_Folder);

        var game = Start(["--data-dir", m_Folder]);
        var title = XdoTool.Run($"{XdoTool.FindWindow(game.Id)} getwindowname");
        XdoTool.Run($"{XdoTool.FindWindow(game.Id)} mousemove --window %1 300 150 mousedown 1 sleep 0.2 mouseup 1");

        AssertRefused("already running", game);
        Assert.Equal(LaunchNotice.Title, title.Trim());
        Assert.Equal(before, Directory.GetFileSystemEntries(m_Folder));
    }

    /// <summary>No link can be another copy's claim, so each is set aside, and the new claim turns a second copy away.</summary>
    [Theory]
    [InlineData("running.lock")]
    [InlineData("/nowhere/running.lock")]
    [InlineData("/dev/zero")]
    public void ALockThatLeadsNowhereIsSetAsideAndClaimedAfresh(string target)
    {
        var path = Path.Combine(m_Folder, "running.lock");
        // A relative target is resolved from the link's own folder, so "running.lock" points to
        // itself; the others lead to a missing path and to a device without end.
        File.CreateSymbolicLink(path, target);

        using (new DataFolderLock(m_Folder))
        {
            Assert.Equal(target, new FileInfo(path + ".damaged").LinkTarget);
            Assert.Contains("already running", Assert.Throws<LaunchException>(() => new DataFolderLock(m_Folder)).Message);
        }
    }

    [WindowFact(needs: "Xvfb")]
    public void NoDisplayOrAnOldDriverGetsOneSentence()
    {
        VirtualDisplay.Ensure();

        AssertRefused("needs a display", Start(["--data-dir", m_Folder], s_NoDisplay));
        // Mesa's software renderer is made to report OpenGL 2.1, so the refusal does not depend on
        // the machine's card.
        AssertRefused("OpenGL 3.3", Start(["--data-dir", m_Folder], ("LIBGL_ALWAYS_SOFTWARE", "1"), ("MESA_GL_VERSION_OVERRIDE", "2.1")));
    }

    [WindowFact(needs: "xdotool")]
    public void TheGameOpensItsWindowAndQuitsCleanlyWhenToldTo()
    {
        VirtualDisplay.Ensure();
        var game = Start(["--data-dir", m_Folder, "--size", "360x640"]);
        var geometry = XdoTool.Run($"{XdoTool.FindWindow(game.Id)} getwindowgeometry");
        WaitForFirstScreen(game);
        // A plain kill sends SIGTERM, which the game can answer by closing down with code 0;
        // Process.Kill would send SIGKILL and leave it no chance.
        Process.Start("sh", ["-c", $"kill {game.Id}"]).WaitForExit();

        Assert.Equal(0, Finish(game).Code);
        Assert.Contains("360x640", geometry);
        var log = File.ReadAllText(Path.Combine(m_Folder, "zolt.log"));
        Assert.DoesNotContain(" Error: ", log);
        Assert.Single(Regex.Matches(log, @"\[launch\] main \d+ ms, window \d+ ms, sound \d+ ms, engine \d+ ms, first frame \d+ ms after"));
        DataFolderTests.AssertOwnerOnly(m_Folder, atLeast: 3);
    }

    /// <summary>The memory that a game holds is measured without them, so a game that loads them holds more than it should.</summary>
    [WindowFact(needs: "Xvfb")]
    public void AGameWithoutAServerLoadsNeitherTheServersClientNorTheSystemsJson()
    {
        // The pilot first takes the new player as far as the main menu, so that the process
        // started on the same folder goes on to Home.
        using (var player = new GamePilot(new PilotOptions { DataFolder = m_Folder }))
        {
            player.ReachMainMenu();
            player.Quit();
        }

        VirtualDisplay.Ensure();
        var game = Start(["--data-dir", m_Folder, "--size", "360x640"]);
        WaitFor(game, "[store] ProcessPendingPurchasesAsync: calling", "opened Home");
        // The kernel puts a mapped file's path at the end of its line, so the text after the last
        // space, cut to its file name, is the library. The process must still be alive for this.
        var libraries = File.ReadLines($"/proc/{game.Id}/maps").Select(line => Path.GetFileName(line.Split(' ')[^1])).ToHashSet();
        Process.Start("sh", ["-c", $"kill {game.Id}"]).WaitForExit();
        Assert.Equal(0, Finish(game).Code);

        // Finding a library that is loaded shows that the listing works, without which the two
        // absences below would prove nothing.
        Assert.Contains("MoonSharp.Interpreter.dll", libraries);
        Assert.DoesNotContain("Nakama.dll", libraries);
        Assert.DoesNotContain("System.Text.Json.dll", libraries);
    }

    [WindowFact(needs: "xdotool")]
    public void ADamagedLockOrLogDoesNotStopTheGameAndTheOldLogIsKept()
    {
        VirtualDisplay.Ensure();
        byte[] rubbish = [0xFF, 0x00, 0x7B, 0xFE];
        File.WriteAllBytes(Path.Combine(m_Folder, "running.lock"), rubbish);
        File.WriteAllBytes(Path.Combine(m_Folder, "zolt.log"), rubbish);

        var game = Start(["--data-dir", m_Folder, "--size", "360x640"]);
        XdoTool.Run(XdoTool.FindWindow(game.Id));
        WaitForFirstScreen(game);
        Process.Start("sh", ["-c", $"kill {game.Id}"]).WaitForExit();

        Assert.Equal(0, Finish(game).Code);
        Assert.Equal(rubbish, File.ReadAllBytes(Path.Combine(m_Folder, "zolt.previous.log")));
        Assert.DoesNotContain(" Error: ", File.ReadAllText(Path.Combine(m_Folder, "zolt.log")));
    }

    [WindowFact(needs: "xdotool")]
    public void AFolderWhereTheLockOrALogBelongsIsSetAsideAndNamed()
    {
        VirtualDisplay.Ensure();
        foreach (var (file, what) in new[] { ("running.lock", ""), ("zolt.log", "the log file "), ("zolt.previous.log", "the log file ") })
        {
            var folder = Directory.CreateDirectory(Path.Combine(m_Folder, file + "-case")).FullName;
            var path = Path.Combine(folder, file);
            // The folder holds something, so that the check below can tell a folder moved whole
            // from one made anew.
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept"), "kept");

            var game = Start(["--data-dir", folder, "--size", "360x640"]);
            XdoTool.Run(XdoTool.FindWindow(game.Id));
            WaitForFirstScreen(game);
            Process.Start("sh", ["-c", $"kill {game.Id}"]).WaitForExit();

            var (code, text) = Finish(game);
            Assert.Equal(0, code);
            // WaitForFirstScreen has used up the standard output as far as the terms, so this text
            // holds the error stream and what came later.
            Assert.Contains($"A folder stood where {what}{path} belongs and was set aside as {path}.damaged.", text);
            Assert.Equal("kept", File.ReadAllText(Path.Combine(path + ".damaged", "kept")));
            Assert.True(File.Exists(Path.Combine(folder, "zolt.log")));
        }
    }

    /// <summary>Reads the game's output until it has shown a new player the terms, its first screen.</summary>
    private static void WaitForFirstScreen(Process game) => WaitFor(game, "AnalyticsEvent: tc_shown", "showed the terms");

    private static void WaitFor(Process game, string logged, string what)
    {
        using var deadline = new CancellationTokenSource(s_Timeout);
        // A null line means that the game has closed its output, which ends the loop and leads to
        // the throw below; a game that stays silent ends in a cancellation after s_Timeout.
        while (game.StandardOutput.ReadLineAsync(deadline.Token).AsTask().GetAwaiter().GetResult() is { } line)
        {
            if (line.Contains(logged))
            {
                return;
            }
        }

        throw new InvalidOperationException($"The game ended before it {what}.");
    }

    private static void AssertRefused(string reason, Process game)
    {
        var (code, text) = Finish(game);

        Assert.Equal(1, code);
        // Both streams together must come to exactly one line, so a stack trace or a second
        // message fails the test even with the reason in it.
        Assert.Contains(reason, Assert.Single(text.Trim().Split('\n')));
    }

    private static (int Code, string Text) Finish(Process game)
    {
        using (game)
        {
            // Both reads begin before the wait, as a child that fills a pipe which nobody empties
            // would block and never end.
            var (output, errors) = (game.StandardOutput.ReadToEndAsync(), game.StandardError.ReadToEndAsync());
            if (!game.WaitForExit(s_Timeout))
            {
                game.Kill();
                throw new TimeoutException("The game did not end.");
            }

            return (game.ExitCode, output.Result + errors.Result);
        }
    }

    private Process Start(string[] arguments, params (string Name, string Value)[] environment) =>
        Start("dotnet", [typeof(WindowHost).Assembly.Location, .. arguments], environment);

    private Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            WorkingDirectory = m_Folder,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        return Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
    }
}
