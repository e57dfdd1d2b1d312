namespace Tolvenak.Common.Runtime;

/// <summary>The app store that sells to this device.</summary>
public enum DeviceStore
{
    None = 0,
    GooglePlay = 1,
    Apple = 2,
    Samsung = 3,
}
