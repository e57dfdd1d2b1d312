using Nakama;

namespace Zolt.Online;

/// <summary>What a client hears when its request goes wrong: a plain code and text, never the scripts' paths.</summary>
public sealed class ErrorReplyTests
{
    [ServerTheory]
    [InlineData("account_add_events", """{"events":"none"}""", "invalid analytics batch")]
    [InlineData("account_add_events", "[1,2,3]", "invalid analytics batch")]
    [InlineData("zo_fetch_friends", """{"cursor":"not-a-cursor"}""", "invalid friends request")]
    [InlineData("zo_fetch_friends", """{"state":"all"}""", "invalid friends request")]
    public async Task ABadRequestIsRefusedPlainlyAndOnce(string rpc, string payload, string message)
    {
        using var server = new NakamaServer();
        var client = server.Client();
        var session = await client.AuthenticateDeviceAsync("error-test-device-0001");

        var refusal = await Assert.ThrowsAsync<ApiResponseException>(() => client.RpcAsync(session, rpc, payload));

        Assert.Equal((400, 3, message), (refusal.StatusCode, refusal.GrpcStatusCode, refusal.Message));
        Assert.Equal(1, server.CallsOf(rpc));
    }

    [ServerFact]
    public async Task ARefusalOnTheSocketOrToAnotherServerIsPlainToo()
    {
        using var server = new NakamaServer();
        var client = server.Client();
        var session = await client.AuthenticateDeviceAsync("error-test-device-0002");
        var socket = Socket.From(client);
        await socket.ConnectAsync(session);

        var onSocket = await Assert.ThrowsAnyAsync<Exception>(() => socket.RpcAsync("zo_fetch_friends", """{"cursor":"not-a-cursor"}"""));
        var withoutUser = await Assert.ThrowsAsync<ApiResponseException>(() => client.RpcAsync(NakamaServer.HttpKey, "zo_fetch_player_state", "{}"));
        await socket.CloseAsync();

        Assert.Equal("invalid friends request", onSocket.Message);
        Assert.Equal((400, "a signed-in user is required"), (withoutUser.StatusCode, withoutUser.Message));
    }
}
