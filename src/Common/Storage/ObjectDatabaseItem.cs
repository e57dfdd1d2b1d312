namespace Tolvenak.Common.Runtime;

/// <summary>An object read from an <see cref="IObjectDatabase"/>, with the UTC time at which it was stored.</summary>
public sealed record ObjectDatabaseItem<T>(string Key, T? Value, DateTime Updated);
