/*
 * Runs the game against a Nakama server to check how accounts are kept apart, linked, signed in to
 * and repaired. Each test starts its own OnlineGame, so user counts and log lines belong to that
 * test alone. The game acts as the first player; a second one is a bare client from
 * online.Server.Client(). Where the game offers no way to bring about a state, the test writes to
 * the server's storage table with Query and lets the next sign-in or fetch pick it up.
 */
using System.Globalization;
using Nakama;

namespace Zolt.Online;

/// <summary>What the server keeps for each player, and who may see it.</summary>
public sealed class AccountTests
{
    [ServerFact]
    public void TwoAccountsNeverSeeEachOthersState()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();
        game.Await(GameServices.GameBackend.DebugAddCurrencyAsync("coin", 777));
        var first = GameServices.GameBackend.PlayerData();

        var client = online.Server.Client();
        var other = game.Await(client.AuthenticateDeviceAsync("another-device-0001"));
        // The second player's state is fetched by a direct call, because GameServices belongs to
        // the account that the game is signed in to.
        var state = GameJson.Read<PlayerData>(game.Await(client.RpcAsync(other, "zo_fetch_player_state")).Payload);
        var owner = GameServices.GameBackend.AccountData()!.UserId;
        var peek = new StorageObjectId { Collection = "zolt", Key = "account", UserId = owner };
        var peeked = game.Await(client.ReadStorageObjectsAsync(other, [peek]));

        Assert.NotEqual(first.MainlineCharacter.UUID, state.MainlineCharacter.UUID);
        // Both accounts begin with the same coins, so the first player's balance less the 777
        // added must be what the second one has.
        Assert.Equal(first.CoinValue - 777, state.CoinValue);
        // Reading another player's object gives an empty list, not an error.
        Assert.Empty(peeked.Objects);
        Assert.Equal(2, online.Server.Users.Count);
    }

    [ServerFact]
    public void DevicesAreLinkedAndUnlinkedAndAnotherPlayersDeviceIsRefused()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();
        var client = online.Server.Client();
        // Signing in with this device creates an account that owns it, which is what makes the
        // later link clash.
        game.Await(client.AuthenticateDeviceAsync("taken-device-0001"));
        var backend = GameServices.GameBackend;

        var linked = game.Await(backend.LinkAccountAsync(AuthenticationData.Device("second-device-0001")));
        Assert.Contains("second-device-0001", backend.AccountData()!.DeviceIds!);
        var unlinked = game.Await(backend.UnlinkAccountAsync(AuthenticationData.Device("second-device-0001")));
        var taken = game.Await(backend.LinkAccountAsync(AuthenticationData.Device("taken-device-0001")));
        // Accounts are linked by device here; this other kind of sign-in data is refused for its
        // platform and not as already in use.
        var custom = game.Await(backend.LinkAccountAsync(AuthenticationData.Tolvenak("custom-id-0001")));

        Assert.True(linked.IsSuccessful && unlinked.IsSuccessful);
        Assert.DoesNotContain("second-device-0001", backend.AccountData()!.DeviceIds!);
        Assert.Equal((AccountErrorCode.SocialIdAlreadyInUseError, "Account already linked"), (taken.ErrorCode, taken.ErrorMessage));
        Assert.Equal(AccountErrorCode.InvalidPlatform, custom.ErrorCode);
    }

    [ServerFact]
    public void SigningInWithAnUnknownDeviceFailsAndCreatesNothing()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();

        var unknown = GameServices.GameBackend.AuthenticateAsync(AuthenticationData.Device("unknown-device-0001"));

        Assert.ThrowsAny<Exception>(() => game.Await(unknown));
        // The game's own account is still the single one, and the refusal must not be shown to the
        // player as a lost connection.
        Assert.Single(online.Server.Users);
        Assert.False(game.IsIn<State_ConnectionLost>());
    }

    [ServerFact]
    public void TheCountryComesFromTheServer()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();
        var user = GameServices.GameBackend.AccountData()!;
        // With two dollar signs only doubled braces insert a value, so the braces of the JSON can
        // stand as they are.
        online.Server.Query($$"""
            insert into storage (collection, key, user_id, value, version, read, write)
            values ('user_data', 'user_info', '{{user.UserId}}', '{"countryCode": "NZ"}', 'v1', 1, 0)
            """);

        // The row was written after the first sign-in, so a second one with the same device is
        // needed for the account data to pick it up.
        game.Await(GameServices.GameBackend.AuthenticateAsync(AuthenticationData.Device(user.DeviceIds!.Single())));

        Assert.Equal("NZ", GameServices.GameBackend.AccountData()?.CountryCode);
        // The player data is a separate copy of the country and needs its own fetch.
        game.Await(GameServices.GameBackend.FetchPlayerDataAsync());
        Assert.Equal("NZ", GameServices.GameBackend.PlayerData().CountryCode);
    }

    [ServerFact]
    public void AServerWithoutTestSettingsRefusesDebugEventsAndTestReceiptsUntilTheAccountIsListed()
    {
        using var online = new OnlineGame(new NakamaServer(settings => settings.Env.Clear()));
        var game = online.Game;
        game.ExpectError("Exception");
        game.ReachMainMenu();
        var (coins, gems) = (Coins(), Gems());

        // The refusal does not throw, so it shows only in the balance checked below.
        game.Await(GameServices.GameBackend.DebugAddCurrencyAsync("coin", 7));
        // Not awaited yet, because the purchase waits for the tap on Buy in the payment sheet.
        var buying = GameServices.Store.PurchaseProductAsync(GameServices.GameBackend.PlayerData().MainlineCharacter.UUID, "gems_coffer");
        game.Tap("Buy");
        game.Await(buying);
        Assert.Equal((coins, gems), (Coins(), Gems()));

        online.Server.Settings.Env["developer_accounts"] = GameServices.GameBackend.AccountData()!.UserId;
        // The server is started again so that it runs with the changed setting.
        online.Server.Stop();
        online.Server.Start();
        // The restart has cut the connection under the game. The call stays open through the lost
        // connection screen and completes after Retry, and the coins must then have grown by 7
        // exactly once.
        var adding = GameServices.GameBackend.DebugAddCurrencyAsync("coin", 7);
        game.WaitFor<State_ConnectionLost>();
        game.Tap("Retry");
        game.Await(adding);
        Assert.Equal(coins + 7, Coins());
    }

    /// <summary>A wait further off than the rules could set it, as a clock once far ahead leaves, is brought back beside it.</summary>
    [ServerFact]
    public void AnUnsoundValueInAStoredAccountStartsAfreshAloneAndIsLoggedOnce()
    {
        using var online = new OnlineGame { ChangesAccounts = true };
        var game = online.Game;
        game.ReachMainMenu();
        game.Await(GameServices.GameBackend.DebugAddCurrencyAsync("coin", 777));
        var coins = Coins();
        var account = $"where user_id = '{GameServices.GameBackend.AccountData()!.UserId}' and collection = 'zolt' and key = 'account'";
        // Spoils two values at once: a text where the gems' number belongs, and a next claim years
        // ahead.
        online.Server.Query("update storage set value = jsonb_set(jsonb_set(value, '{wallet,gem}', '\"lots\"'), '{daily,next_at}', '2000000000') " + account);

        // Fetched twice, since only a repair that was stored keeps the second fetch from logging
        // it again.
        game.Await(GameServices.GameBackend.FetchPlayerDataAsync());
        game.Await(GameServices.GameBackend.FetchPlayerDataAsync());

        // The gems fall back to 20, while the coins keep the 777 added before.
        Assert.Equal((coins, 20), (Coins(), Gems()));
        Assert.Equal("20", online.Server.Query("select value->'wallet'->>'gem' from storage " + account)[0][0]);
        Assert.Single(online.Server.Logged(line => line.Contains("start afresh: wallet.gem", StringComparison.Ordinal)));
        var nextClaim = long.Parse(online.Server.Query("select value->'daily'->>'next_at' from storage " + account)[0][0], CultureInfo.InvariantCulture);
        // A day has 86400 seconds, so the next claim may lie at most one day from now.
        Assert.InRange(nextClaim, 0, DateTimeOffset.UtcNow.ToUnixTimeSeconds() + 86400);
    }

    private static int Coins() => GameServices.GameBackend.PlayerData().CoinValue;

    private static int Gems() => GameServices.GameBackend.PlayerData().GemValue;
}
