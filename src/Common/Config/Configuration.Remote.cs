namespace Tolvenak.Common.Runtime;

public sealed partial class Configuration
{
    public const string LIVE_CONFIGURATION_FILEPATH = "/zolt/config.json";
    public const string LIVE_CONFIGURATION_TEST_FILEPATH = "/zolt/config_test.json";

    private const string LaunchScheme = "irvozolt";

    /// <summary>The boot waits for each download, so a silent server must not hold it for long.</summary>
    public TimeSpan DownloadTimeout { get; init; } = TimeSpan.FromSeconds(5);

    public async Task FetchRemoteConfigurationAsync()
    {
        await FetchLaunchParametersAsync();
        await FetchLiveConfigurationAsync();
    }

    private async Task FetchLaunchParametersAsync()
    {
        if (ReadLaunchConfigurationUrl(Device.Profile.LaunchLink) is not { } url)
        {
            return;
        }
        // Anyone can send the player a link, and this layer may name the game server and the scripts to run.
        if (!IsOnContentServer(url))
        {
            DebugLog.Warn(DebugChannel, $"Ignoring a launch configuration that is not on the content server: {url}");
            return;
        }
        await DownloadAsync(url, ConfigurationSource.LAUNCH_PARAMETERS);
    }

    private async Task FetchLiveConfigurationAsync()
    {
        if (ContentServerUrl() is not { } server)
        {
            DebugLog.Warn(DebugChannel, "Failed to get CDNConnectionSettings from configuration, cannot fetch live configuration");
            return;
        }
        Get("RemoteConfigurationTestMode", out var testMode, false);
        var path = testMode ? LIVE_CONFIGURATION_TEST_FILEPATH : LIVE_CONFIGURATION_FILEPATH;
        await DownloadAsync(server + path, ConfigurationSource.LIVE_CONFIGURATION);
    }

    private static string? ReadLaunchConfigurationUrl(string link)
    {
        if (link.Length == 0)
        {
            return null;
        }
        DebugLog.Trace(DebugChannel, "Processing deeplink: " + link);
        try
        {
            var uri = new Uri(link, UriKind.Absolute);
            return uri.Scheme == LaunchScheme && uri.ParseQueryString().TryGetValue("config", out var url)
                ? Uri.UnescapeDataString(url)
                : null;
        }
        catch (Exception exception) when (exception is UriFormatException or ArgumentException)
        {
            DebugLog.Exception(DebugChannel, exception);
            return null;
        }
    }

    private string? ContentServerUrl()
    {
        Get<CdnConnectionSettings>("CDNConnectionSettings", out var settings);
        return settings == null ? null : $"{settings.Scheme}://{settings.Host}";
    }

    private bool IsOnContentServer(string url)
    {
        return Uri.TryCreate(ContentServerUrl(), UriKind.Absolute, out var server)
            && Uri.TryCreate(url, UriKind.Absolute, out var target)
            && (target.Scheme, target.Host, target.Port) == (server.Scheme, server.Host, server.Port);
    }

    private async Task DownloadAsync(string url, ConfigurationSource source)
    {
        DebugLog.Trace(DebugChannel, "Download Configuration: " + url);
        try
        {
            var reply = await Http.GetAsync(url, DownloadTimeout);
            Merge(ConfigurationDocument.FromJson(reply.EnsureSuccess().Body), url, source);
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
        }
    }
}
