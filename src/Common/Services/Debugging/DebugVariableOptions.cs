namespace Tolvenak.Common.Runtime;

/// <summary>How often a <see cref="DebugVariable"/> is worth reading again.</summary>
public enum DebugVariableOptions
{
    None = 0,
    RealTime = 1,
    Static = 2,
}
