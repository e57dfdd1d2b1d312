namespace Tolvenak.Common.Runtime;

/// <summary>The rank of a configuration layer. An entry replaces one of the same or a lower rank.</summary>
public enum ConfigurationSource
{
    LOCAL_CONFIGURATION = 1,
    LIVE_CONFIGURATION = 2,
    SHARED_EDITOR_CONFIGURATION = 4,
    LOCAL_EDITOR_CONFIGURATION = 5,
    LAUNCH_PARAMETERS = 6,
}
