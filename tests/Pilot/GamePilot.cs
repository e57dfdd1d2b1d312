using System.Globalization;
using SkiaSharp;
using Zolt.Desktop;
using Zolt.Tests;

namespace Zolt.Pilot;

/// <summary>
/// Plays the real game as a person does, on a virtual clock and with a data folder of its own. Any error that the game
/// logs fails the test, unless it was expected. Use it from one thread: no <c>await</c> in the test.
/// </summary>
public sealed partial class GamePilot : IDisposable
{
    private readonly string m_Folder = Directory.CreateTempSubdirectory("zolt-pilot-").FullName;
    private readonly List<string> m_ExpectedErrors;
    private readonly List<LogEntry> m_Log = [];
    private readonly GameWindow? m_Window;
    private readonly CountedIds m_Ids;
    private readonly int m_Thread = Environment.CurrentManagedThreadId;
    private HeadlessHost? m_Host;
    private DateTime m_UtcAtRest;

    /// <summary>Launches the game and runs its first frame.</summary>
    public GamePilot(PilotOptions? options = null)
    {
        Options = options ?? new PilotOptions();
        m_ExpectedErrors = [.. Options.ExpectedErrors];
        m_UtcAtRest = Options.UtcNow ?? DateTime.UtcNow;
        Seed = Options.Seed ?? SeedFromEnvironment() ?? DefaultSeed;
        m_Ids = new CountedIds(Seed);
        Dice.Seed(Seed);
        AppDomain.CurrentDomain.FirstChanceException += NoteFailedAssertion;
        DataFolder = Directory.CreateDirectory(Options.DataFolder ?? Path.Combine(m_Folder, "data")).FullName;
        try
        {
            if (Options.Window)
            {
                VirtualDisplay.Ensure();
                m_Window = new GameWindow(Options.Size, visible: false);
            }

            Launch();
        }
        catch
        {
            Release();
            throw;
        }
    }

    /// <summary>The seed of a pilot that is given none, so that every run of a test meets the same luck.</summary>
    public const int DefaultSeed = 1;

    /// <summary>The seed of the last pilot under which an assertion failed, until a report takes it.</summary>
    private static int? s_FailedSeed;

    /// <summary>The luck of this pilot's rules, over all its launches.</summary>
    public int Seed { get; }

    /// <summary>What the next launch uses.</summary>
    public PilotOptions Options { get; set; }

    public string DataFolder { get; }

    /// <summary>The present run's host: its clipboard, the links it opened, its raw input.</summary>
    public HeadlessHost Host => m_Host ?? throw new PilotException("The game is not running.");

    public GameWindow Window => m_Window ?? throw new PilotException("Start the pilot with Window = true to draw.");

    /// <summary>Every line logged so far, over all launches.</summary>
    public IReadOnlyList<LogEntry> Logged
    {
        get
        {
            CheckLog();
            return m_Log;
        }
    }

    /// <summary>Lets go of the lines logged so far, so that a long run holds no more memory than the game itself does.</summary>
    public void ForgetLog()
    {
        CheckLog();
        m_Log.Clear();
    }

    /// <summary>From now on, errors whose text contains this do not fail the test.</summary>
    public void ExpectError(string part) => m_ExpectedErrors.Add(part);

    /// <summary>Closes the game as closing its window does.</summary>
    public void Quit() => End(App.Quit);

    /// <summary>Ends the game with no warning, as a crash or a power cut does.</summary>
    public void Kill() => End(App.Stop);

    /// <summary>Quits if the game is running, then launches it on the same data folder and clock.</summary>
    public void Restart(string? link = null)
    {
        Quit();
        Launch(link);
    }

    public void LoseFocus() => SetFocus(false);

    public void RegainFocus() => SetFocus(true);

    /// <summary>Saves the present frame as a PNG file.</summary>
    public void Screenshot(string path)
    {
        using var picture = Window.Capture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        File.WriteAllBytes(path, png.AsSpan());
        CheckLog();
    }

    public void Dispose()
    {
        try
        {
            CheckLog();
        }
        finally
        {
            Release();
        }
    }

    /// <summary>An exception that says what went wrong, where the game is and what it shows.</summary>
    public PilotException Failure(string what) =>
        new($"{what}\n  Seed: {Seed} (ZOLT_SEED={Seed} replays it)\n  State: {StatePath}\n  Texts: {string.Join(" | ", Texts)}\n  Buttons: {string.Join(" | ", Sight.Buttons())}");

    private void Launch(string? link = null)
    {
        var profile = Options.Device(new DeviceProfile(DataFolder) { NewId = m_Ids.Next, CompactsHeap = Options.CompactsHeap });
        m_Host = new HeadlessHost(profile with { LaunchLink = link ?? profile.LaunchLink }, m_UtcAtRest);
        m_Host.Input.WindowSize = m_Window?.PixelSize ?? new Vector2(Options.Size.Width, Options.Size.Height);
        m_Host.Step();
        OverrideConfiguration();
        Options.Start();
        Step();
    }

    // The registry keeps the first service under a key, so this one stands in for the one the game makes.
    private void OverrideConfiguration()
    {
        if (Options.Config.Count > 0)
        {
            var path = Path.Combine(m_Folder, "overrides.json");
            File.WriteAllText(path, JsonText.Write(Options.Config));
            var configuration = new Configuration();
            configuration.Setup();
            configuration.LoadConfigurationFile(path, ConfigurationSource.LAUNCH_PARAMETERS);
            GameServiceRegistry.Register<IConfiguration>(configuration);
        }
    }

    /// <summary>The seed of the last pilot under which an assertion failed, once.</summary>
    public static int? TakeFailedSeed()
    {
        var seed = s_FailedSeed;
        s_FailedSeed = null;
        return seed;
    }

    private static int? SeedFromEnvironment() =>
        int.TryParse(Environment.GetEnvironmentVariable("ZOLT_SEED"), CultureInfo.InvariantCulture, out var seed) ? seed : null;

    private void End(Action end)
    {
        if (m_Host != null)
        {
            m_UtcAtRest = m_Host.UtcNow;
            end();
            CheckLog();
            m_Host = null;
        }
    }

    private void SetFocus(bool focused)
    {
        Host.Input.Focused = focused;
        Step();
    }

    private void CheckLog()
    {
        var firstNew = m_Log.Count;
        while (m_Host != null && m_Host.Logged.TryDequeue(out var entry))
        {
            m_Log.Add(entry);
        }

        if (m_Log.Count > firstNew && m_Log[firstNew..].FindAll(IsUnexpectedError) is [_, ..] errors)
        {
            throw Failure($"The game logged an error.\n{string.Join('\n', errors)}");
        }
    }

    private bool IsUnexpectedError(LogEntry entry) =>
        entry.Level == LogSeverity.Error && !m_ExpectedErrors.Exists(entry.ToString().Contains);

    // Only the test's own thread, whose assertions are about this game.
    private void NoteFailedAssertion(object? sender, System.Runtime.ExceptionServices.FirstChanceExceptionEventArgs args)
    {
        if (Environment.CurrentManagedThreadId == m_Thread && args.Exception.GetType().Namespace == "Xunit.Sdk")
        {
            s_FailedSeed = Seed;
        }
    }

    private void Release()
    {
        AppDomain.CurrentDomain.FirstChanceException -= NoteFailedAssertion;
        App.Stop();
        m_Host = null;
        m_Window?.Dispose();
        Dice.Seed(null);
        DeleteFolder(m_Folder);
    }

    /// <summary>Once the game's files and databases have finished the work it gave them, nothing writes there any more.</summary>
    private void DeleteFolder(string folder)
    {
        BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(Patience));
        Directory.Delete(folder, recursive: true);
    }
}
