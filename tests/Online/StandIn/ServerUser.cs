namespace Zolt.Online;

/// <summary>An account of the server, with the identities that sign into it.</summary>
public sealed class ServerUser(string id, string username, DateTimeOffset created)
{
    public string Id { get; } = id;

    public string Username { get; } = username;

    public DateTimeOffset Created { get; } = created;

    public List<string> DeviceIds { get; } = [];

    public string? CustomId { get; set; }
}
