namespace Tolvenak.Common.Runtime;

/// <summary>A named event with up to two parameters. A parameter that lacks its name or its value is dropped.</summary>
public readonly struct AnalyticsEvent(
    string eventName,
    string? parameter1Name = null,
    object? parameter1Value = null,
    string? parameter2Name = null,
    object? parameter2Value = null,
    string? overrideSessionId = null)
{
    /// <summary>A name with an int, a float or a string.</summary>
    public readonly record struct Parameter(string Name, object Value)
    {
        public override string ToString() => FormattableString.Invariant($"{Name}={Value}");
    }

    public string EventName { get; } = eventName;

    /// <summary>The session that the event is about, when that is not the running one.</summary>
    public string? OverrideSessionId { get; } = overrideSessionId;

    public Parameter? Parameter1 { get; } = Pair(parameter1Name, parameter1Value);

    public Parameter? Parameter2 { get; } = Pair(parameter2Name, parameter2Value);

    public override string ToString() => $"AnalyticsEvent: {EventName} {Parameter1}{Parameter2}";

    private static Parameter? Pair(string? name, object? value) => name != null && value != null ? new Parameter(name, value) : null;
}
