using System.Globalization;
using Xunit.Abstractions;

namespace Zolt.Online;

/// <summary>
/// Many players at once, several of them on more than one device. ZOLT_LOAD_SECONDS and ZOLT_LOAD_ACCOUNTS make the
/// run longer or wider than the short stretch that every test run plays.
/// </summary>
public sealed class LoadTests(ITestOutputHelper output)
{
    private const int DevicesPerAccount = 3;

    [ServerFact]
    public async Task ManyAccountsOnSeveralDevicesEachLoseNothingAndCountNothingTwice()
    {
        var seconds = Setting("ZOLT_LOAD_SECONDS", 20);
        var accounts = Setting("ZOLT_LOAD_ACCOUNTS", 6);
        using var server = new NakamaServer();
        // Straight to the server: the fault proxy's own time is no part of the figures.
        var client = new Nakama.Client("http", "127.0.0.1", server.ServerPort, NakamaServer.ServerKey);

        var (figures, faults) = await LoadRun.PlayAsync(client, accounts, DevicesPerAccount, TimeSpan.FromSeconds(seconds));

        output.WriteLine($"{accounts} accounts on {DevicesPerAccount} devices each for {seconds} s: {figures}");
        output.WriteLine("Refused: " + figures.CommonestRefusals(6));
        Assert.Empty(faults);
        Assert.Empty(figures.Errors);
        Assert.True(figures.Calls > accounts * seconds, figures.ToString());
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
