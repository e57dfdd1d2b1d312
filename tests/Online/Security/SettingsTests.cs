using System.Net;
using System.Net.Sockets;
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
        foreach (var address in OwnAddresses())
        {
            using var probe = new TcpClient(address.AddressFamily);
            await Assert.ThrowsAsync<SocketException>(() => probe.ConnectAsync(address, server.ConsolePort));
        }
    }

    /// <summary>This machine's addresses other than loopback, where the console must not answer.</summary>
    private static IEnumerable<IPAddress> OwnAddresses() =>
        System.Net.NetworkInformation.NetworkInterface.GetAllNetworkInterfaces()
            .SelectMany(face => face.GetIPProperties().UnicastAddresses)
            .Select(unicast => unicast.Address)
            .Where(address => !IPAddress.IsLoopback(address) && address.AddressFamily == AddressFamily.InterNetwork);
}
