using System.Net;
using System.Net.Http.Headers;
using System.Text;

namespace Zolt.Online;

// Waiting out a session's life, which only the server's clock ends.
public sealed partial class NakamaServer
{
    private static readonly TimeSpan s_TokenLifeWait = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Waits until the server refuses every session that it has handed out through the proxy: with
    /// <paramref name="refreshTokens"/>, once their refresh tokens no longer renew them; otherwise once their auth tokens
    /// no longer open the account.
    /// </summary>
    public void WaitForIssuedTokensToExpire(bool refreshTokens)
    {
        var refresh = m_Proxy.IssuedRefreshTokens.ToHashSet();
        HashSet<string> tokens = refreshTokens ? refresh : [.. m_Proxy.IssuedTokens.Where(token => !refresh.Contains(token))];
        if (tokens.Count == 0)
        {
            throw new InvalidOperationException("The server has handed out no session through the proxy.");
        }

        using var http = new HttpClient { BaseAddress = new Uri($"http://127.0.0.1:{ServerPort}") };
        var deadline = DateTime.UtcNow + s_TokenLifeWait;
        while (tokens.Any(token => Accepts(http, token, refreshTokens)))
        {
            if (DateTime.UtcNow > deadline)
            {
                throw new TimeoutException($"The server still took a session after {s_TokenLifeWait.TotalSeconds} s.");
            }

            Thread.Sleep(100);
        }
    }

    /// <summary>Whether the server takes the token: a refresh token to renew its session, an auth token to read its account.</summary>
    private static bool Accepts(HttpClient http, string token, bool isRefreshToken)
    {
        using var request = isRefreshToken
            ? new HttpRequestMessage(HttpMethod.Post, "/v2/account/session/refresh")
            {
                Headers = { Authorization = new AuthenticationHeaderValue("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes(ServerKey + ":"))) },
                Content = new StringContent($$"""{"token":"{{token}}"}""", Encoding.UTF8, "application/json"),
            }
            : new HttpRequestMessage(HttpMethod.Get, "/v2/account") { Headers = { Authorization = new AuthenticationHeaderValue("Bearer", token) } };
        using var reply = http.Send(request);
        return reply.StatusCode switch
        {
            HttpStatusCode.OK => true,
            HttpStatusCode.Unauthorized => false,
            var status => throw new InvalidOperationException($"The server answered a session check with {(int)status}."),
        };
    }
}
