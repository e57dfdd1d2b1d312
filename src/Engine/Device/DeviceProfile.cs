using System.Runtime.InteropServices;

namespace Zolt.Engine;

/// <summary>What a host says about the device and about this launch.</summary>
public sealed record DeviceProfile(string DataFolder)
{
    /// <summary>The link that the game was opened with, or empty.</summary>
    public string LaunchLink { get; init; } = "";

    public IReadOnlyList<string> Arguments { get; init; } = [];

    /// <summary>The desktop stands in for an Android phone.</summary>
    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Android;

    public int AndroidApiLevel { get; init; } = 34;

    public string Model { get; init; } = "Desktop";

    public string OperatingSystem { get; init; } = RuntimeInformation.OSDescription;

    public string GraphicsDevice { get; init; } = "None";

    public int GraphicsMemoryMegabytes { get; init; }

    public string Processor { get; init; } = RuntimeInformation.ProcessArchitecture.ToString();

    public int ProcessorCount { get; init; } = Environment.ProcessorCount;

    public int ProcessorMegahertz { get; init; }

    /// <summary>
    /// Where fresh ids come from for the rules that the game runs itself, and with them the luck of each request. A test
    /// names a repeatable source; a player's game stays random.
    /// </summary>
    public Func<Guid> NewId { get; init; } = Guid.NewGuid;

    /// <summary>
    /// Whether the game compacts its heap at the pauses that hide it, to give memory back to the system. A test that
    /// does not measure memory saves the two blocking full collections that it takes.
    /// </summary>
    public bool CompactsHeap { get; init; } = true;
}
