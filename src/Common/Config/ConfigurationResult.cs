namespace Tolvenak.Common.Runtime;

/// <summary>How the read of a configuration entry went.</summary>
public enum ConfigurationResult
{
    Unknown = 0,
    NotFound = 1,
    DecodeError = 2,
    Success = 3,
}
