namespace Zolt.Game;

/// <summary>How a backend reports a lost connection and is told to try again.</summary>
public interface IConnectionEvents
{
    /// <summary>A call found the connection lost and now waits for <see cref="RetryAndContinue"/>.</summary>
    event Action? OnConnectionLost;

    event Action? OnConnectionRestored;

    /// <summary>Releases the waiting calls; does nothing when none waits.</summary>
    void RetryAndContinue();
}
