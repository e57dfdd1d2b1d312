using System.Net.Http.Headers;
using System.Text;
using Newtonsoft.Json.Linq;

namespace Zolt.Online;

/// <summary>
/// Calls of the server's HTTP API made by hand, through its proxy, for what the client library would not send: many
/// at once without its retries, or with a header of a proxy's.
/// </summary>
internal static class HttpApi
{
    private static readonly HttpClient s_Http = new();

    /// <summary>The sign-ins' authorisation: the server's key.</summary>
    public static AuthenticationHeaderValue ServerKey { get; } =
        new("Basic", Convert.ToBase64String(Encoding.UTF8.GetBytes(NakamaServer.ServerKey + ":")));

    public static AuthenticationHeaderValue Bearer(Nakama.ISession session) => new("Bearer", session.AuthToken);

    /// <summary>Posts the body to the path and describes the reply: "200", or the status with the error's code and message.</summary>
    public static Task<string> PostAsync(NakamaServer server, string path, string body, AuthenticationHeaderValue authorization, string? forwardedFor = null) =>
        SendAsync(server, HttpMethod.Post, path, body, authorization, forwardedFor);

    /// <summary>Sends the body to the path with that method, and describes the reply as <see cref="PostAsync"/> does.</summary>
    public static async Task<string> SendAsync(
        NakamaServer server, HttpMethod method, string path, string body, AuthenticationHeaderValue authorization, string? forwardedFor = null)
    {
        using var request = new HttpRequestMessage(method, new Uri($"http://127.0.0.1:{server.Port}{path}")) { Content = new StringContent(body) };
        request.Headers.Authorization = authorization;
        if (forwardedFor != null)
        {
            request.Headers.Add("X-Forwarded-For", forwardedFor);
        }

        using var reply = await s_Http.SendAsync(request);
        if (reply.IsSuccessStatusCode)
        {
            return ((int)reply.StatusCode).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        var error = JObject.Parse(await reply.Content.ReadAsStringAsync());
        return $"{(int)reply.StatusCode} {error["code"]} {error["message"]}";
    }
}
