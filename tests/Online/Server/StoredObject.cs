namespace Zolt.Online;

/// <summary>An object in the server's storage, its value as JSON text.</summary>
public sealed record StoredObject(string Key, string UserId, string Value);
