namespace Tolvenak.Common.Runtime;

/// <summary>The kind of device. The names are sent to the server as the client's platform.</summary>
public enum DevicePlatform
{
    Unknown = 0,
    Editor = 1,
    Android = 2,
    iOS = 3,
}
