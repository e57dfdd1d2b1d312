/*
 * Pins how Configuration reads, ranks and merges entries from files, the command line, a launch
 * link and a live download. Each test gets its own HeadlessHost and Configuration. Load writes a
 * file into the host's data folder and loads it, LoadBase points the download at a loopback
 * server, and Fetch sets the launch link and waits for the download. Results are checked through
 * typed reads and through what the host logged.
 */
using System.Text;

namespace Zolt.Common.Tests;

public sealed class ConfigurationTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();
    /// <summary>
    /// Some tests replace this, and have to do so before they call Load, because the helpers use
    /// whichever instance is here.
    /// </summary>
    private Configuration m_Configuration = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void YamlScalarsAreTextsThatTypedReadsConvert()
    {
        // PORT is in capitals to show that the case of a setting's property names does not matter,
        // unlike that of top-level keys.
        Load("a.yml", "InternetRequired: false\nSince: 2024-01-01T00:00:00Z\nServer: { host: h, PORT: 7350, AutoRefreshSession: false }");

        m_Configuration.GetRaw("InternetRequired", out var raw);
        Assert.Equal("\"false\"", raw);
        // The default is true, so only a real conversion of the text "false" can give false.
        Assert.Equal(ConfigurationResult.Success, m_Configuration.Get("InternetRequired", out var required, true));
        Assert.False(required);
        Assert.Equal("2024-01-01T00:00:00Z", Text("Since"));
        m_Configuration.Get<NakamaSettings>("Server", out var server);
        Assert.Equivalent(new NakamaSettings { Host = "h", Port = 7350, AutoRefreshSession = false }, server);
    }

    [Fact]
    public void AFailedReadGivesTheDefaultAndKeepsTheCachedObject()
    {
        Load("a.json", """{"Server": {"Port": 1}}""");
        m_Configuration.Get<NakamaSettings>("Server", out var first);

        // "server" differs from "Server" only in case, yet it is not found, and the default 4
        // comes back.
        Assert.Equal((ConfigurationResult.NotFound, 4), (m_Configuration.Get("server", out var absent, 4), absent));
        // An object cannot be read as a number, so the default 5 comes back and one error is
        // logged.
        Assert.Equal((ConfigurationResult.DecodeError, 5), (m_Configuration.Get("Server", out var misread, 5), misread));
        Assert.Single(m_Host.Errors);
        m_Configuration.Get<NakamaSettings>("Server", out var second);
        Assert.Same(first, second);

        // Reading the entry as another type drops the cached object, so the next read as
        // NakamaSettings builds a new one.
        m_Configuration.Get<CdnConnectionSettings>("Server", out _);
        m_Configuration.Get<NakamaSettings>("Server", out var third);
        Assert.NotSame(first, third);
    }

    [Fact]
    public void AnEntryIsReplacedFromTheSameRankUp()
    {
        Load("a.yml", "Key: a", ConfigurationSource.LIVE_CONFIGURATION);
        // This local file ranks below the live one, so it adds Other but leaves Key at "a". The
        // next live file has an equal rank and does replace Key.
        Load("b.yml", "Key: b\nOther: [1]");
        Assert.Equal("a", Text("Key"));
        Load("c.yaml", "Key: c", ConfigurationSource.LIVE_CONFIGURATION);
        Assert.Equal("c", Text("Key"));
        m_Host.Profile = m_Host.Profile with { Arguments = ["--config", Write("d.json", """{"Key": 4}""")] };
        m_Configuration.ProcessCommandlineArguments();

        var dump = new MemoryStream();
        m_Configuration.DumpToStream(dump);
        // The JSON 4 stays a number, while the YAML 1 has become the text "1".
        Assert.Equal("""{"Key":4,"Other":["1"]}""", Encoding.UTF8.GetString(dump.ToArray()));
    }

    /// <summary>
    /// The cases are a list at the root, an empty file, and YAML and JSON that break off after a
    /// good Key. The last two show that entries read before the break are not kept.
    /// </summary>
    [Theory]
    [InlineData("a.yml", "- Key")]
    [InlineData("a.yml", "")]
    [InlineData("a.yml", "Key: a\nOther: [")]
    [InlineData("a.json", """{"Key": 1, "Other":""")]
    public void AFileThatDoesNotParseThrowsAndChangesNothing(string name, string text)
    {
        Assert.ThrowsAny<Exception>(() => Load(name, text));
        Assert.False(m_Configuration.Has("Key"));
    }

    [Fact]
    public void WhatIsMissingIsWarnedOfAndSkipped()
    {
        // Three steps each give one warning: an extension that is not known, a file that does not
        // exist, and a download with no server configured.
        Load("a.txt", "Key: a");
        m_Configuration.LoadConfigurationFile("absent.yml", ConfigurationSource.LOCAL_CONFIGURATION);
        Fetch();
        Assert.Equal([LogSeverity.Warning, LogSeverity.Warning, LogSeverity.Warning], m_Host.Logged.Select(entry => entry.Level));
    }

    [Fact]
    public void LaunchParametersOutrankTheLiveFileAndCanRedirectIt()
    {
        // The launch file also turns on RemoteConfigurationTestMode, which makes the live request
        // ask for config_test.json instead of config.json.
        using var server = new LoopbackServer(request => (200, request.Target == "/mine.json"
            ? """{"Key": "launch", "RemoteConfigurationTestMode": true}"""
            : """{"Key": "live", "Other": "live"}"""));
        LoadBase(server);
        Fetch(LinkTo($"http://{server.Host}/mine.json"));

        Assert.Equal(["/mine.json", "/zolt/config_test.json"], server.Requests.Select(request => request.Target));
        // Key keeps the launch value although the live file arrives later, and Other comes from
        // the live file alone.
        Assert.Equal(("launch", "live"), (Text("Key"), Text("Other")));
    }

    /// <summary>
    /// {0} is the configured server and {1} the stranger. The cases are a foreign host, the right
    /// host placed as a user name before a foreign one, the right host under another scheme, and a
    /// bare path. Each gives one warning, and the live file is still loaded.
    /// </summary>
    [Theory]
    [InlineData("http://{1}/mine.json")]
    [InlineData("http://{0}@{1}/mine.json")]
    [InlineData("https://{0}/mine.json")]
    [InlineData("/etc/mine.json")]
    public void ALaunchLinkCannotLoadFromAnotherServer(string url)
    {
        using var server = new LoopbackServer(_ => (200, """{"Key": "live"}"""));
        using var stranger = new LoopbackServer(_ => (200, """{"Key": "hijacked"}"""));
        LoadBase(server);
        Fetch(LinkTo(string.Format(url, server.Host, stranger.Host)));

        Assert.Empty(stranger.Requests);
        Assert.Equal("live", Text("Key"));
        Assert.Single(m_Host.Logged, entry => entry.Level == LogSeverity.Warning);
    }

    /// <summary>
    /// Text that is no link and a repeated parameter each log an error. A link without a config
    /// parameter and one of another scheme are passed over quietly.
    /// </summary>
    [Theory]
    [InlineData("no link at all", 1)]
    [InlineData("irvozolt://open?a=1&a=2", 1)]
    [InlineData("irvozolt://main_menu/shop", 0)]
    [InlineData("other://open?config=x", 0)]
    public void TheLiveFileIsLoadedWhateverTheLaunchLink(string link, int errors)
    {
        using var server = new LoopbackServer(_ => (200, """{"Key": "live"}"""));
        LoadBase(server);
        Fetch(link);

        Assert.Equal("/zolt/config.json", Assert.Single(server.Requests).Target);
        Assert.Equal(("live", errors), (Text("Key"), m_Host.Errors.Count()));
    }

    /// <summary>
    /// The body sent with status 500 would parse, so that case shows that the status alone rejects
    /// it. A null body makes the server stay silent until the download times out.
    /// </summary>
    [Theory]
    [InlineData(500, """{"Key": "error page"}""", typeof(HttpRequestException))]
    [InlineData(200, "<html>", typeof(Newtonsoft.Json.JsonException))]
    [InlineData(200, "[1]", typeof(Newtonsoft.Json.JsonException))]
    [InlineData(200, "", typeof(Newtonsoft.Json.JsonException))]
    [InlineData(0, null, typeof(TimeoutException))]
    public void ErrorsRubbishAndSilenceAreLoggedAndChangeNothing(int status, string? body, Type failure)
    {
        using var server = new LoopbackServer(_ => body == null ? null : (status, body));
        // Only the silent case is meant to time out, so it waits 0.2 seconds, while the others get
        // 15 to spare them a false timeout on a slow machine.
        m_Configuration = new Configuration { DownloadTimeout = TimeSpan.FromSeconds(body == null ? 0.2 : 15) };
        LoadBase(server);
        Fetch();

        Assert.Equal("base", Text("Key"));
        Assert.IsAssignableFrom(failure, Assert.Single(m_Host.Errors).Exception);
    }

    [Fact]
    public void TheDumpInTheLogHidesKeysAndTokens()
    {
        CommonServices.Start();
        // The dump action prints the registered configuration, so the test has to load into that
        // instance and not into a new one.
        m_Configuration = (Configuration)GameServiceRegistry.Get<IConfiguration>();
        // The secrets sit in a map, and in a map inside a list, to show that hiding reaches nested
        // values.
        Load("a.yml", "Server: { Host: shown, ServerKey: hush }\nAuthentication: { token: hush, list: [{ signature: hush }] }");
        GameServiceRegistry.Get<DebugService>().GetAllActions()["Configuration.Dump"].Action();

        Assert.Contains("""{"Host":"shown","ServerKey":"***"}""", m_Host.Logged.Last().Message);
        Assert.DoesNotContain(m_Host.Logged, entry => entry.Message.Contains("hush"));
    }

    /// <summary>
    /// The address is escaped because it travels as the value of a query parameter.
    /// </summary>
    private static string LinkTo(string url) => "irvozolt://open?config=" + Uri.EscapeDataString(url);

    private static string Write(string name, string text)
    {
        var path = Path.Combine(Device.DataFolder, name);
        File.WriteAllText(path, text);
        return path;
    }

    private void Load(string name, string text, ConfigurationSource source = ConfigurationSource.LOCAL_CONFIGURATION)
    {
        m_Configuration.LoadConfigurationFile(Write(name, text), source);
    }

    /// <summary>
    /// Key and Other start as "base", so a test can tell an untouched entry from one that was
    /// replaced.
    /// </summary>
    private void LoadBase(LoopbackServer server)
    {
        Load("base.yml", $"Key: base\nOther: base\nCDNConnectionSettings: {{ Scheme: http, Host: '{server.Host}' }}");
    }

    private void Fetch(string launchLink = "")
    {
        m_Host.Profile = m_Host.Profile with { LaunchLink = launchLink };
        m_Host.Await(m_Configuration.FetchRemoteConfigurationAsync());
    }

    private string? Text(string key)
    {
        m_Configuration.Get<string>(key, out var value);
        return value;
    }
}
