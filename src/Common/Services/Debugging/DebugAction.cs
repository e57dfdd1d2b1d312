namespace Tolvenak.Common.Runtime;

/// <summary>A button in the debug console.</summary>
public readonly record struct DebugAction(
    Action Action, string DisplayName, string GroupName, int Priority = 0, bool CloseOnAction = false);
