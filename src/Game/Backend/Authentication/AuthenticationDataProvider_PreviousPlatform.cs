namespace Zolt.Game;

/// <summary>Offers a fresh identity from the platform that signed in last time.</summary>
public sealed class AuthenticationDataProvider_PreviousPlatform(
    Func<AuthenticationPlatform, IAuthenticationDataProvider?> otherProvider) : IAuthenticationDataProvider
{
    private const string StorageKey = "authentication_data";

    public AuthenticationPlatform Platform => AuthenticationPlatform.Unknown;

    /// <summary>Stores only the platform: nothing reads the token or the signature back, so they stay off the disk.</summary>
    public static Task RememberAsync(AuthenticationData signedInWith) =>
        GameServices.LocalStorage.WriteAsync(StorageKey, new AuthenticationData { Platform = signedInWith.Platform });

    /// <summary>A record that cannot be read is set aside, and the next sign-in tries the other platforms.</summary>
    public static Task<AuthenticationData?> RecallAsync() =>
        Task.FromResult(GameServices.LocalStorage.ReadOrSetAside<AuthenticationData>(StorageKey));

    public async Task<AuthenticationData?> RequestAuthenticationData()
    {
        var stored = await RecallAsync();

        // The provider for an unknown platform would be one of the choosing ones, perhaps this very one.
        return stored is { Platform: not AuthenticationPlatform.Unknown } && otherProvider(stored.Platform) is { } provider
            ? await provider.RequestAuthenticationData()
            : null;
    }
}
