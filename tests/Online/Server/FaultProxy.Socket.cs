using System.Collections.Concurrent;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Zolt.Online;

// The realtime socket: each client's socket is joined to one of its own to the server, frame by frame.
internal sealed partial class FaultProxy
{
    private readonly ConcurrentDictionary<SocketPair, bool> m_Sockets = [];
    private int m_LongestMessageReceived;
    private int m_ClosesFromClients;

    /// <summary>The longest message that a client has sent on a socket, in bytes.</summary>
    public int LongestMessageReceived => m_LongestMessageReceived;

    /// <summary>How many times a client has closed its socket with a close frame.</summary>
    public int ClosesFromClients => m_ClosesFromClients;

    /// <summary>Drops every open socket, as a lost network does. The server stays up.</summary>
    public void CutSockets()
    {
        foreach (var pair in m_Sockets.Keys)
        {
            pair.Drop();
        }
    }

    private async Task ServeSocketAsync(HttpContext context)
    {
        using var upstream = new ClientWebSocket { Options = { CollectHttpResponseDetails = true } };
        try
        {
            await upstream.ConnectAsync(Upstream("ws", context.Request), context.RequestAborted);
        }
        catch (WebSocketException)
        {
            // A refused token is the server's answer; no answer at all is a lost connection.
            if (upstream.HttpStatusCode == 0)
            {
                Drop(context);
            }
            else
            {
                context.Response.StatusCode = (int)upstream.HttpStatusCode;
            }

            return;
        }

        using var client = await context.WebSockets.AcceptWebSocketAsync();
        var pair = new SocketPair(context, client, upstream);
        m_Sockets[pair] = true;
        try
        {
            await Task.WhenAll(ForwardCallsAsync(pair), ForwardRepliesAsync(pair));
        }
        finally
        {
            m_Sockets.TryRemove(pair, out _);
        }
    }

    private async Task ForwardCallsAsync(SocketPair pair)
    {
        try
        {
            while (await ReceiveAsync(pair.Client) is { } bytes)
            {
                InterlockedMax(ref m_LongestMessageReceived, bytes.Length);
                if (Parse(Encoding.UTF8.GetString(bytes)) is { } message && message["rpc"] is JsonObject rpc)
                {
                    var (id, cid) = ((string?)rpc["id"] ?? "", (string?)message["cid"] ?? "");
                    var fault = NextFault(id);
                    if (fault == Fault.CutBefore)
                    {
                        pair.Drop();
                        return;
                    }

                    if (fault == Fault.ScriptError)
                    {
                        var error = new JsonObject { ["code"] = 7, ["message"] = "planned failure in " + id };
                        await pair.SendAsync(pair.Client, new JsonObject { ["cid"] = cid, ["error"] = error }.ToJsonString());
                        continue;
                    }

                    pair.Pending[cid] = (id, fault);
                }

                await pair.SendAsync(pair.Server, bytes);
            }

            Interlocked.Increment(ref m_ClosesFromClients);
            await pair.Server.CloseOutputAsync(pair.Client.CloseStatus ?? WebSocketCloseStatus.NormalClosure, pair.Client.CloseStatusDescription, CancellationToken.None);
        }
        catch (Exception failure) when (IsGone(failure))
        {
            pair.Drop();
        }
    }

    private async Task ForwardRepliesAsync(SocketPair pair)
    {
        try
        {
            while (await ReceiveAsync(pair.Server) is { } bytes)
            {
                var message = Parse(Encoding.UTF8.GetString(bytes));
                if ((string?)message?["cid"] is { } cid && pair.Pending.TryRemove(cid, out var call))
                {
                    Answered(call.Id);
                    await HoldFor(call.Id);
                    if (call.Fault == Fault.CutAfter)
                    {
                        pair.Drop();
                        return;
                    }

                    if (call.Fault == Fault.Truncate && message!["rpc"] is JsonObject rpc && (string?)rpc["payload"] is { } payload)
                    {
                        rpc["payload"] = payload[..(payload.Length / 2)];
                        bytes = Encoding.UTF8.GetBytes(message.ToJsonString());
                    }
                }

                await pair.SendAsync(pair.Client, bytes);
            }

            await pair.Client.CloseOutputAsync(pair.Server.CloseStatus ?? WebSocketCloseStatus.NormalClosure, pair.Server.CloseStatusDescription, CancellationToken.None);
        }
        catch (Exception failure) when (IsGone(failure))
        {
            pair.Drop();
        }
    }

    private static bool IsGone(Exception failure) =>
        failure is WebSocketException or OperationCanceledException or IOException or ObjectDisposedException;

    /// <summary>The next whole message; null once the other side has closed.</summary>
    private static async Task<byte[]?> ReceiveAsync(WebSocket socket)
    {
        using var message = new MemoryStream();
        var buffer = new byte[16384];
        ValueWebSocketReceiveResult result;
        do
        {
            result = await socket.ReceiveAsync(buffer.AsMemory(), CancellationToken.None);
            if (result.MessageType == WebSocketMessageType.Close)
            {
                return null;
            }

            message.Write(buffer, 0, result.Count);
        }
        while (!result.EndOfMessage);

        return message.ToArray();
    }

    private static void InterlockedMax(ref int target, int value)
    {
        int seen;
        while (value > (seen = Volatile.Read(ref target)) && Interlocked.CompareExchange(ref target, value, seen) != seen)
        {
        }
    }

    /// <summary>A client's socket and the one to the server that carries it.</summary>
    private sealed class SocketPair(HttpContext context, WebSocket client, WebSocket server)
    {
        private readonly SemaphoreSlim m_Sending = new(1, 1);

        public WebSocket Client => client;

        public WebSocket Server => server;

        /// <summary>The RPCs sent on and not yet answered, by their call id, with what is to happen to each.</summary>
        public ConcurrentDictionary<string, (string Id, Fault? Fault)> Pending { get; } = [];

        /// <summary>Each side's frames go out one at a time, as the proxy also answers on the client's side.</summary>
        public async Task SendAsync(WebSocket socket, byte[] message)
        {
            await m_Sending.WaitAsync();
            try
            {
                await socket.SendAsync(message, WebSocketMessageType.Text, true, CancellationToken.None);
            }
            finally
            {
                m_Sending.Release();
            }
        }

        public Task SendAsync(WebSocket socket, string message) => SendAsync(socket, Encoding.UTF8.GetBytes(message));

        public void Drop()
        {
            FaultProxy.Drop(context);
            server.Abort();
        }
    }
}
