/*
 * Issues and checks three-part tokens: header, claims and signature, each in URL-safe base64 and
 * joined by dots. Issue signs the same user twice with different lifetimes, and Verify signs the
 * first two parts again and compares before it reads a claim. Both depend on the injected clock,
 * so moving it can expire a token without waiting.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Zolt.Online;

/// <summary>Signed session tokens, as the server hands them out: an auth token and a longer-lived refresh token.</summary>
internal sealed class SessionTokens(Func<DateTimeOffset> clock)
{
    /// <summary>
    /// Random for each instance, so a token from one instance does not verify on another.
    /// </summary>
    private readonly byte[] m_Key = RandomNumberGenerator.GetBytes(32);

    private static readonly TimeSpan s_AuthLifetime = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan s_RefreshLifetime = TimeSpan.FromHours(1);

    public (string Token, string RefreshToken) Issue(ServerUser user) => (Sign(user, s_AuthLifetime), Sign(user, s_RefreshLifetime));

    /// <summary>The user id of a token that this server signed and that has not expired; null otherwise.</summary>
    public string? Verify(string? token)
    {
        if (token?.Split('.') is not [var head, var body, var signature] || signature != Signature(head + "." + body))
        {
            return null;
        }

        var claims = JsonNode.Parse(FromBase64Url(body))!;
        // The expiry second itself is already too late: a token issued at 1000 for 60 seconds
        // passes at 1059 and fails at 1060.
        return (long)claims["exp"]! > clock().ToUnixTimeSeconds() ? (string?)claims["uid"] : null;
    }

    private string Sign(ServerUser user, TimeSpan lifetime)
    {
        var now = clock().ToUnixTimeSeconds();
        var claims = new JsonObject
        {
            ["tid"] = Guid.NewGuid().ToString(),
            ["uid"] = user.Id,
            ["usn"] = user.Username,
            ["exp"] = now + (long)lifetime.TotalSeconds,
            ["iat"] = now,
        };
        // The signature covers the encoded text, so Verify can sign the received parts as they
        // stand, without rebuilding the JSON.
        var unsigned = ToBase64Url("""{"alg":"HS256","typ":"JWT"}""") + "." + ToBase64Url(claims.ToJsonString());
        return unsigned + "." + Signature(unsigned);
    }

    private string Signature(string unsigned) => ToBase64Url(HMACSHA256.HashData(m_Key, Encoding.UTF8.GetBytes(unsigned)));

    private static string ToBase64Url(string text) => ToBase64Url(Encoding.UTF8.GetBytes(text));

    private static string ToBase64Url(byte[] bytes) => Convert.ToBase64String(bytes).TrimEnd('=').Replace('+', '-').Replace('/', '_');

    private static string FromBase64Url(string text)
    {
        var padded = text.Replace('-', '+').Replace('_', '/');
        // Restores the padding that ToBase64Url trimmed: 6 characters get two signs, 7 get one,
        // and 8 get none thanks to the outer remainder.
        padded += new string('=', (4 - padded.Length % 4) % 4);
        try
        {
            return Encoding.UTF8.GetString(Convert.FromBase64String(padded));
        }
        catch (FormatException)
        {
            return "{}";
        }
    }
}
