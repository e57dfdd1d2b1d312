/*
 * Serves one signed-in client over a WebSocket. ServeSocketAsync checks the token, accepts the
 * connection and then loops: ReceiveAsync gathers the frames of a message, AnswerAsync runs the
 * RPC in it through CallAsync, and SendAsync returns the reply. The loop ends when ReceiveAsync
 * gives null or the connection fails. A reply carries the "cid" of its message, which lets the
 * client match the two.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Zolt.Online;

// The realtime socket: text frames carrying RPCs, answered in the order that they came.
public sealed partial class StandInServer
{
    /// <summary>The server's limit on a message from a client, its envelope included.</summary>
    private const int MaxInboundMessageBytes = 4096;

    /// <summary>
    /// The socket has its own error numbers, unlike the HTTP ones: 7 is a script error here but
    /// PermissionDenied there.
    /// </summary>
    private const int ScriptErrorCode = 7;
    private const int UnknownFunctionCode = 6;

    private async Task ServeSocketAsync(HttpContext context)
    {
        // The token comes in the query and is checked only here, so a socket stays open after its
        // token expires. A plain HTTP request to this path gets the same 401.
        if (m_Users.Find(m_Tokens.Verify(context.Request.Query["token"])) is not { } user || !context.WebSockets.IsWebSocketRequest)
        {
            context.Response.StatusCode = StatusCodes.Status401Unauthorized;
            return;
        }

        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        try
        {
            if (string.Equals(context.Request.Query["status"], "true", StringComparison.OrdinalIgnoreCase))
            {
                var joins = new JsonArray(new JsonObject { ["user_id"] = user.Id, ["username"] = user.Username });
                await SendAsync(socket, new JsonObject { ["status_presence_event"] = new JsonObject { ["joins"] = joins } });
            }

            // The next message is read only after the reply is sent, which keeps answers in order
            // and sends from overlapping.
            while (await ReceiveAsync(socket) is { } message)
            {
                await SendAsync(socket, await AnswerAsync(user, message));
            }
        }
        catch (Exception failure) when (failure is WebSocketException or OperationCanceledException or IOException)
        {
            // The client went away.
        }
    }

    private async Task<JsonObject> AnswerAsync(ServerUser user, JsonObject message)
    {
        if (message["rpc"] is not JsonObject rpc)
        {
            // Cloned because a JsonNode can have only one parent and this one still belongs to the
            // message.
            return new JsonObject { ["cid"] = message["cid"]?.DeepClone() };
        }

        var id = (string?)rpc["id"] ?? "";
        var outcome = await CallAsync(id, user, (string?)rpc["payload"] ?? "");
        var reply = new JsonObject { ["cid"] = message["cid"]?.DeepClone() };
        if (outcome.Error is { } error)
        {
            reply["error"] = new JsonObject
            {
                ["code"] = error.IsUnknownFunction ? UnknownFunctionCode : ScriptErrorCode,
                ["message"] = error.Message,
            };
        }
        else
        {
            reply["rpc"] = outcome.Payload == null ? new JsonObject { ["id"] = id } : new JsonObject { ["id"] = id, ["payload"] = outcome.Payload };
        }

        return reply;
    }

    /// <summary>The next message; null once the client has closed, or after closing a message over the limit.</summary>
    private async Task<JsonObject?> ReceiveAsync(WebSocket socket)
    {
        // One byte over the limit, so that a message of 4096 bytes fits and a 4097th byte shows
        // that it is too long.
        var buffer = new byte[MaxInboundMessageBytes + 1];
        var length = 0;
        ValueWebSocketReceiveResult result;
        do
        {
            result = await socket.ReceiveAsync(buffer.AsMemory(length), CancellationToken.None);
            length += result.Count;
            if (result.MessageType == WebSocketMessageType.Close)
            {
                return null;
            }

            // Checked after each frame, so another receive always has at least one free byte.
            if (length > MaxInboundMessageBytes)
            {
                await socket.CloseAsync(WebSocketCloseStatus.MessageTooBig, "message too big", CancellationToken.None);
                return null;
            }
        }
        while (!result.EndOfMessage);

        // Decoded only once complete, as a frame may end in the middle of a character.
        return JsonNode.Parse(Encoding.UTF8.GetString(buffer, 0, length)) as JsonObject ?? [];
    }

    private Task SendAsync(WebSocket socket, JsonObject message)
    {
        var bytes = Encoding.UTF8.GetBytes(message.ToJsonString());
        return socket.SendAsync(bytes, WebSocketMessageType.Text, true, CancellationToken.None);
    }
}
