using Nakama;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zolt.Online;

/// <summary>What a client may do on the server beside the game's RPCs: store nothing itself, and sign in only as the game does.</summary>
public sealed class ClientAccessTests
{
    private const string CheatingAccount = """{"character_id":"x","wallet":{"gem":999999},"developer":true,"answered":{"count":0,"ids":{}}}""";

    [ServerTheory]
    [InlineData("device")]
    [InlineData("custom")]
    public async Task NoClientWritesOrDeletesStorageWhateverItsSignIn(string signIn)
    {
        using var server = new NakamaServer();
        var client = server.Client();
        var session = signIn == "device"
            ? await client.AuthenticateDeviceAsync("access-test-device-0001")
            : await client.AuthenticateCustomAsync("access-test-custom-0001");

        foreach (var (collection, key) in new[] { ("zolt", "account"), ("zolt", "answer_1"), ("user_data", "user_info"), ("notes", "any") })
        {
            WriteStorageObject planted = new() { Collection = collection, Key = key, Value = CheatingAccount };
            await Assert.ThrowsAsync<ApiResponseException>(() => client.WriteStorageObjectsAsync(session, [planted]));
        }

        StorageObjectId account = new() { Collection = "zolt", Key = "account" };
        await Assert.ThrowsAsync<ApiResponseException>(() => client.DeleteStorageObjectsAsync(session, [account]));
        AssertNewPlayers(await client.RpcAsync(session, "zo_fetch_player_state"), await NewPlayersState(client));
        Assert.Equal([["zolt", "account", "0"]], StoredBy(server, session.UserId));
    }

    [ServerFact]
    public async Task TheGamesSignInsGetTheirAccountBeforeTheReplyAndOtherSignInsAreTurnedDown()
    {
        using var server = new NakamaServer();
        var client = server.Client();

        var device = await client.AuthenticateDeviceAsync("access-test-device-0002");
        var custom = await client.AuthenticateCustomAsync("access-test-custom-0002");
        await Assert.ThrowsAsync<ApiResponseException>(() => client.AuthenticateEmailAsync("player@example.com", "a-long-password"));

        Assert.Equal([["zolt", "account", "0"]], StoredBy(server, device.UserId));
        Assert.Equal([["zolt", "account", "0"]], StoredBy(server, custom.UserId));
        Assert.Equal(2, server.Users.Count);
    }

    /// <summary>
    /// The game makes no friends itself, so a client may not ask for one, nor block or import any: each would grow
    /// another player's rows. A friend that the server has made is still listed. Nor does it show a profile, so a
    /// client changes none, not even with a name or avatar too long or too odd to keep.
    /// </summary>
    [ServerFact]
    public async Task FriendRequestsAndProfileChangesAreTurnedDownAndTheFriendsListStillWorks()
    {
        using var server = new NakamaServer();
        var client = server.Client();
        var asking = await client.AuthenticateDeviceAsync("access-test-device-0004");
        var asked = await client.AuthenticateDeviceAsync("access-test-device-0005");

        await Assert.ThrowsAsync<ApiResponseException>(() => client.AddFriendsAsync(asking, [asked.UserId]));
        await Assert.ThrowsAsync<ApiResponseException>(() => client.BlockFriendsAsync(asking, [asked.UserId]));
        await Assert.ThrowsAsync<ApiResponseException>(() => client.ImportSteamFriendsAsync(asking, "steam-token"));
        Assert.Equal([["0", "0"]], server.Query("select (select count(*) from user_edge), (select count(*) from notification)"));
        object[] profiles =
        [
            new { display_name = "Player" },
            new { display_name = new string('n', 256) },
            new { avatar_url = "https://example.com/" + new string('a', 200_000) },
            new { display_name = "a\u0000b", lang_tag = "a\u0000b" },
        ];
        foreach (var profile in profiles)
        {
            var answer = await HttpApi.SendAsync(server, HttpMethod.Put, "/v2/account", JsonConvert.SerializeObject(profile), HttpApi.Bearer(asking));
            Assert.StartsWith("404 ", answer, StringComparison.Ordinal);
        }

        Assert.Equal([["", "", "en"]], server.Query($"select coalesce(display_name, ''), coalesce(avatar_url, ''), lang_tag from users where id = '{asking.UserId}'"));

        server.Query($"""
            insert into user_edge (source_id, destination_id, position, state)
            values ('{asking.UserId}', '{asked.UserId}', 1, 0), ('{asked.UserId}', '{asking.UserId}', 1, 0)
            """);
        var friends = JObject.Parse((await client.RpcAsync(asking, "zo_fetch_friends", """{"cursor":null,"limit":100,"state":null}""")).Payload);
        Assert.Equal(asked.UserId, (string?)friends["friends"]?.Single()["user"]?["user_id"]);
    }

    /// <summary>
    /// Objects that a client could write before its storage was closed are never taken: its account is replaced, and
    /// its own word on its country is not believed.
    /// </summary>
    [ServerFact]
    public async Task ObjectsThatAClientCouldHaveWrittenAreNeverTaken()
    {
        using var server = new NakamaServer();
        var client = server.Client();
        var session = await client.AuthenticateCustomAsync("access-test-custom-0003");
        server.Query($"update storage set write = 1, value = '{CheatingAccount}' where user_id = '{session.UserId}' and key = 'account'");
        server.Query($$"""
            insert into storage (collection, key, user_id, value, version, read, write)
            values ('user_data', 'user_info', '{{session.UserId}}', '{"countryCode": "XX"}', 'v1', 1, 1)
            """);

        var reply = await client.RpcAsync(session, "zo_fetch_player_state");

        AssertNewPlayers(reply, await NewPlayersState(client));
        Assert.Null(JObject.Parse(reply.Payload)["country_code"]);
        Assert.Equal([["user_data", "user_info", "1"], ["zolt", "account", "0"]], StoredBy(server, session.UserId));
        Assert.Single(server.Logged(line => line.Contains("replacing an account object", StringComparison.Ordinal)));
    }

    /// <summary>Compares what a player state shows of the account: all but the player's own ids and times.</summary>
    private static void AssertNewPlayers(IApiRpc reply, JObject newPlayers)
    {
        var state = JObject.Parse(reply.Payload);
        Assert.True(JToken.DeepEquals(newPlayers["wallet"], state["wallet"]), state["wallet"]?.ToString());
        Assert.Equal(false, (bool?)state["dev_account_flag"]);
    }

    private static async Task<JObject> NewPlayersState(Client client)
    {
        var newcomer = await client.AuthenticateDeviceAsync("access-test-newcomer-" + Guid.NewGuid());
        return JObject.Parse((await client.RpcAsync(newcomer, "zo_fetch_player_state")).Payload);
    }

    private static List<string[]> StoredBy(NakamaServer server, string userId) =>
        server.Query($"select collection, key, write from storage where user_id = '{userId}' order by collection, key");
}
