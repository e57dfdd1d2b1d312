using Zolt.Desktop;

namespace Zolt.Pilot;

/// <summary>How a pilot starts the game. The defaults are a new player on a headless 540x960 screen.</summary>
public sealed record PilotOptions
{
    /// <summary>Opens a real window, which screenshots need.</summary>
    public bool Window { get; init; }

    public WindowSize Size { get; init; } = new(540, 960);

    /// <summary>A data folder of the caller's, which outlives the pilot. Without one the pilot makes its own.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Configuration entries that outrank every other layer. Values are written as JSON.</summary>
    public Dictionary<string, object?> Config { get; init; } = [];

    /// <summary>The wall clock at the first launch. Without one it is the real time.</summary>
    public DateTime? UtcNow { get; init; }

    /// <summary>
    /// The luck of the rules that the game runs itself, and of its presentation. Without one it is the seed in
    /// <c>ZOLT_SEED</c>, to play a failure again on the seed that its report gave, or else
    /// <see cref="GamePilot.DefaultSeed"/>. A test that sets its own repeats on it already.
    /// </summary>
    public int? Seed { get; init; }

    /// <summary>
    /// Lets the game compact its heap between races as a player's does. Tests skip those two blocking full
    /// collections, which only a measure needs; the bench plays as a player's game does.
    /// </summary>
    public bool CompactsHeap { get; init; }

    /// <summary>Changes what the device reports, such as its platform or the launch link.</summary>
    public Func<DeviceProfile, DeviceProfile> Device { get; init; } = profile => profile;

    /// <summary>Parts of error messages that do not fail the test, for errors logged as the game starts.</summary>
    public IReadOnlyList<string> ExpectedErrors { get; init; } = [];

    /// <summary>Runs at each launch. Replace it to script a stand-in first, or to show a scene in place of the game.</summary>
    public Action Start { get; init; } = ZoltGame.Start;
}
