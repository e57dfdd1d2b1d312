using System.Net.Sockets;
using Nakama;

namespace Zolt.Game;

/// <summary>
/// The socket that carries RPCs. Every connection gets a new one from the library, whose own ignores a request to
/// connect while it believes itself connected, be it jammed or another player's.
/// </summary>
internal sealed class RealtimeSocket(IClient client)
{
    private const int ConnectTimeoutInSeconds = 30;

    /// <summary>A longer reply jams the socket for good, and a race comes too close to the library's default of 256 KB.</summary>
    private const int MaxReplyBytes = 2 * 1024 * 1024;

    private ISocket? m_Socket;

    public bool IsConnected => m_Socket?.IsConnected == true;

    public Task ConnectAsync(ISession session, bool appearOnline)
    {
        Close();
        m_Socket = Nakama.Socket.From(client, new WebSocketAdapter(maxMessageReadSize: MaxReplyBytes));
        m_Socket.Connected += OnSocketConnected;
        m_Socket.Closed += OnSocketClosed;
        return BackgroundWork.Track(m_Socket.ConnectAsync(session, appearOnline, ConnectTimeoutInSeconds, "en"));
    }

    /// <summary>Does not wait for the server's goodbye, which a dead connection never brings.</summary>
    public void Close()
    {
        _ = m_Socket?.CloseAsync();
        m_Socket = null;
    }

    /// <summary>Closes with the close handshake and waits for it a little, as the process may end at once.</summary>
    public void CloseAndWait(TimeSpan timeout)
    {
        if (m_Socket is not { } socket)
        {
            return;
        }

        m_Socket = null;

        // Off this thread, which may be the game's: what the library continues with must not wait for a frame.
        var closing = Task.Run(() => socket.CloseAsync());
        try
        {
            if (!closing.Wait(timeout))
            {
                DebugLog.Warn(NakamaGameBackend.DebugChannel, "The server did not answer the socket's close in time.");
            }
        }
        catch (AggregateException failure)
        {
            DebugLog.Warn(NakamaGameBackend.DebugChannel, "The socket's close failed: " + failure.InnerException?.Message);
        }
    }

    /// <exception cref="SocketException">The socket is not connected, or closed before the reply.</exception>
    public Task<string?> RpcAsync(string id, string? payload) => BackgroundWork.Track(CallAsync(id, payload));

    private async Task<string?> CallAsync(string id, string? payload)
    {
        var socket = m_Socket ?? throw new SocketException((int)SocketError.NotConnected);
        var call = socket.RpcAsync(id, payload);

        // The library does not always fail the calls that are pending at a close, so a watch looks out for it. The
        // call itself is awaited too, so that replies are taken in the order they came, and the last one's state wins.
        await Task.WhenAny(call, Wait.Until(() => call.IsCompleted || IsGone(socket)));
        return call.IsCompletedSuccessfully || (call.IsCompleted && !IsGone(socket))
            ? (await call).Payload
            : throw new SocketException((int)SocketError.NotConnected);
    }

    private static void OnSocketConnected() => DebugLog.Warn(NakamaGameBackend.DebugChannel, "OnSocketConnected");

    private static void OnSocketClosed(string reason) => DebugLog.Warn(NakamaGameBackend.DebugChannel, "OnSocketClosed");

    private bool IsGone(ISocket socket) => socket != m_Socket || !socket.IsConnected;
}
