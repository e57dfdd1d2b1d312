namespace Zolt.Game;

/// <summary>The settings of the developers' benchmark race.</summary>
public sealed class BenchmarkConfiguration
{
    public int PlayerCount { get; set; }
}
