namespace Zolt.Game;

/// <summary>Finds out whether the internet, or the game server, answers right now.</summary>
public static class InternetReachability
{
    public const string DebugChannel = "internet_reachability";

    private const string PublicProbeUrl = "http://connectivitycheck.gstatic.com/generate_204";

    private static readonly TimeSpan s_Timeout = TimeSpan.FromSeconds(30);

    /// <summary>Who is asked.</summary>
    public enum TargetService
    {
        Public_NoContentProbe = 0,
        Tolvenak_Nakama = 1,
    }

    /// <summary>Never faults: a failure is logged and counts as unreachable.</summary>
    public static async Task<bool> PerformCheckAsync(TargetService targetService)
    {
        try
        {
            var reply = targetService == TargetService.Tolvenak_Nakama ? await ProbeGameServerAsync() : await ProbeInternetAsync();
            return reply.IsSuccess;
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
            return false;
        }
    }

    private static Task<HttpReply> ProbeInternetAsync()
    {
        GameServices.Configuration.Get("InternetProbeUrl", out var url, PublicProbeUrl);
        return ProbeAsync(url);
    }

    private static async Task<HttpReply> ProbeGameServerAsync()
    {
        GameServices.Configuration.Get<NakamaSettings>("GameNakamaConnectionSettings", out var server);
        if (server == null)
        {
            throw new InvalidOperationException("The configuration has no GameNakamaConnectionSettings.");
        }

        var url = new Uri($"{server.Scheme}://{server.Host}/healthcheck");
        try
        {
            return await ProbeAsync(url.AbsoluteUri);
        }
        catch (Exception) when (server.Port > 0 && server.Port != url.Port)
        {
            // A server with no proxy in front of it answers only on its own port.
            return await ProbeAsync(new UriBuilder(url) { Port = server.Port }.Uri.AbsoluteUri);
        }
    }

    private static async Task<HttpReply> ProbeAsync(string url) =>
        (await Http.GetAsync(url, s_Timeout, fresh: true)).EnsureSuccess();
}
