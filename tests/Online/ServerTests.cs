/*
 * Starts real game servers and checks them from a client's side. One test passes switches in
 * through the settings, reads them back from a script's answer and checks what the server recorded
 * of the calls. The other stops a server, occupies one of its former ports and starts it again, so
 * the ports have to be read anew after that start.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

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

    [ServerTheory]
    [InlineData("socket")]
    [InlineData("gRPC")]
    [InlineData("console")]
    [InlineData("console's gRPC")]
    public async Task AServerWhosePortAnotherProgramTookSeesItAtOnceAndStartsOnOthers(string taken)
    {
        using var server = new NakamaServer();
        server.Stop();
        // The gRPC ports are derived from the others: one below the socket's and three below the
        // console's. A socket port of 20010 gives 20009.
        var port = taken switch
        {
            "socket" => server.ServerPort,
            "gRPC" => server.ServerPort - 1,
            "console" => server.ConsolePort,
            _ => server.ConsolePort - 3,
        };
        // The server has to be stopped by now, or it would still hold this port itself. The
        // listener keeps it until the test ends.
        using var squatter = new TcpListener(IPAddress.Loopback, port);
        squatter.Start();

        var clock = Stopwatch.StartNew();
        server.Start();
        clock.Stop();

        // The properties are read again after the start, while the variable still holds the port
        // that was taken.
        Assert.DoesNotContain(port, (int[])[server.ServerPort, server.ServerPort - 1, server.ConsolePort, server.ConsolePort - 3]);
        Assert.True(clock.Elapsed < TimeSpan.FromSeconds(20), $"The server took {clock.Elapsed.TotalSeconds:0.0} s to start again.");
        var session = await server.Client().AuthenticateDeviceAsync("server-test-device-0002");
        Assert.Contains("\"uuid\"", (await server.Client().RpcAsync(session, "zo_fetch_player_state")).Payload, StringComparison.Ordinal);
    }
}
