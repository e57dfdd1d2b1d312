using Nakama;

namespace Zolt.Game;

/// <summary>The library's HTTP transport, less two of its habits: logging every body, and repeating what the server failed.</summary>
internal sealed class NakamaHttpAdapter : IHttpAdapter
{
    /// <summary>Gets no logger, as the bodies hold session tokens, device ids and receipts.</summary>
    private readonly IHttpAdapter m_Transport = HttpRequestAdapter.WithGzip();

    public ILogger? Logger { get; set; }

    /// <summary>Left alone, the library sends a failing script's call five times, then reports it as cancelled.</summary>
    public TransientExceptionDelegate TransientExceptionDelegate => _ => false;

    public Task<string> SendAsync(
        string method, Uri uri, IDictionary<string, string> headers, byte[] body, int timeoutSec, CancellationToken? userCancelToken)
    {
        Logger?.InfoFormat("Send: {0} {1}", method, uri.AbsolutePath);
        return BackgroundWork.Track(m_Transport.SendAsync(method, uri, headers, body, timeoutSec, userCancelToken));
    }
}
