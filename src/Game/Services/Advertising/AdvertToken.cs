namespace Zolt.Game;

/// <summary>
/// The token that a watched advert earns is paid to the server by the advert service itself, and may arrive after the
/// game has asked to spend it. A call refused for want of it is asked again for a while, before the refusal stands.
/// </summary>
public static class AdvertToken
{
    /// <summary>How long the advert service's word is waited for, in seconds of game time.</summary>
    public const double PatienceInSeconds = 15;

    private const double PauseInSeconds = 1;

    /// <param name="spend">The call that spends the token; it is made again as a whole.</param>
    /// <param name="lacksToken">Whether a reply is the refusal for want of the token.</param>
    public static async Task<T> SpendAsync<T>(Func<Task<T>> spend, Func<T, bool> lacksToken)
    {
        var giveUpAt = Time.Game + PatienceInSeconds;
        while (true)
        {
            var reply = await spend();
            if (!lacksToken(reply) || Time.Game >= giveUpAt)
            {
                return reply;
            }

            DebugLog.Info(MediationAdvertisingSystem.DebugChannel, "the advert's token has not reached the server yet, asking again");
            await Wait.Seconds(PauseInSeconds);
        }
    }
}
