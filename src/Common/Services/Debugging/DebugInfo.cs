namespace Tolvenak.Common.Runtime;

/// <summary>A fact shown in the debug console.</summary>
public readonly record struct DebugInfo(string GroupName, string Value);
