namespace Zolt.Game;

/// <summary>Where a build was made.</summary>
public enum BuildOrigin
{
    Unknown = 0,
    LocalDevelopment = 1,
    CloudBuild = 2,
}
