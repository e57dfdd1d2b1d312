namespace Tolvenak.Common.Runtime;

/// <summary>Where the content server is, which serves the live configuration and the minimum client versions.</summary>
public sealed class CdnConnectionSettings
{
    public string Id { get; set; } = "";

    public string Scheme { get; set; } = "";

    /// <summary>The host name, optionally with a port.</summary>
    public string Host { get; set; } = "";
}
