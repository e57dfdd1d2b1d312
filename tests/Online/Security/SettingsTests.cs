using System.Net;
using System.Text;

namespace Zolt.Online;

/// <summary>The shipped settings, without the secrets that a host passes on the command line.</summary>
public sealed class SettingsTests
{
    [ServerFact]
    public async Task TheConsoleListensOnLoopbackOnlyAndTakesNoDefaultCredentials()
    {
        using var server = new NakamaServer(settings => settings.ShippedConsole = true);
        using var http = new HttpClient();
        using var defaults = new StringContent("""{"username":"admin","password":"password"}""", Encoding.UTF8, "application/json");

        var login = await http.PostAsync(new Uri($"http://127.0.0.1:{server.ConsolePort}/v2/console/authenticate"), defaults);

        Assert.Equal(HttpStatusCode.Unauthorized, login.StatusCode);
        Assert.Empty(server.Logged(line => line.Contains("insecure default parameter value", StringComparison.Ordinal)));
        var console = ListenersOn(server.ConsolePort);
        Assert.NotEmpty(console);
        Assert.All(console, endpoint => Assert.True(IPAddress.IsLoopback(endpoint.Address), $"the console listens on {endpoint}"));
    }

    /// <summary>
    /// The sockets listening on a port, read from the kernel's own table: asking the machine's other addresses
    /// instead would send traffic past loopback.
    /// </summary>
    private static IPEndPoint[] ListenersOn(int port) =>
        System.Net.NetworkInformation.IPGlobalProperties.GetIPGlobalProperties().GetActiveTcpListeners()
            .Where(endpoint => endpoint.Port == port)
            .ToArray();
}
