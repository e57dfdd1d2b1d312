/*
 * Sends real requests to a loopback server and checks both sides: what the server recorded and
 * what the caller got back. Each test starts its own server with a canned reply.
 */
using System.Net;

namespace Zolt.Common.Tests;

public class HttpTests
{
    private static readonly TimeSpan s_Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public async Task APostCarriesItsHeadersAndAnErrorStatusKeepsItsBody()
    {
        // The accented letters here and in the posted body show that text survives encoding in
        // both directions.
        using var server = new LoopbackServer(_ => (503, "später"));
        var reply = await Http.PostJsonAsync($"http://{server.Host}/add", "[\"é\"]", s_Patience, ("X-Key", "k"));

        var request = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/add", "[\"é\"]"), (request.Method, request.Target, request.Body));
        Assert.Equal(("k", "application/json"), (request.Headers["X-Key"], request.Headers["Content-Type"]));
        Assert.Equal((HttpStatusCode.ServiceUnavailable, "später"), (reply.Status, reply.Text));
        // An error status is returned as an ordinary reply and throws only when asked to.
        Assert.Throws<HttpRequestException>(reply.EnsureSuccess);
    }

    [Fact]
    public async Task AFreshRequestForbidsCachesAndKeepAlive()
    {
        using var server = new LoopbackServer(_ => (204, ""));
        // Status 204 has no body but still counts as success.
        Assert.True((await Http.GetAsync($"http://{server.Host}/", s_Patience, fresh: true)).IsSuccess);

        var headers = Assert.Single(server.Requests).Headers;
        Assert.Equal(("close", "no-store, no-cache"), (headers["Connection"], headers["Cache-Control"]));
    }
}
