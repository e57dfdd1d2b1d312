using System.Net;

namespace Tolvenak.Common.Runtime;

/// <summary>A server's answer, with its whole body.</summary>
public sealed record HttpReply(HttpStatusCode Status, byte[] Body)
{
    public bool IsSuccess => (int)Status is >= 200 and < 300;

    /// <summary>The body as text, without a byte-order mark.</summary>
    public string Text => new StreamReader(new MemoryStream(Body)).ReadToEnd();

    public HttpReply EnsureSuccess()
    {
        return IsSuccess ? this : throw new HttpRequestException($"The server answered {(int)Status} ({Status}).", null, Status);
    }
}
