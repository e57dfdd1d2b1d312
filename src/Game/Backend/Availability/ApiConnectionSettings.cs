namespace Zolt.Game;

/// <summary>Where the analytics events service is, and the key that lets a client post to it.</summary>
public sealed class ApiConnectionSettings
{
    public string Id { get; init; } = "";

    public string Scheme { get; init; } = "";

    public string Host { get; init; } = "";

    public int Port { get; init; }

    public string EventsKey { get; init; } = "";

    public bool IsValid() => Port > 0 && !new[] { Id, Scheme, Host, EventsKey }.Any(string.IsNullOrEmpty);
}
