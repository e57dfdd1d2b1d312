using Newtonsoft.Json.Linq;

namespace Zolt.Online;

/// <summary>One player on several devices at once, whose calls keep meeting each other on the account.</summary>
public sealed class SharedAccountTests
{
    private const int Devices = 8;
    private const int CallsEach = 15;

    /// <summary>As many races as keep meeting each other without keeping any of them out.</summary>
    private const int Racers = 4;

    /// <summary>Each reply shows the account as its own call left it, also when the call was played again after meeting another.</summary>
    [ServerFact]
    public async Task EveryParallelCallEndsInSuccessOnceSentAgainWhileTheAccountIsBusyAndAnswersWithItsOwnState()
    {
        using var server = new NakamaServer();
        var figures = new LoadFigures();
        var deviceId = "shared-" + Guid.NewGuid().ToString("N");
        var devices = await Task.WhenAll(Enumerable.Range(0, Devices).Select(_ => LoadDevice.SignInAsync(server.Client(), deviceId, figures)));
        var setUp = await devices[0].SendAsync("debug_remove_requirements") ?? throw new InvalidOperationException("The account could not be set up.");
        var race = Race(setUp);

        // The tutorial's first race is free, so the races' energies are told apart, not counted down.
        var raced = await Task.WhenAll(devices.Take(Racers).Select(device => Task.Run(() => device.SendAsync("race", race))));

        var energies = raced.Select(reply => Energy(reply!.PlayerStateJson)).ToList();
        Assert.Equal(Racers, energies.Distinct().Count());
        var (start, after) = await StateAsync(devices[0]);
        Assert.Equal(energies.Min(), after);

        var answered = await Task.WhenAll(devices.Select(device => Task.Run(async () =>
        {
            var coins = new List<int>();
            for (var i = 0; i < CallsEach; i++)
            {
                if (await device.SendAsync("debug_add_currency", Currency("coin", 1)) is { } reply)
                {
                    coins.Add(AccountSnapshot.Read(reply.PlayerStateJson).Coins);
                }
            }

            return coins;
        })));

        Assert.Empty(figures.Errors);
        Assert.Equal(Enumerable.Range(start + 1, Devices * CallsEach), answered.SelectMany(coins => coins).Order());
        Assert.Equal(start + (Devices * CallsEach), await CoinsAsync(devices[0]));
    }

    /// <summary>
    /// A device that lost its reply sends the same event again, maybe long after the player's other devices have
    /// played many more: it is not played a second time.
    /// </summary>
    [ServerFact]
    public async Task AnEventSentAgainAfterManyOthersOnTheAccountIsNotPlayedTwice()
    {
        using var server = new NakamaServer();
        var figures = new LoadFigures();
        var deviceId = "late-" + Guid.NewGuid().ToString("N");
        await using var late = await LoadDevice.SignInAsync(server.Client(), deviceId, figures);
        await using var other = await LoadDevice.SignInAsync(server.Client(), deviceId, figures);
        async Task PlayOthersAsync(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Assert.NotNull(await other.SendAsync("debug_add_currency", Currency("gem", 1)));
            }
        }

        // Enough before it that the oldest ids have made room for newer ones.
        await PlayOthersAsync(200);
        var start = await CoinsAsync(late);
        var eventId = Guid.NewGuid().ToString();
        Assert.NotNull(await late.SendAsync("debug_add_currency", Currency("coin", 1000), eventId));
        await PlayOthersAsync(100);

        var again = await late.SendAsync("debug_add_currency", Currency("coin", 1000), eventId);

        Assert.Equal(start + 1000, await CoinsAsync(late));
        Assert.Null(again);
        Assert.Equal(1, figures.Refusals);
        Assert.Empty(figures.Errors);
    }

    /// <summary>The game's own client sends its calls again too, while other devices of the player keep the account busy.</summary>
    [ServerFact]
    public void TheGamesCallsCountOnceEachWhenTheAccountIsBusy()
    {
        using var online = new OnlineGame(new NakamaServer());
        var game = online.Game;
        game.ReachMainMenu();
        var backend = GameServices.GameBackend;
        var gamesDevice = online.Server.Query("select id from user_device").Single()[0];
        using var stop = new CancellationTokenSource();
        var figures = new LoadFigures();
        var hammering = Task.WhenAll(Enumerable.Range(0, Devices).Select(_ => Task.Run(async () =>
        {
            await using var device = await LoadDevice.SignInAsync(online.Server.Client(), gamesDevice, figures);
            while (!stop.IsCancellationRequested)
            {
                await device.SendAsync("debug_add_currency", Currency("gem", 1));
            }
        })));

        var (coins, sent) = (backend.PlayerData().CoinValue, 0);
        for (; sent < 200 && (sent < 20 || !game.Logged.Any(IsResent)); sent++)
        {
            game.Await(backend.DebugAddCurrencyAsync("coin", 1));
        }

        stop.Cancel();
        hammering.Wait();
        game.Await(backend.FetchPlayerDataAsync());
        Assert.Equal(coins + sent, backend.PlayerData().CoinValue);
        Assert.Contains(game.Logged, IsResent);
    }

    private static bool IsResent(LogEntry line) => line.Message.Contains("account busy, sending again", StringComparison.Ordinal);

    private static int Energy(string? playerState) => (int)JObject.Parse(playerState!)["wallet"]!["energy"]!["value"]!;

    private static object Race(Response reply) => new
    {
        character_id = (string)JObject.Parse(reply.PlayerStateJson!)["characters"]![0]!["uuid"]!,
        collection_id = AccountSnapshot.Ladder,
        cup_id = (string?)null,
        level_idx = 0,
        segment_idx = -1,
    };

    private static object Currency(string currency, int amount) => new { currency = new Dictionary<string, int> { [currency] = amount } };

    private static async Task<(int Coins, int Energy)> StateAsync(LoadDevice device)
    {
        var state = await device.FetchAsync("zo_fetch_player_state");
        return (AccountSnapshot.Read(state).Coins, Energy(state));
    }

    private static async Task<int> CoinsAsync(LoadDevice device) =>
        AccountSnapshot.Read(await device.FetchAsync("zo_fetch_player_state")).Coins;
}
