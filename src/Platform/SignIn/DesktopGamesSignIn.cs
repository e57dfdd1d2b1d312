namespace Zolt.Platform;

/// <summary>
/// Stands in for the games service. Nobody is signed in unless "--games-account ID" says who; that player's codes are
/// made up, so a real server refuses them.
/// </summary>
public sealed class DesktopGamesSignIn : IGamesSignIn
{
    public const string LaunchOption = "--games-account";

    public string? Account { get; set; } = StandInOptions.ValueOf(LaunchOption);

    /// <summary>Signs the player in but gives no code.</summary>
    public bool RefusesServerAccess { get; set; }

    /// <summary>Thrown by every sign-in.</summary>
    public Exception? Failure { get; set; }

    public bool DebugLogEnabled { get; set; }

    public int Activations { get; private set; }

    public void Activate() => Activations++;

    public void Authenticate(Action<SignInStatus> onAnswered)
    {
        if (Failure != null)
        {
            throw Failure;
        }

        NextFrame.Run(() => onAnswered(Account == null ? SignInStatus.Canceled : SignInStatus.Success));
    }

    public void RequestServerSideAccess(bool forceRefreshToken, Action<string?> onAnswered) =>
        NextFrame.Run(() => onAnswered(Account == null || RefusesServerAccess ? null : $"test-code-{Account}"));
}
