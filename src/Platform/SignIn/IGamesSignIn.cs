namespace Zolt.Platform;

/// <summary>The phone's games service. Its callbacks arrive on the main thread.</summary>
public interface IGamesSignIn
{
    bool DebugLogEnabled { get; set; }

    void Activate();

    void Authenticate(Action<SignInStatus> onAnswered);

    /// <summary>Asks for a one-time code with which a server can learn who the player is.</summary>
    void RequestServerSideAccess(bool forceRefreshToken, Action<string?> onAnswered);
}

/// <summary>How a sign-in to the games service went.</summary>
public enum SignInStatus
{
    Success,
    InternalError,
    Canceled,
}
