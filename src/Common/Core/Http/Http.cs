using System.Net.Http.Headers;
using System.Text;

namespace Tolvenak.Common.Runtime;

/// <summary>
/// Plain HTTP requests. Any answer is a reply, whatever its status; no answer is an
/// <see cref="HttpRequestException"/> or, when the time runs out, a <see cref="TimeoutException"/>.
/// </summary>
public static class Http
{
    private static readonly HttpClient s_Client = new() { Timeout = Timeout.InfiniteTimeSpan };

    /// <param name="fresh">Use a connection of its own and let no cache on the way answer.</param>
    public static async Task<HttpReply> GetAsync(string url, TimeSpan timeout, bool fresh = false)
    {
        using var request = new HttpRequestMessage(HttpMethod.Get, url);
        if (fresh)
        {
            request.Headers.ConnectionClose = true;
            request.Headers.CacheControl = new CacheControlHeaderValue { NoCache = true, NoStore = true };
        }
        return await SendAsync(request, timeout);
    }

    public static async Task<HttpReply> PostJsonAsync(
        string url, string json, TimeSpan timeout, params (string Name, string Value)[] headers)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, url);
        request.Content = new StringContent(json, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
        foreach (var (name, value) in headers)
        {
            request.Headers.Add(name, value);
        }
        return await SendAsync(request, timeout);
    }

    private static Task<HttpReply> SendAsync(HttpRequestMessage request, TimeSpan timeout) =>
        BackgroundWork.Track(AnswerAsync(request, timeout));

    private static async Task<HttpReply> AnswerAsync(HttpRequestMessage request, TimeSpan timeout)
    {
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await s_Client.SendAsync(request, deadline.Token).ConfigureAwait(false);
            return new HttpReply(response.StatusCode, await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false));
        }
        catch (OperationCanceledException cancelled)
        {
            throw new TimeoutException($"{request.RequestUri?.Authority} did not answer in time.", cancelled);
        }
    }
}
