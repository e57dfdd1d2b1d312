namespace Zolt.Game;

/// <summary>The provider for Game Center, which has no identity to offer yet.</summary>
public sealed class GameCenterWrapperService : IGameService, IAuthenticationDataProvider
{
    public const string DebugChannel = "gamecenter";

    public AuthenticationPlatform Platform => AuthenticationPlatform.GameCenter;

    public void Setup()
    {
    }

    public void Shutdown()
    {
    }

    public Task<AuthenticationData?> RequestAuthenticationData() => Task.FromResult<AuthenticationData?>(null);
}
