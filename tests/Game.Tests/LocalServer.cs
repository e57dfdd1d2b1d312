/*
 * Accepts connections one at a time on a background loop, reads the request's lines up to the
 * first blank one and records the second word of the request line in Requests. The answer uses
 * Status and Body as they stand when it is written, so a test sets them before its client calls.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zolt.Game.Tests;

/// <summary>A web server on a free local port that gives every GET the same answer.</summary>
public sealed class LocalServer : IDisposable
{
    /// <summary>
    /// Port 0 makes the system choose a free port, which Port reports once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener m_Listener = new(IPAddress.Loopback, 0);

    public LocalServer()
    {
        m_Listener.Start();
        Task.Run(ServeAsync);
    }

    public int Port => ((IPEndPoint)m_Listener.LocalEndpoint).Port;

    public int Status { get; set; } = 200;

    public string Body { get; set; } = "";

    /// <summary>The path and query of each request.</summary>
    public List<string> Requests { get; } = [];

    public void Dispose() => m_Listener.Dispose();

    private async Task ServeAsync()
    {
        while (true)
        {
            using var client = await m_Listener.AcceptTcpClientAsync();
            using var reader = new StreamReader(client.GetStream());
            var lines = new List<string>();
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
            {
                lines.Add(line);
            }

            Requests.Add(lines[0].Split(' ')[1]);
            // The answer carries no Content-Length, so the client takes the close at the end of
            // this pass as the end of the body.
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {Status} Test\r\nConnection: close\r\n\r\n{Body}"));
        }
    }
}
