using System.Globalization;
using Xunit.Abstractions;

namespace Zolt.Online;

/// <summary>
/// Many players at once, several of them on more than one device. ZOLT_LOAD_SECONDS and ZOLT_LOAD_ACCOUNTS make the
/// run longer or wider than the short stretch that every test run plays; ZOLT_LOAD_SEED plays a failed run's moves
/// again. It holds the server to what it answered, not to a pace: how many calls a run makes is the machine's affair.
/// </summary>
public sealed class LoadTests(ITestOutputHelper output)
{
    private const int DevicesPerAccount = 3;

    [ServerFact]
    public async Task ManyAccountsOnSeveralDevicesEachLoseNothingAndCountNothingTwice()
    {
        var seconds = Setting("ZOLT_LOAD_SECONDS", 20);
        var accounts = Setting("ZOLT_LOAD_ACCOUNTS", 6);
        var seed = Setting("ZOLT_LOAD_SEED", System.Random.Shared.Next(1_000_000));
        using var server = new NakamaServer();
        // Straight to the server: the fault proxy's own time is no part of the figures.
        var client = new Nakama.Client("http", "127.0.0.1", server.ServerPort, NakamaServer.ServerKey);

        var (figures, faults) = await LoadRun.PlayAsync(client, accounts, DevicesPerAccount, TimeSpan.FromSeconds(seconds), seed);

        output.WriteLine($"{accounts} accounts on {DevicesPerAccount} devices each for {seconds} s, seed {seed}: {figures}");
        output.WriteLine("Refused: " + figures.CommonestRefusals(6));
        var again = $"ZOLT_LOAD_SEED={seed} plays these moves again.";
        Assert.True(faults.Count == 0, string.Join('\n', [.. faults, again]));
        Assert.True(figures.Errors.Count == 0, string.Join('\n', [.. figures.Errors, again]));
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(Environment.GetEnvironmentVariable(name), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
