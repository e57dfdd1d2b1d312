using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;

namespace Zolt.Online;

/// <summary>
/// A loopback proxy in front of a server, passing on its HTTP calls and realtime sockets. A test plans what happens
/// to the next call of an RPC: cut before the server has it, cut after the server applied it, a spoilt reply or a
/// script's error in its place; or holds a reply; or drops every open socket.
/// </summary>
internal sealed partial class FaultProxy : IDisposable
{
    /// <summary>Headers of the connection rather than the call; the reply's encoding too, so that the proxy can read it.</summary>
    private static readonly HashSet<string> s_HopHeaders = new(StringComparer.OrdinalIgnoreCase)
    {
        "Host", "Connection", "Content-Length", "Transfer-Encoding", "Keep-Alive", "Upgrade", "Accept-Encoding",
    };

    private readonly ConcurrentDictionary<string, ConcurrentQueue<Fault>> m_Faults = [];
    private readonly ConcurrentDictionary<string, ConcurrentQueue<TaskCompletionSource>> m_Holds = [];
    private readonly ConcurrentDictionary<string, int> m_Answered = [];
    private readonly HttpClient m_Upstream = new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false });
    private readonly LoopbackHost m_Host;
    public FaultProxy(int serverPort)
    {
        ServerPort = serverPort;
        m_Host = new LoopbackHost(ServeAsync);
    }

    public int Port => m_Host.Port;

    /// <summary>The server's port, where calls go on to.</summary>
    public int ServerPort { get; set; }

    /// <summary>Every session token that the server handed out.</summary>
    public ConcurrentBag<string> IssuedTokens { get; } = [];

    /// <summary>The refresh tokens among them.</summary>
    public ConcurrentBag<string> IssuedRefreshTokens { get; } = [];

    public void Plan(string rpcId, Fault fault) => m_Faults.GetOrAdd(rpcId, _ => new()).Enqueue(fault);

    public TaskCompletionSource HoldReply(string rpcId)
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        m_Holds.GetOrAdd(rpcId, _ => new()).Enqueue(gate);
        return gate;
    }

    /// <summary>How many calls of the RPC the server has answered, whether or not the answer got through.</summary>
    public int CallsOf(string rpcId) => m_Answered.GetValueOrDefault(rpcId);

    public void Dispose()
    {
        CutSockets();
        foreach (var gate in m_Holds.Values.SelectMany(holds => holds))
        {
            gate.TrySetResult();
        }

        m_Host.Dispose();
        m_Upstream.Dispose();
    }

    /// <summary>Ends a connection at once. One that has just ended by itself is gone already.</summary>
    private static void Drop(HttpContext connection)
    {
        try
        {
            connection.Abort();
        }
        catch (ObjectDisposedException)
        {
        }
    }

    private Fault? NextFault(string rpcId) =>
        m_Faults.TryGetValue(rpcId, out var faults) && faults.TryDequeue(out var fault) ? fault : null;

    private Task HoldFor(string rpcId) =>
        m_Holds.TryGetValue(rpcId, out var holds) && holds.TryDequeue(out var gate) ? gate.Task : Task.CompletedTask;

    private void Answered(string rpcId) => m_Answered.AddOrUpdate(rpcId, 1, (_, count) => count + 1);

    private async Task ServeAsync(HttpContext context)
    {
        if (context.WebSockets.IsWebSocketRequest)
        {
            await ServeSocketAsync(context);
            return;
        }

        var path = context.Request.Path.Value ?? "";
        var rpcId = path.StartsWith("/v2/rpc/", StringComparison.Ordinal) ? path["/v2/rpc/".Length..] : path;
        var fault = NextFault(rpcId);
        if (fault == Fault.CutBefore)
        {
            Drop(context);
            return;
        }

        if (fault == Fault.ScriptError)
        {
            await ReplyAsync(context, 500, ScriptErrorText(rpcId));
            return;
        }

        using var request = new HttpRequestMessage(new HttpMethod(context.Request.Method), Upstream("http", context.Request));
        var body = new MemoryStream();
        await context.Request.Body.CopyToAsync(body);
        request.Content = new ByteArrayContent(body.ToArray());
        foreach (var (name, value) in context.Request.Headers)
        {
            if (!s_HopHeaders.Contains(name))
            {
                _ = request.Headers.TryAddWithoutValidation(name, (IEnumerable<string?>)value)
                    || request.Content.Headers.TryAddWithoutValidation(name, (IEnumerable<string?>)value);
            }
        }

        HttpResponseMessage response;
        try
        {
            response = await m_Upstream.SendAsync(request, context.RequestAborted);
        }
        catch (HttpRequestException)
        {
            // The server is down: the client finds its connection gone.
            Drop(context);
            return;
        }

        using (response)
        {
            var reply = await response.Content.ReadAsStringAsync();
            Answered(rpcId);
            Collect(reply);
            await HoldFor(rpcId);
            if (fault == Fault.CutAfter)
            {
                Drop(context);
                return;
            }

            await ReplyAsync(context, (int)response.StatusCode, fault == Fault.Truncate ? Truncate(reply) : reply);
        }
    }

    private Uri Upstream(string scheme, HttpRequest request) =>
        new($"{scheme}://127.0.0.1:{ServerPort}{request.Path}{request.QueryString}");

    private static async Task ReplyAsync(HttpContext context, int status, string body)
    {
        context.Response.StatusCode = status;
        context.Response.ContentType = "application/json";
        await context.Response.WriteAsync(body);
    }

    /// <summary>How the server answers a call whose script raised an error.</summary>
    private static string ScriptErrorText(string rpcId) =>
        new JsonObject { ["code"] = 13, ["error"] = new JsonObject(), ["message"] = "planned failure in " + rpcId }.ToJsonString();

    /// <summary>Keeps the session tokens of a sign-in's reply.</summary>
    private void Collect(string reply)
    {
        if (reply.Contains("\"token\"", StringComparison.Ordinal) && Parse(reply) is { } session)
        {
            foreach (var name in (string[])["token", "refresh_token"])
            {
                if ((string?)session[name] is { } token)
                {
                    IssuedTokens.Add(token);
                    if (name == "refresh_token")
                    {
                        IssuedRefreshTokens.Add(token);
                    }
                }
            }
        }
    }

    /// <summary>The reply with the first half of its payload.</summary>
    private static string Truncate(string reply)
    {
        if (Parse(reply) is not { } message || (string?)message["payload"] is not { } payload)
        {
            return reply[..(reply.Length / 2)];
        }

        message["payload"] = payload[..(payload.Length / 2)];
        return message.ToJsonString();
    }

    private static JsonObject? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
