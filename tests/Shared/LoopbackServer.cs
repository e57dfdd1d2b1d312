using System.Collections.Concurrent;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zolt.Tests;

/// <summary>A real HTTP server on a free local port. It records each request and answers as the test says.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentBag<TcpClient> m_Clients = [];
    private readonly Func<Request, (int Status, string Body)?> m_Answer;

    /// <param name="answer">Runs off the main thread. Null keeps the connection open and says nothing.</param>
    public LoopbackServer(Func<Request, (int Status, string Body)?> answer)
    {
        m_Answer = answer;
        m_Listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public int Port => ((IPEndPoint)m_Listener.LocalEndpoint).Port;

    /// <summary>The address with its port.</summary>
    public string Host => $"127.0.0.1:{Port}";

    public ConcurrentQueue<Request> Requests { get; } = new();

    public void Dispose()
    {
        m_Listener.Dispose();
        foreach (var client in m_Clients)
        {
            client.Dispose();
        }
    }

    private async Task AcceptAsync()
    {
        while (true)
        {
            var client = await m_Listener.AcceptTcpClientAsync();
            m_Clients.Add(client);
            _ = ServeAsync(client);
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        var stream = client.GetStream();
        var request = await ReadAsync(stream);
        Requests.Enqueue(request);
        if (m_Answer(request) is var (status, body))
        {
            var head = $"HTTP/1.1 {status} Test\r\nContent-Length: {Encoding.UTF8.GetByteCount(body)}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.UTF8.GetBytes(head + body));
            client.Dispose();
        }
    }

    private static async Task<Request> ReadAsync(Stream stream)
    {
        // Latin-1 gives one character per byte, so that Content-Length can be counted in characters.
        var reader = new StreamReader(stream, Encoding.Latin1);
        var start = (await reader.ReadLineAsync() ?? "").Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
        {
            headers[name] = value;
        }
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"), CultureInfo.InvariantCulture)];
        if (body.Length > 0)
        {
            await reader.ReadBlockAsync(body);
        }
        return new Request(start[0], start[1], headers, Encoding.UTF8.GetString(Encoding.Latin1.GetBytes(body)));
    }

    /// <param name="Target">The path with its query.</param>
    public sealed record Request(string Method, string Target, IReadOnlyDictionary<string, string> Headers, string Body);
}
