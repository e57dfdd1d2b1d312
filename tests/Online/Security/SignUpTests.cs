/*
 * Signs up devices and custom ids over plain HTTP against a server whose hourly cap is set low,
 * and compares the answers as text. The forwardedFor argument stands for the address a proxy would
 * report, which lets one test act as several networks. Where the number of users is checked as
 * well, it shows that a refused sign-up leaves no account behind.
 */
using Newtonsoft.Json;

namespace Zolt.Online;

/// <summary>How many new accounts one client address may make, as the server sees the address with or without a proxy.</summary>
public sealed class SignUpTests
{
    private const string Setting = "new_accounts_per_address_hour";
    /// <summary>
    /// HTTP status, gRPC code and message in one string, as HttpApi gives a refusal; a success is
    /// just "200".
    /// </summary>
    private const string OverCap = "429 8 too many new accounts from this address, try again later";

    [ServerFact]
    public async Task AnAddressMakesSoManyAccountsAnHourWhileItsPlayersStillSignIn()
    {
        using var server = new NakamaServer(settings => settings.Env[Setting] = "3");

        // These three fill the cap and are awaited together, so the sign-ups after them are sure
        // to meet a full count.
        var made = await Task.WhenAll(Enumerable.Range(1, 3).Select(n => SignUpAsync(server, "device", $"signup-device-{n:D4}")));
        var another = await SignUpAsync(server, "device", "signup-device-0004");
        var custom = await SignUpAsync(server, "custom", "signup-custom-0001");
        var returning = await SignUpAsync(server, "device", "signup-device-0001");
        var elsewhere = await SignUpAsync(server, "device", "signup-device-0005", forwardedFor: "203.0.113.5, 127.0.0.1");

        Assert.All(made, reply => Assert.Equal("200", reply));
        Assert.Equal((OverCap, OverCap), (another, custom));
        Assert.Equal(("200", "200"), (returning, elsewhere));
        // Three made at first and one from elsewhere. The returning device adds none, and neither
        // do the two refused.
        Assert.Equal(4, server.Users.Count);
    }

    [ServerFact]
    public async Task TheAddressesOfOneIPv6NetworkShareTheirCap()
    {
        using var server = new NakamaServer(settings => settings.Env[Setting] = "2");

        var first = await SignUpAsync(server, "device", "signup-ipv6-0001", forwardedFor: "2001:db8:5:7::1");
        // Written with leading zeros, this is still in 2001:db8:5:7, the first four groups that it
        // shares with the addresses before and after it. The three count as one against a cap of
        // 2, so the third is refused, while 2001:db8:5:8 has a count of its own.
        var second = await SignUpAsync(server, "device", "signup-ipv6-0002", forwardedFor: "2001:0db8:0005:0007:ab:cd:ef:12");
        var third = await SignUpAsync(server, "device", "signup-ipv6-0003", forwardedFor: "2001:db8:5:7:ffff::9");
        var neighbour = await SignUpAsync(server, "device", "signup-ipv6-0004", forwardedFor: "2001:db8:5:8::1");

        Assert.Equal(("200", "200", OverCap, "200"), (first, second, third, neighbour));
    }

    /// <summary>Sign-ups that meet each other at their address's count each get an answer: an account, or the cap.</summary>
    [ServerFact]
    public async Task SignUpsSentAtOnceAreEachMadeUntilTheCap()
    {
        using var server = new NakamaServer(settings => settings.Env[Setting] = "10");

        var replies = await Task.WhenAll(Enumerable.Range(1, 12).Select(n => SignUpAsync(server, "device", $"signup-burst-{n:D4}")));

        // Exactly ten, not at most ten: a sign-up that lost a race with another may not be refused
        // while there is still room. The other two of the twelve must then be OverCap.
        Assert.Equal(10, replies.Count(reply => reply == "200"));
        Assert.All(replies, reply => Assert.True(reply is "200" or OverCap, reply));
        Assert.Equal(10, server.Users.Count);
    }

    /// <summary>A sign-in that makes the account when it is new, as the game's, described by <see cref="HttpApi"/>.</summary>
    private static Task<string> SignUpAsync(NakamaServer server, string kind, string id, string? forwardedFor = null) =>
        HttpApi.PostAsync(server, $"/v2/account/authenticate/{kind}?create=true", JsonConvert.SerializeObject(new { id }), HttpApi.ServerKey, forwardedFor);
}
