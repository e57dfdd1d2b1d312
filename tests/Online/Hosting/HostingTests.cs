/*
 * Checks two ends of setting up a server, each against one that really runs. The first test signs
 * in to a hosted server as a client and calls an RPC, then looks from outside at what the server
 * logged, where it listens, whether its database wants a password and who may read its secrets.
 * The second starts a server with its game scripts off and plays the game up to the message that
 * the player sees.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Runtime.Versioning;
using Nakama;

namespace Zolt.Online;

/// <summary>A server as a host sets one up from the hosting page, and one that was not set up.</summary>
public sealed class HostingTests
{
    [ServerFact]
    [SupportedOSPlatform("linux")]
    public async Task TheHostingPageGivesAServerThatRunsTheScriptsOnLoopbackOnADatabaseWithAPassword()
    {
        using var host = new HostedServer();
        var client = new Client("http", "127.0.0.1", host.Port, host.Secret("socket.server_key"));

        var session = await client.AuthenticateDeviceAsync("hosting-test-device-0001");
        var state = await client.RpcAsync(session, "zo_fetch_player_state");

        Assert.Contains("\"uuid\"", state.Payload, StringComparison.Ordinal);
        Assert.Empty(host.Logged(line => line.Contains("insecure default parameter value", StringComparison.Ordinal)));
        int[] ports = [host.Port, host.Port - 1, host.ConsolePort, host.ConsolePort - 3];
        // The system lists the listeners of the whole machine, so they are narrowed to these four
        // ports first. A port can appear once for each address it is bound to, hence the Distinct
        // before the comparison.
        var listeners = IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners().Where(endpoint => ports.Contains(endpoint.Port)).ToList();
        Assert.Equal(ports.Order(), listeners.Select(endpoint => endpoint.Port).Distinct().Order());
        Assert.All(listeners, endpoint => Assert.True(IPAddress.IsLoopback(endpoint.Address), $"the server listens on {endpoint}"));

        // Finding the user who has just signed in shows that this password opens the database that
        // the server itself writes to.
        Assert.Equal("1", host.QueryAsServer($"select count(*) from users where id = '{session.UserId}'", host.DatabasePassword).Trim());
        var refusal = Assert.Throws<InvalidOperationException>(() => host.QueryAsServer("select 1", password: ""));
        Assert.Contains("password", refusal.Message, StringComparison.Ordinal);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(host.Home + "/secrets.yml"));
    }

    [ServerFact]
    public void TheGameRefusesAServerThatDoesNotRunItsScripts()
    {
        using var online = new OnlineGame(new NakamaServer(settings => settings.GameScripts = false));
        var game = online.Game;
        const string NotSetUp = "The game server is not set up";
        game.ExpectError(NotSetUp);

        game.PassTermsAndAge();
        game.WaitToSee("Try again later");

        Assert.Contains(game.Logged, entry => entry.ToString().Contains(NotSetUp, StringComparison.Ordinal));
        Assert.True(game.Sees("Something has gone wrong"));
        // No call for the configuration means that the game stopped before it tried to load any.
        Assert.Equal(0, online.Server.CallsOf("zo_fetch_game_config"));
    }
}
