namespace Tolvenak.Common.Runtime;

/// <summary>A live value in the debug console, read-only when it has no setter.</summary>
public readonly record struct DebugVariable(
    Func<object?> Getter,
    Action<object?>? Setter,
    Type Type,
    string DisplayName,
    string GroupName,
    int Priority = 0,
    DebugVariableOptions VariableOptions = DebugVariableOptions.None);
