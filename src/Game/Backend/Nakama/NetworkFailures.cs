using System.Net;
using System.Net.Sockets;
using Nakama;
using Nakama.Ninja.WebSockets.Exceptions;

namespace Zolt.Game;

/// <summary>Tells a server that could not be reached from one that answered with an error.</summary>
internal static class NetworkFailures
{
    /// <summary>A WebSocketException is none: it is how the library reports the error that an RPC was answered with.</summary>
    public static bool IsConnectionFailure(Exception failure) => failure switch
    {
        TaskCanceledException => failure.InnerException is not ApiResponseException,
        _ => IsTransportFailure(failure),
    };

    public static bool IsTransportFailure(Exception failure) =>
        failure is HttpRequestException or WebException or SocketException or IOException or TimeoutException
            or WebSocketHandshakeFailedException or InvalidHttpResponseCodeException;

    /// <summary>The server turned down a request, or the opening of a socket.</summary>
    public static bool IsRefusal(Exception failure) => failure is ApiResponseException or InvalidHttpResponseCodeException;
}
