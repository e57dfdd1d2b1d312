using System.Collections.Concurrent;

namespace Zolt.Engine;

/// <summary>Runs the engine without a window on a virtual clock, as fast as the machine allows.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    /// <summary>
    /// How often, in game seconds, the host lists what a window would draw of the world: often enough that what shows for
    /// a moment is in it, and seldom enough that a test does not spend its time on it.
    /// </summary>
    private const float SecondsPerPicture = 0.25f;

    private readonly string? m_OwnFolder;
    private readonly DrawList m_Picture = new();
    private float m_SincePicture;

    /// <summary>Starts the engine. Without a profile it gets a data folder of its own, deleted with the host.</summary>
    public HeadlessHost(DeviceProfile? profile = null, DateTime? utcNow = null)
    {
        Profile = profile ?? new DeviceProfile(m_OwnFolder = Directory.CreateTempSubdirectory("zolt-").FullName);
        UtcNow = utcNow ?? DateTime.UtcNow;
        Start();
    }

    public DeviceProfile Profile { get; set; }

    public DateTime UtcNow { get; private set; }

    public string Clipboard { get; set; } = "";

    public FrameInput Input { get; } = new();

    public float FrameSeconds { get; set; } = 1f / 60;

    public List<Uri> OpenedUrls { get; } = [];

    /// <summary>Whether a page handed to the machine opens, as it does where a browser is installed.</summary>
    public bool HasBrowser { get; set; } = true;

    public bool KeepsScreenOn { get; private set; }

    /// <summary>What the present run has played.</summary>
    public SoundRecorder Sounds { get; private set; } = new();

    public ConcurrentQueue<LogEntry> Logged { get; } = new();

    public IEnumerable<LogEntry> Errors => Logged.Where(entry => entry.Level == LogSeverity.Error);

    /// <summary>Starts a new run on the same data folder and clock. A run still going is dropped, as if killed.</summary>
    public void Start()
    {
        Sounds = new SoundRecorder();
        App.Start(this);
    }

    public void KeepScreenOn() => KeepsScreenOn = true;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Advance(FrameSeconds);
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling(seconds / FrameSeconds));

    /// <summary>Lets time pass in one long frame, as it does while a machine sleeps.</summary>
    public void Skip(TimeSpan time) => Advance((float)time.TotalSeconds);

    /// <summary>Sets the wall clock, as a player may set their device's, with no time passing in the game.</summary>
    public void SetClock(DateTime utcNow) => UtcNow = utcNow;

    /// <summary>
    /// Steps until the condition holds, for that many seconds of game time at most. While the game's work on other
    /// threads runs, the clock keeps to real speed, so a file or a server takes the game time it takes a player.
    /// </summary>
    public void RunUntil(Func<bool> condition, double seconds = 20)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds > seconds)
            {
                throw new TimeoutException($"Still waiting after {seconds} s. {string.Join('\n', Errors)}");
            }

            BackgroundWork.WaitUntilIdle(TimeSpan.FromSeconds(FrameSeconds));
            Step();
        }
    }

    public void Await(Task task, double seconds = 20)
    {
        RunUntil(() => task.IsCompleted, seconds);
        task.GetAwaiter().GetResult();
    }

    public T Await<T>(Task<T> task, double seconds = 20)
    {
        Await((Task)task, seconds);
        return task.Result;
    }

    public void Dispose()
    {
        App.Stop();
        if (m_OwnFolder != null)
        {
            Directory.Delete(m_OwnFolder, recursive: true);
        }
    }

    Task<bool> IHost.OpenUrl(Uri url)
    {
        OpenedUrls.Add(url);
        return Task.FromResult(HasBrowser);
    }

    void IHost.SendSound(SoundCommand command) => Sounds.Record(command);

    void IHost.WriteLog(LogEntry entry) => Logged.Enqueue(entry);

    private void Advance(float seconds)
    {
        UtcNow += TimeSpan.FromSeconds(seconds);
        App.Frame(seconds, Input);
        m_SincePicture += seconds;
        if (m_SincePicture >= SecondsPerPicture)
        {
            m_SincePicture = 0;
            LetGoAsAWindowDoes();
        }
    }

    /// <summary>
    /// Lists the world as a window would draw it and lets the window-only meshes in it go of their data, as a window does
    /// once it has copied them, so that whatever reads them later, a window among them, reads them built again. The
    /// canvas is left out: listing it would paint its text and art, which takes a test longer than the world does.
    /// </summary>
    private void LetGoAsAWindowDoes()
    {
        m_Picture.Clear();
        Camera.Main?.Draw(m_Picture);
        foreach (ref readonly var command in m_Picture.Commands)
        {
            (command.Pass as ModelPass)?.ReleaseWindowOnlyData();
        }
    }
}
