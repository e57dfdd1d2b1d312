using System.Globalization;
using Xunit.Abstractions;

namespace Zolt.Online;

/// <summary>
/// Many players at once, several of them on more than one device. ZOLT_LOAD_SECONDS and ZOLT_LOAD_ACCOUNTS make the
/// run longer or wider than the short stretch that every test run plays.
/// </summary>
public sealed class LoadTests(ITestOutputHelper output)
{
    [Fact]
    public async Task ManyAccountsOnSeveralDevicesEachLoseNothingAndCountNothingTwice()
    {
        var seconds = Setting("ZOLT_LOAD_SECONDS", 20);
        var accounts = Setting("ZOLT_LOAD_ACCOUNTS", 6);
        var address = Environment.GetEnvironmentVariable("ZOLT_LOAD_SERVER")!.Split(':');
        var client = new Nakama.Client("http", address[0], int.Parse(address[1], CultureInfo.InvariantCulture), "testkey");

        var (figures, faults) = await LoadRun.PlayAsync(client, accounts, devicesPerAccount: 3, TimeSpan.FromSeconds(seconds));

        output.WriteLine($"{accounts} accounts on 3 devices each for {seconds} s: {figures}");
        Assert.Empty(faults);
        Assert.Empty(figures.Errors);
        Assert.True(figures.Calls > accounts * seconds, figures.ToString());
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
