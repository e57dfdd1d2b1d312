/*
 * Sends reward callbacks to a Nakama server as the advert service would and checks who gets paid,
 * how often and with which status. Callback builds the signed address, CallAsync sends it and
 * returns status and body, and TokensAsync reads the wallet to see what was really paid.
 * SignInAsync makes a new player each time, while the server and its record of transactions last
 * for the whole test. Game actions, such as spending a token, go through QueueAsync with the
 * player's own session.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using Nakama;
using Newtonsoft.Json.Linq;

namespace Zolt.Online;

/// <summary>The advert mediation service's word that a player watched an advert, sent to the server over HTTP.</summary>
public sealed class AdvertRewardTests : IDisposable
{
    private const string Secret = "zolt-test-advert-secret";
    private const string Rpc = "zo_advert_reward";

    /// <summary>
    /// The server gets the secret that the tests sign with. Debug events are off, so that tokens
    /// come from the callback and not from the game's own word.
    /// </summary>
    private readonly NakamaServer m_Server = new(settings =>
    {
        settings.Env["advert_callback_secret"] = Secret;
        settings.Env["open_debug_events"] = "false";
    });

    private readonly HttpClient m_Http = new();

    [ServerFact]
    public async Task ASignedRewardPaysOneTokenOnceHoweverOftenItComesAndTheTokenBuysAnAdvertProduct()
    {
        var (client, session) = await SignInAsync();
        var callback = Callback(session.UserId, "ad_token", "tx-0001", Secret);

        var first = await CallAsync(callback);
        // Eight repeats at the same time, so that they also compete with one another and not just
        // with the first call.
        var repeats = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ => CallAsync(callback)));
        var another = await CallAsync(Callback(session.UserId, "ad_token", "tx-0002", Secret));
        var (otherClient, otherSession) = await SignInAsync();
        // The signature is valid for this player, but the transaction was already paid to another:
        // an id counts once across players.
        var forOther = await CallAsync(Callback(otherSession.UserId, "ad_token", "tx-0001", Secret));

        Assert.Equal((HttpStatusCode.OK, """{"paid":true}"""), first);
        Assert.All(repeats, repeat => Assert.Equal((HttpStatusCode.OK, """{"paid":false}"""), repeat));
        Assert.Equal((HttpStatusCode.OK, """{"paid":true}"""), another);
        Assert.Equal((HttpStatusCode.OK, """{"paid":false}"""), forOther);
        // One token each for tx-0001 and tx-0002, and none for the eight repeats.
        Assert.Equal(2, await TokensAsync(client, session));
        Assert.Equal(0, await TokensAsync(otherClient, otherSession));

        var bought = await QueueAsync(client, session, "purchase_store_product", new { product_id = "deal_advert_gems" });
        // Code 0 means that the action was accepted; the purchase then takes one of the two
        // tokens.
        Assert.Equal(0, (int)bought["response_code"]!);
        Assert.Equal(1, await TokensAsync(client, session));
    }

    /// <summary>
    /// The rows are a wrong key, a transaction other than the signed one, a reward other than the
    /// signed one, and an id with a space. The last is signed correctly, so its 400 stems from the
    /// form of the id and not from the signature.
    /// </summary>
    [ServerTheory]
    [InlineData("another secret", "tx-0001", "ad_token", "tx-0001", HttpStatusCode.Forbidden)]
    [InlineData(Secret, "tx-0001", "ad_token", "tx-0002", HttpStatusCode.Forbidden)]
    [InlineData(Secret, "tx-0001", "gem", "tx-0001", HttpStatusCode.Forbidden)]
    [InlineData(Secret, "tx 0001", "ad_token", "tx 0001", HttpStatusCode.BadRequest)]
    public async Task AForgedOrMalformedRewardPaysNothing(string key, string signedTransaction, string reward, string sentTransaction, HttpStatusCode status)
    {
        var (client, session) = await SignInAsync();
        var signed = Callback(session.UserId, "ad_token", signedTransaction, key);
        // The values are swapped after signing, so the signature still belongs to the old ones.
        // Where a row sends what it signed, the replacement changes nothing.
        var sent = signed.Replace("reward=ad_token", "reward=" + reward, StringComparison.Ordinal)
            .Replace("transaction_id=" + Uri.EscapeDataString(signedTransaction), "transaction_id=" + Uri.EscapeDataString(sentTransaction), StringComparison.Ordinal);

        Assert.Equal(status, (await CallAsync(sent)).Status);
        Assert.Equal(0, await TokensAsync(client, session));
    }

    [ServerFact]
    public async Task OnlyTheServiceMayCallIt()
    {
        var (client, session) = await SignInAsync();
        var callback = Callback(session.UserId, "ad_token", "tx-0001", Secret);

        // A signed-in player, even one holding a valid signature, and a caller without the http key.
        var asPlayer = await Assert.ThrowsAsync<ApiResponseException>(() =>
            client.RpcAsync(session, Rpc, JsonText.Write(new { user_id = session.UserId })));
        var withoutKey = await CallAsync(callback.Replace("http_key=" + NakamaServer.HttpKey, "http_key=wrong", StringComparison.Ordinal));
        // Nobody's id, and ids that have a user id's shape but are none.
        string[] strangers = [Guid.NewGuid().ToString(), "a-b-c-d-e", "0123456789-abcd-ef01-2345-6789abcdef01"];
        // Each id is signed correctly, so the 404 shows that the user was looked up and not found.
        var unknownUsers = await Task.WhenAll(strangers.Select(user => CallAsync(Callback(user, "ad_token", "tx-0001", Secret))));

        Assert.Equal(403, asPlayer.StatusCode);
        Assert.Equal(HttpStatusCode.Unauthorized, withoutKey.Status);
        Assert.All(unknownUsers, unknownUser => Assert.Equal(HttpStatusCode.NotFound, unknownUser.Status));
        Assert.Equal(0, await TokensAsync(client, session));
    }

    /// <summary>A fault of the server's own is no fault of the call: the service is told to send it again, and then it pays.</summary>
    [ServerFact]
    public async Task AServerFaultWhilePayingAsksTheServiceToSendTheRewardAgain()
    {
        var (client, session) = await SignInAsync();
        var tokens = await TokensAsync(client, session);
        var account = $"where user_id = '{session.UserId}' and collection = 'zolt' and key = 'account'";
        var callback = Callback(session.UserId, "ad_token", "tx-0001", Secret);

        // An account held as one text is no record that the rules could mend.
        m_Server.Query("update storage set value = to_jsonb(value::text) " + account);
        var failed = await CallAsync(callback);
        // Takes the text out of the JSON string again and reads it as an object, which restores
        // the account as it was.
        m_Server.Query("update storage set value = (value #>> '{}')::jsonb " + account);
        var again = await CallAsync(callback);

        Assert.Equal(HttpStatusCode.InternalServerError, failed.Status);
        // The answer must not give away names of the server's script files.
        Assert.DoesNotContain(".lua", failed.Body, StringComparison.Ordinal);
        // Paid on the second try with the same transaction, so the failed attempt did not use up
        // the id.
        Assert.Equal((HttpStatusCode.OK, """{"paid":true}"""), again);
        Assert.Equal(tokens + 1, await TokensAsync(client, session));
    }

    [ServerFact]
    public async Task WithTestAdvertsOffTheGamesOwnWordPaysNothing()
    {
        var (client, session) = await SignInAsync();

        // With debug events closed the player's own claim to have watched an advert is turned down
        // with a code other than 0.
        var reply = await QueueAsync(client, session, "debug_process_ad", new { });

        Assert.NotEqual(0, (int)reply["response_code"]!);
        Assert.Equal(0, await TokensAsync(client, session));
    }

    public void Dispose()
    {
        m_Http.Dispose();
        m_Server.Dispose();
    }

    /// <summary>
    /// HMAC-SHA256 of the text as lowercase hexadecimal digits, both text and key taken as UTF-8.
    /// </summary>
    private static string Sign(string text, string key) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Completes the given fields to a full action with a new id, its type and the player's first
    /// character, which is read from a fresh state. The server expects a list, so the single action
    /// is sent as an array of one.
    /// </summary>
    private static async Task<JObject> QueueAsync(IClient client, ISession session, string type, object fields)
    {
        var action = JObject.FromObject(fields);
        (action["id"], action["type"]) = (Guid.NewGuid().ToString(), type);
        var state = JObject.Parse((await client.RpcAsync(session, "zo_fetch_player_state")).Payload);
        action["character_id"] = state["characters"]![0]!["uuid"];
        return JObject.Parse((await client.RpcAsync(session, "zo_queue_events", new JArray(action).ToString())).Payload);
    }

    private static async Task<int> TokensAsync(IClient client, ISession session)
    {
        var state = JObject.Parse((await client.RpcAsync(session, "zo_fetch_player_state")).Payload);
        // A wallet without this entry makes the test fail here instead of passing for zero tokens.
        return (int)state["wallet"]!["ad_token"]!["value"]!;
    }

    private string Callback(string user, string reward, string transaction, string key)
    {
        // The signature covers the plain values joined by colons, while the address carries the
        // transaction escaped: "tx 0001" is signed as it stands but travels as "tx%200001".
        var query = $"user_id={user}&reward={reward}&transaction_id={Uri.EscapeDataString(transaction)}"
            + $"&signature={Sign($"{user}:{reward}:{transaction}", key)}";
        // With unwrap the server answers with the bare JSON instead of a wrapped payload, so tests
        // can compare the body directly.
        return $"http://127.0.0.1:{m_Server.Port}/v2/rpc/{Rpc}?http_key={NakamaServer.HttpKey}&unwrap&{query}";
    }

    /// <summary>
    /// An error status does not throw here, so refusals can be compared like any other reply.
    /// </summary>
    private async Task<(HttpStatusCode Status, string Body)> CallAsync(string url)
    {
        using var reply = await m_Http.GetAsync(new Uri(url));
        return (reply.StatusCode, await reply.Content.ReadAsStringAsync());
    }

    /// <summary>
    /// The random device id makes each call a new account with an empty token balance, so a test
    /// can sign in several players.
    /// </summary>
    private async Task<(IClient, ISession)> SignInAsync()
    {
        var client = m_Server.Client();
        return (client, await client.AuthenticateDeviceAsync("advert-device-" + Guid.NewGuid().ToString("N")));
    }
}
