namespace Zolt.Engine;

/// <summary>When a surface shows.</summary>
public enum DepthTest
{
    /// <summary>Unless something nearer hides it.</summary>
    Nearest,

    /// <summary>Over everything else in its view.</summary>
    Always,
}
