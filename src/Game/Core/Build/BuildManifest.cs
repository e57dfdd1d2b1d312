namespace Zolt.Game;

/// <summary>What the build pipeline recorded about a build. The members are named as the pipeline names them.</summary>
public sealed class BuildManifest
{
    private const string Unknown = "Unknown";

    public string scmCommitId { get; init; } = Unknown;

    public string scmBranch { get; init; } = Unknown;

    public int buildNumber { get; init; }

    public string projectId { get; init; } = Unknown;

    public string bundleId { get; init; } = Unknown;

    public string engineVersion { get; init; } = Unknown;

    public string xcodeVersion { get; init; } = Unknown;

    public string cloudBuildTargetName { get; init; } = Unknown;
}
