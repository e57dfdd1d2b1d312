namespace Zolt.Platform;

/// <summary>Stands in for the cloud services, without contacting anyone.</summary>
public sealed class DesktopCloudServices : ICloudServices
{
    /// <summary>What the start fails with.</summary>
    public Exception? Failure { get; set; }

    public bool IsInitialized { get; private set; }

    public async Task InitializeAsync()
    {
        await Wait.NextFrame();
        IsInitialized = Failure == null ? true : throw Failure;
    }
}
