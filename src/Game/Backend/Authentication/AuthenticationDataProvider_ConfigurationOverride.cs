namespace Zolt.Game;

/// <summary>Offers the identity that the configuration names. A device identity without a token means this device.</summary>
public sealed class AuthenticationDataProvider_ConfigurationOverride(
    Func<AuthenticationPlatform, IAuthenticationDataProvider?> otherProvider) : IAuthenticationDataProvider
{
    public AuthenticationPlatform Platform => AuthenticationPlatform.Unknown;

    public async Task<AuthenticationData?> RequestAuthenticationData()
    {
        GameServices.Configuration.Get<AuthenticationData>("Authentication", out var configured);
        var meansThisDevice = configured is { Platform: AuthenticationPlatform.Device, Token: null or "" };
        return meansThisDevice && otherProvider(AuthenticationPlatform.Device) is { } device
            ? await device.RequestAuthenticationData()
            : configured;
    }
}
