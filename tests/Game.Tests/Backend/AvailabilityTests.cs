namespace Zolt.Game.Tests;

public sealed class AvailabilityTests : ModelTest
{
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
        using var server = new LocalServer { Body = file };
        GivenSettings($$"""{"CDNConnectionSettings": {"Scheme": "http", "Host": "127.0.0.1:{{server.Port}}"} }""");
        Host.Profile = Host.Profile with { Platform = platform };
        var availability = new AvailabilityService();

        Host.Await(availability.FetchAvailabilityDataAsync());

        Assert.Equal(allowed, availability.IsClientVersionAllowed());
        Assert.StartsWith("/zolt/client_versions.json?rand=", Assert.Single(server.Requests));
    }

    [Fact]
    public void AnUnreadableFileKeepsTheEarlierVerdict()
    {
        using var server = new LocalServer { Body = TooOld };
        GivenSettings($$"""
            {"ClientVersionsTestMode": true, "CDNConnectionSettings": {"Scheme": "http", "Host": "127.0.0.1:{{server.Port}}"} }
            """);
        var availability = new AvailabilityService();
        Host.Await(availability.FetchAvailabilityDataAsync());

        server.Body = TooOld[..10];
        Host.Await(availability.FetchAvailabilityDataAsync());

        Assert.False(availability.IsClientVersionAllowed());
        Assert.Single(Errors);
        Assert.Equal(2, server.Requests.Distinct().Count(url => url.StartsWith("/zolt/client_versions_test.json?rand=")));
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(503, false)]
    public void AGameServerIsProbedOnItsOwnPortToo(int status, bool reachable)
    {
        using var server = new LocalServer { Status = status };
        GivenSettings($$"""{"GameNakamaConnectionSettings": {"Scheme": "http", "Host": "127.0.0.1", "Port": {{server.Port}} } }""");

        Assert.Equal(reachable, ProbeGameServer());
        Assert.Equal(["/healthcheck"], server.Requests);
        Assert.Equal(reachable ? 0 : 1, Errors.Count());
    }

    [Fact]
    public void WithoutSettingsTheServerIsUnreachableAndTheClientAllowed()
    {
        var availability = new AvailabilityService();
        Host.Await(availability.FetchAvailabilityDataAsync());

        Assert.Equal(["[availability] Failed to get CDNConnectionSettings configuration: NotFound"], Errors);
        Assert.True(availability.IsClientVersionAllowed());
        Assert.False(ProbeGameServer());
    }

    private bool ProbeGameServer() =>
        Host.Await(InternetReachability.PerformCheckAsync(InternetReachability.TargetService.Tolvenak_Nakama));
}
