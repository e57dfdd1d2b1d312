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

        var login = await LogInWithDefaultsAsync(server.ConsolePort);

        Assert.Equal(HttpStatusCode.Unauthorized, login);
        Assert.Empty(server.Logged(line => line.Contains("insecure default parameter value", StringComparison.Ordinal)));
        var console = ListenersOn(server.ConsolePort);
        Assert.NotEmpty(console);
        Assert.All(console, endpoint => Assert.True(IPAddress.IsLoopback(endpoint.Address), $"the console listens on {endpoint}"));
    }

    /// <summary>
    /// The console's web side passes a login on to its own gRPC side, which may still be coming up when the server says
    /// it has started; until then it answers "unavailable".
    /// </summary>
    private static async Task<HttpStatusCode> LogInWithDefaultsAsync(int port)
    {
        using var http = new HttpClient();
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            using var defaults = new StringContent("""{"username":"admin","password":"password"}""", Encoding.UTF8, "application/json");
            var login = await http.PostAsync(new Uri($"http://127.0.0.1:{port}/v2/console/authenticate"), defaults);
            if (login.StatusCode != HttpStatusCode.ServiceUnavailable || patience.Elapsed > TimeSpan.FromSeconds(10))
            {
                return login.StatusCode;
            }

            await Task.Delay(100);
        }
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
