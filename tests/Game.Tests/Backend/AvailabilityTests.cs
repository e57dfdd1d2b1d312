/*
 * Checks when the client is held back by the published version file, and whether a game server
 * answers its health check. Each test points the settings at a loopback server, fetches or probes
 * through the real services, and then reads the verdict, the logged errors and the requests that
 * arrived. The verdict blocks only on a readable minimum above the client's version; a missing or
 * unreadable answer leaves the client allowed, or keeps the verdict reached before.
 */
namespace Zolt.Game.Tests;

public sealed class AvailabilityTests : ModelTest
{
    /// <summary>
    /// One above the client's version of 101600, so it blocks by the smallest margin; a minimum of
    /// exactly 101600 is allowed.
    /// </summary>
    private const string TooOld = """{"googleplay": {"min_version": 101601}}""";

    [Theory]
    [InlineData(RuntimePlatform.Android, TooOld, false)]
    [InlineData(RuntimePlatform.Editor, TooOld, false)]
    [InlineData(RuntimePlatform.iOS, TooOld, true)]
    [InlineData(RuntimePlatform.Android, """{"googleplay": {"min_version": 101600, "note": "x"}}""", true)]
    [InlineData(RuntimePlatform.Android, "", true)]
    [InlineData(RuntimePlatform.Android, "<html>Oops</html>", true)]
    public void OnlyAClearAnswerForThisStoreBlocksTheClient(RuntimePlatform platform, string file, bool allowed)
    {
        using var server = new LoopbackServer(_ => (200, file));
        GivenSettings($$"""{"CDNConnectionSettings": {"Scheme": "http", "Host": "{{server.Host}}"} }""");
        // The platform is set before the service is made. Android and the editor are judged by the
        // googleplay entry, while iOS ignores it.
        Host.Profile = Host.Profile with { Platform = platform };
        var availability = new AvailabilityService();

        Host.Await(availability.FetchAvailabilityDataAsync());

        Assert.Equal(allowed, availability.IsClientVersionAllowed());
        Assert.StartsWith("/zolt/client_versions.json?rand=", Assert.Single(server.Requests).Target);
    }

    [Fact]
    public void AnUnreadableFileKeepsTheEarlierVerdict()
    {
        var file = TooOld;
        // The handler captures the variable, not its value, so assigning file later changes what
        // the next request gets.
        using var server = new LoopbackServer(_ => (200, file));
        GivenSettings($$"""
            {"ClientVersionsTestMode": true, "CDNConnectionSettings": {"Scheme": "http", "Host": "{{server.Host}}"} }
            """);
        var availability = new AvailabilityService();
        Host.Await(availability.FetchAvailabilityDataAsync());

        // Ten characters leave {"googlepl, which cannot be parsed.
        file = TooOld[..10];
        Host.Await(availability.FetchAvailabilityDataAsync());

        Assert.False(availability.IsClientVersionAllowed());
        // The first fetch logs nothing; the single error comes from the cut file.
        Assert.Single(Errors);
        var urls = server.Requests.Select(request => request.Target);
        // Both fetches must have different addresses, so the rand value has to change from one to
        // the next.
        Assert.Equal(2, urls.Distinct().Count(url => url.StartsWith("/zolt/client_versions_test.json?rand=")));
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(503, false)]
    public void AGameServerIsProbedOnItsOwnPortToo(int status, bool reachable)
    {
        using var server = new LoopbackServer(_ => (status, ""));
        GivenSettings($$"""{"GameNakamaConnectionSettings": {"Scheme": "http", "Host": "127.0.0.1", "Port": {{server.Port}} } }""");

        Assert.Equal(reachable, ProbeGameServer());
        Assert.Equal("/healthcheck", Assert.Single(server.Requests).Target);
        // A 503 counts as unreachable and logs one error, while a 200 logs none.
        Assert.Equal(reachable ? 0 : 1, Errors.Count());
    }

    [Fact]
    public void WithoutSettingsTheServerIsUnreachableAndTheClientAllowed()
    {
        var availability = new AvailabilityService();
        Host.Await(availability.FetchAvailabilityDataAsync());

        // The errors are compared before the probe runs, so the list covers the fetch alone.
        Assert.Equal(["[availability] Failed to get CDNConnectionSettings configuration: NotFound"], Errors);
        Assert.True(availability.IsClientVersionAllowed());
        Assert.False(ProbeGameServer());
    }

    private bool ProbeGameServer() =>
        Host.Await(InternetReachability.PerformCheckAsync(InternetReachability.TargetService.Tolvenak_Nakama));
}
