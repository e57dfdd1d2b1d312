using Nakama;

namespace Zolt.Online;

/// <summary>What the server keeps for each player, and who may see it.</summary>
public sealed class AccountTests
{
    [Fact]
    public void TwoAccountsNeverSeeEachOthersState()
    {
        using var online = new OnlineGame();
        var game = online.Game;
        game.ReachMainMenu();
        game.Await(GameServices.GameBackend.DebugAddCurrencyAsync("coin", 777));
        var first = GameServices.GameBackend.PlayerData();

        var client = new Client("http", "127.0.0.1", online.Server.Port, NakamaServer.ServerKey);
        var other = game.Await(client.AuthenticateDeviceAsync("another-device-0001"));
        var state = GameJson.Read<PlayerData>(game.Await(client.RpcAsync(other, "zo_fetch_player_state")).Payload);
        var owner = GameServices.GameBackend.AccountData()!.UserId;
        var peek = new StorageObjectId { Collection = "zolt", Key = "account", UserId = owner };
        var peeked = game.Await(client.ReadStorageObjectsAsync(other, [peek]));

        Assert.NotEqual(first.MainlineCharacter.UUID, state.MainlineCharacter.UUID);
        Assert.Equal(first.CoinValue - 777, state.CoinValue);
        Assert.Empty(peeked.Objects);
        Assert.Equal(2, online.Server.Users.Count);
    }
}
