/*
 * Wraps the device token held by the game session in an identity, read at each request and
 * returned as an already completed task.
 */
namespace Zolt.Game;

/// <summary>Offers this device's own token.</summary>
public sealed class AuthenticationDataProvider_Device : IAuthenticationDataProvider
{
    public AuthenticationPlatform Platform => AuthenticationPlatform.Device;

    public Task<AuthenticationData?> RequestAuthenticationData() =>
        Task.FromResult<AuthenticationData?>(AuthenticationData.Device(GameServices.GameSession.DeviceToken));
}
