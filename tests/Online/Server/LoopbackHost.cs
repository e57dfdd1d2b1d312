using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Zolt.Online;

/// <summary>An HTTP and websocket listener on a free loopback port, for the servers that the tests put up.</summary>
internal sealed class LoopbackHost : IDisposable
{
    private readonly WebApplication m_App;

    public LoopbackHost(RequestDelegate serve)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, 0));
        m_App = builder.Build();
        m_App.UseWebSockets();
        m_App.Run(serve);
        Task.Run(() => m_App.StartAsync()).Wait();
        Port = new Uri(m_App.Urls.First()).Port;
    }

    public int Port { get; }

    /// <summary>Off the calling thread, whose synchronisation context may be the game's, which does not run while this waits.</summary>
    public void Dispose() => Task.Run(async () =>
    {
        await m_App.StopAsync(new CancellationToken(canceled: true));
        await m_App.DisposeAsync();
    }).Wait();
}
