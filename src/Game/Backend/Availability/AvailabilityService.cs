/*
 * Downloads a table of minimum client versions, keyed by store name, and compares this build's
 * number with the entry for its store. FetchAvailabilityDataAsync fills the one shared field and
 * IsClientVersionAllowed only reads it, so no client is turned away until a fetch has succeeded.
 * Setup does not start that fetch; a caller has to.
 */
using Newtonsoft.Json;

namespace Zolt.Game;

/// <summary>Asks the content server whether this client is recent enough to play. Without an answer, it is.</summary>
public sealed class AvailabilityService : IGameService
{
    public const string DebugChannel = "availability";
    public const string ClientVersionsFilePath = "/zolt/client_versions.json";
    public const string ClientVersionsTestFilePath = "/zolt/client_versions_test.json";
    public const string MaintenanceFilePath = "/zolt/maintenance.json";

    private static readonly TimeSpan s_Timeout = TimeSpan.FromSeconds(4);

    /// <summary>
    /// Null until the first successful fetch. A store may also be listed with a null entry, which
    /// sets no minimum.
    /// </summary>
    private Dictionary<string, ClientVersionData?>? m_PlatformVersionData;

    public void Setup()
    {
    }

    public void Shutdown()
    {
    }

    /// <summary>Never faults: a failure is logged and what was known before stays.</summary>
    public async Task FetchAvailabilityDataAsync()
    {
        var result = GameServices.Configuration.Get<CdnConnectionSettings>("CDNConnectionSettings", out var cdn);
        if (result != ConfigurationResult.Success || cdn == null)
        {
            DebugLog.ErrorFormat(DebugChannel, "Failed to get CDNConnectionSettings configuration: {0}", result);
            return;
        }

        // The last argument is the fallback, so the live file is used unless the configuration
        // turns test mode on.
        GameServices.Configuration.Get("ClientVersionsTestMode", out var testMode, false);
        var file = testMode ? ClientVersionsTestFilePath : ClientVersionsFilePath;
        try
        {
            // The random query makes each address unique, so a cache on the way cannot answer with
            // an old table.
            var reply = await Http.GetAsync($"{cdn.Scheme}://{cdn.Host}{file}?rand={Guid.NewGuid()}", s_Timeout);
            // Assigned only once the reply has been parsed; an exception before that leaves the
            // earlier table in force.
            m_PlatformVersionData = JsonText.Read<Dictionary<string, ClientVersionData?>>(reply.Text);
        }
        catch (Exception exception)
        {
            DebugLog.Exception(DebugChannel, exception);
        }
    }

    public bool IsClientVersionAllowed()
    {
        // The editor is judged by the Google Play entry.
        var store = DeviceInfo.Platform == DevicePlatform.Editor ? DeviceStore.GooglePlay : DeviceInfo.Store;
        var versions = m_PlatformVersionData?.GetValueOrDefault(DeviceInfo.StoreNameFromEnum(store));
        // With a minimum of 120, build 119 is refused and build 120 is allowed. An entry without
        // min_version reads as 0.
        return versions == null || BuildInformation.BundleVersionShortInteger >= versions.MinVersionInt;
    }

    public bool IsDownForMaintenance() => throw new NotImplementedException("The content server has no maintenance notice yet.");

    public MaintenanceInfo GetMaintenanceInfo() =>
        throw new NotImplementedException("The content server has no maintenance notice yet.");

    /// <summary>The oldest client of one store that may still play.</summary>
    public sealed class ClientVersionData
    {
        [JsonProperty("min_version")]
        public int MinVersionInt { get; init; }
    }

    /// <summary>A notice of maintenance, with its texts by language.</summary>
    public sealed class MaintenanceInfo
    {
        [JsonProperty("type")]
        public string Type { get; init; } = "";

        [JsonProperty("title")]
        public Dictionary<string, string> Title { get; init; } = [];

        [JsonProperty("message")]
        public Dictionary<string, string> Body { get; init; } = [];
    }
}
