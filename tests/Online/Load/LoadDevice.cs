using System.Diagnostics;
using Nakama;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using ResponseCode = Zolt.Game.IGameBackend.ResponseCode;

namespace Zolt.Online;

/// <summary>One device signed in to an account: its own session and socket, sending game actions as the game does.</summary>
public sealed class LoadDevice : IAsyncDisposable
{
    private const string QueueRpc = "zo_queue_events";
    private const int BusyRetries = 5;

    private readonly ISocket m_Socket;
    private readonly LoadFigures m_Figures;

    private LoadDevice(ISocket socket, LoadFigures figures) => (m_Socket, m_Figures) = (socket, figures);

    public static async Task<LoadDevice> SignInAsync(IClient client, string deviceId, LoadFigures figures)
    {
        var session = await SignUpAsync(client, deviceId);
        var socket = Socket.From(client, new WebSocketAdapter(maxMessageReadSize: 2 * 1024 * 1024));
        await socket.ConnectAsync(session, appearOnline: false, connectTimeout: 30, langTag: "en");
        return new LoadDevice(socket, figures);
    }

    /// <summary>
    /// Every device of the run signs in from one address at once, and a new account that keeps meeting the others made
    /// from it is answered "address busy", to be sent again.
    /// </summary>
    private static async Task<ISession> SignUpAsync(IClient client, string deviceId)
    {
        for (var attempt = 1; ; attempt++)
        {
            try
            {
                return await client.AuthenticateDeviceAsync(deviceId);
            }
            catch (ApiResponseException busy) when (busy is { StatusCode: 409, Message: "address busy" } && attempt < BusyRetries)
            {
                await Task.Delay(TimeSpan.FromMilliseconds(100 * attempt));
            }
        }
    }

    /// <summary>
    /// Sends one game action with the given fields, as the game writes it, under a new event id unless one is given.
    /// Null when the call failed or the server did not play it; the figures have the reason.
    /// </summary>
    public async Task<Response?> SendAsync(string type, object? fields = null, string? eventId = null)
    {
        var action = fields == null ? new JObject() : JObject.FromObject(fields);
        action["id"] = eventId ?? Guid.NewGuid().ToString();
        action["type"] = type;
        var request = new JArray(action).ToString(Formatting.None);
        for (var attempt = 1; ; attempt++)
        {
            var reply = await CallAsync(QueueRpc, request, type);
            if (reply == null || reply.ResponseCode == ResponseCode.Success)
            {
                return reply;
            }
            else if (reply.ResponseCode != NakamaGameBackend.AccountBusy)
            {
                Note(reply, type);
                return null;
            }
            else if (attempt > BusyRetries)
            {
                // A clean answer that saved nothing, as the game's own client ends it: three devices that never pause
                // on one account can keep one of them out, which the final state must then show as not played.
                m_Figures.CountRefusal($"{type}: still busy after {attempt} tries");
                return null;
            }

            m_Figures.CountBusy();
            await Task.Delay(TimeSpan.FromMilliseconds(100 * attempt * (0.5 + System.Random.Shared.NextDouble())));
        }
    }

    public async Task<string> FetchAsync(string rpc)
    {
        var watch = Stopwatch.StartNew();
        var text = (await m_Socket.RpcAsync(rpc, "")).Payload;
        m_Figures.Call(watch.Elapsed);
        return text;
    }

    public async ValueTask DisposeAsync() => await m_Socket.CloseAsync();

    private async Task<Response?> CallAsync(string rpc, string request, string? what)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            var text = (await m_Socket.RpcAsync(rpc, request)).Payload;
            m_Figures.Call(watch.Elapsed);
            return GameJson.Read<Response>(text);
        }
        catch (Exception failure)
        {
            m_Figures.Call(watch.Elapsed);
            m_Figures.Error($"{what}: {failure.GetType().Name} {failure.Message}");
            return null;
        }
    }

    private void Note(Response reply, string? what)
    {
        if (reply.FailureMessage == "internal error")
        {
            m_Figures.Error($"{what}: internal error");
        }
        else
        {
            m_Figures.CountRefusal($"{what}: {reply.FailureMessage}");
        }
    }
}
