using Nakama;

namespace Zolt.Online;

/// <summary>What a client hears when its request goes wrong: a plain code and text, never the scripts' paths.</summary>
public sealed class ErrorReplyTests
{
    [ServerTheory]
    [InlineData("account_add_events", """{"events":"none"}""", "invalid analytics batch")]
    [InlineData("account_add_events", "[1,2,3]", "invalid analytics batch")]
    [InlineData("account_add_events", """{"events":[{"eventId":"","eventName":"e"}]}""", "invalid analytics event id")]
    [InlineData("account_add_events", """{"events":[{"eventId":"a\u0000b","eventName":"e"}]}""", "invalid analytics event id")]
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
        Assert.Empty(server.Stored("analytics"));
    }

    /// <summary>The server's own reason for a refused friends list is in its log, though the client hears only the refusal.</summary>
    [ServerFact]
    public async Task AFriendsListThatTheServerCannotGiveIsLogged()
    {
        using var server = new NakamaServer();
        var client = server.Client();
        var session = await client.AuthenticateDeviceAsync("error-test-device-0003");

        await Assert.ThrowsAsync<ApiResponseException>(() => client.RpcAsync(session, "zo_fetch_friends", """{"cursor":"not-a-cursor"}"""));

        Assert.Single(server.Logged(line => line.Contains("friends list failed", StringComparison.Ordinal) && line.Contains("cursor", StringComparison.Ordinal)));
    }

    /// <summary>Batches that meet each other on one account are taken or told that it is busy, and the client sends those again.</summary>
    [ServerFact]
    public async Task AnalyticsBatchesSentAtOnceAreTakenOrAnsweredBusy()
    {
        using var server = new NakamaServer();
        var session = await server.Client().AuthenticateDeviceAsync("error-test-device-0004");
        Task<string> SendAsync()
        {
            var batch = $$"""{"events":[{"eventId":"{{Guid.NewGuid()}}","eventName":"at_once"}]}""";
            return HttpApi.PostAsync(server, "/v2/rpc/account_add_events", Newtonsoft.Json.JsonConvert.SerializeObject(batch), HttpApi.Bearer(session));
        }

        var answers = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => SendAsync()));

        Assert.All(answers, answer => Assert.True(answer is "200" or "409 10 account busy", answer));
        Assert.Equal(answers.Count(answer => answer == "200"), server.Stored("analytics").Count);
    }
}
