namespace Zolt.Online;

/// <summary>The test server itself: started with the test's settings, behind its proxy.</summary>
public sealed class ServerTests
{
    [ServerFact]
    public async Task AClientSignsInAndCallsTheScriptsThroughTheProxyWithTheTestsSwitches()
    {
        using var server = new NakamaServer(settings => (settings.Env["revision"], settings.Env["build_date"]) = ("abcdef123", "1700000000"));
        var client = server.Client();

        var session = await client.AuthenticateDeviceAsync("server-test-device-0001");
        var state = await client.RpcAsync(session, "zo_fetch_player_state");
        var build = await client.RpcAsync(session, "zo_build_version");

        Assert.Contains("\"uuid\"", state.Payload, StringComparison.Ordinal);
        Assert.Contains("\"revision\":\"abcdef123\"", build.Payload, StringComparison.Ordinal);
        Assert.Contains("\"build_date\":\"1700000000\"", build.Payload, StringComparison.Ordinal);
        Assert.Equal(1, server.CallsOf("zo_fetch_player_state"));
        Assert.Equal([session.UserId], server.Users);
    }
}
