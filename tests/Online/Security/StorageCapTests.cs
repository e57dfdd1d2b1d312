/*
 * Pushes one player past the limits on analytics records and linked devices, then checks the
 * refusal together with what the server really kept. Batch builds the analytics payload and
 * Records counts the stored rows of one user straight from the database. The daily limit is
 * reached by rewriting the server's own allowance row instead of sending thousands of records.
 * Links are tried both one after another and all at once, because the count has to hold in either
 * case.
 */
using Nakama;
using Newtonsoft.Json.Linq;

namespace Zolt.Online;

/// <summary>How much one player can make the server keep, and how fast.</summary>
public sealed class StorageCapTests
{
    private const string AnalyticsRpc = "account_add_events";

    [ServerFact]
    public async Task APlayersAnalyticsAreCappedByTheMinuteWithAPlainRefusalThatIsNotRetried()
    {
        using var server = new NakamaServer();
        var client = server.Client();
        var session = await client.AuthenticateDeviceAsync("cap-test-device-0001");
        var other = await client.AuthenticateDeviceAsync("cap-test-device-0002");

        // Ten batches of 25 make 250 records, which are all taken; the next batch is the first
        // over the minute's cap.
        for (var batch = 0; batch < 10; batch++)
        {
            await client.RpcAsync(session, AnalyticsRpc, Batch(25));
        }

        var refusal = await Assert.ThrowsAsync<ApiResponseException>(() => client.RpcAsync(session, AnalyticsRpc, Batch(25)));
        // Another player's record is still taken, so the cap is counted for each player and not
        // for the whole server.
        await client.RpcAsync(other, AnalyticsRpc, Batch(1));

        Assert.Equal((429, 8, "too many analytics records, try again later"), (refusal.StatusCode, refusal.GrpcStatusCode, refusal.Message));
        // Ten batches, the refused one and the other player's make 12, so the client did not send
        // the refused batch again.
        Assert.Equal(12, server.CallsOf(AnalyticsRpc));
        Assert.Equal(250, Records(server, session.UserId));
        Assert.Equal(1, Records(server, other.UserId));
    }

    [ServerFact]
    public async Task ADaysAnalyticsAreCappedAndARecordTooLongToKeepIsDropped()
    {
        using var server = new NakamaServer();
        var client = server.Client();
        var session = await client.AuthenticateDeviceAsync("cap-test-device-0003");
        // The first record carries 9000 characters and is dropped, while the second is kept. This
        // batch has to come before the update below, which can change only an allowance row that
        // already exists.
        await client.RpcAsync(session, AnalyticsRpc, Batch(2, padding: 9000));
        // Whole days since the Unix epoch in UTC, by integer division: 172,900 seconds give day 2.
        var day = DateTimeOffset.UtcNow.ToUnixTimeSeconds() / 86400;
        // With 4990 records counted for the day, 25 more would make 5015 and are refused, while 9
        // more make 4999 and fit.
        server.Query($"update storage set value = '{{\"day\":{day},\"day_records\":4990,\"day_bytes\":0}}' where key = 'analytics_allowance'");

        var refusal = await Assert.ThrowsAsync<ApiResponseException>(() => client.RpcAsync(session, AnalyticsRpc, Batch(25)));
        await client.RpcAsync(session, AnalyticsRpc, Batch(9));

        Assert.Equal((8, "analytics limit for today reached"), (refusal.GrpcStatusCode, refusal.Message));
        // One from the first batch and nine from the last. The refused batch left nothing, not
        // even the part that would still have fitted.
        Assert.Equal(1 + 9, Records(server, session.UserId));
        // A single distinct row means that all the analytics records have the same permissions:
        // clients can neither read nor write them.
        Assert.Equal([["0", "0"]], server.Query("select distinct read, write from storage where collection = 'analytics'"));
    }

    [ServerFact]
    public async Task AnAccountLinksTenDevicesAtMostAndMayStillLinkOneItHas()
    {
        using var server = new NakamaServer();
        var client = server.Client();
        var session = await client.AuthenticateDeviceAsync("cap-test-device-0004");
        // Nine links, as the device that signed in is already the first of the ten.
        for (var device = 1; device < 10; device++)
        {
            await client.LinkDeviceAsync(session, $"cap-test-linked-{device:D4}");
        }

        var refusal = await Assert.ThrowsAsync<ApiResponseException>(() => client.LinkDeviceAsync(session, "cap-test-linked-0010"));
        // Linking a device that the account already has succeeds even at the cap, as it adds none.
        // Unlinking it then frees a place for the device refused above.
        await client.LinkDeviceAsync(session, "cap-test-linked-0009");
        await client.UnlinkDeviceAsync(session, "cap-test-linked-0009");
        await client.LinkDeviceAsync(session, "cap-test-linked-0010");

        Assert.Equal((429, 8, "too many devices linked"), (refusal.StatusCode, refusal.GrpcStatusCode, refusal.Message));
        Assert.Equal(10, (await client.GetAccountAsync(session)).Devices.Count());
    }

    /// <summary>Links that arrive at once are counted against each other: the cap holds, and each one refused says why.</summary>
    [ServerFact]
    public async Task LinksSentAtOnceStillStopAtTenDevices()
    {
        using var server = new NakamaServer();
        var client = server.Client();
        var session = await client.AuthenticateDeviceAsync("cap-test-device-0005");
        // Plain HTTP gives each answer back as text, so refusals can be counted beside successes
        // instead of being thrown.
        Task<string> LinkAsync(int device) =>
            HttpApi.PostAsync(server, "/v2/account/link/device", $$"""{"id":"cap-test-burst-{{device:D4}}"}""", HttpApi.Bearer(session));

        var answers = await Task.WhenAll(Enumerable.Range(0, 40).Select(LinkAsync));

        var devices = (await client.GetAccountAsync(session)).Devices.Count();
        // The signed-in device counts as one, so a minimum of 2 requires at least one link to
        // succeed. How many do depends on timing, as some may be told that the account is busy.
        Assert.InRange(devices, 2, 10);
        // Each "200" must stand for a device really kept: with 7 devices on the account, 6 links
        // were answered so.
        Assert.Equal(devices - 1, answers.Count(answer => answer == "200"));
        Assert.All(answers, answer => Assert.True(answer is "200" or "429 8 too many devices linked" or "409 10 account busy", answer));
    }

    /// <summary>Records as the client sends them; the first one padded to the given length.</summary>
    private static string Batch(int count, int padding = 10)
    {
        // Only index 0 takes the padding, so Batch(2, padding: 9000) makes one long record and one
        // of 10 characters. Each event id is new, so no two records share one.
        var records = Enumerable.Range(0, count).Select(index => new JObject
        {
            ["eventId"] = Guid.NewGuid().ToString(),
            ["eventName"] = "cap_test",
            ["p1s"] = new string('x', index == 0 ? padding : 10),
        });
        return new JObject { ["events"] = new JArray(records) }.ToString();
    }

    /// <summary>
    /// A count gives one row even when nothing matches, so the first cell is there to parse and
    /// reads 0 for a user without records.
    /// </summary>
    private static int Records(NakamaServer server, string userId) => int.Parse(
        server.Query($"select count(*) from storage where collection = 'analytics' and user_id = '{userId}'")[0][0],
        System.Globalization.CultureInfo.InvariantCulture);
}
