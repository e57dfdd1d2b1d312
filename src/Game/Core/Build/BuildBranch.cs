namespace Zolt.Game;

/// <summary>The line of development that a build came from.</summary>
public enum BuildBranch
{
    Unknown = 0,
    Mainline = 1,
    Release = 2,
}
