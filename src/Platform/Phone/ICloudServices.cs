namespace Zolt.Platform;

/// <summary>The online services that the store's libraries expect to have been started.</summary>
public interface ICloudServices
{
    /// <summary>May fail; the game runs without them.</summary>
    Task InitializeAsync();
}
