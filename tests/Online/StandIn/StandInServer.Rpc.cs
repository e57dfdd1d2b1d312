using MoonSharp.Interpreter;

namespace Zolt.Online;

// The calls of scripted functions, shared by both ways in.
public sealed partial class StandInServer
{
    /// <summary>How a call ended: with a reply (whose payload may be null), or refused.</summary>
    private sealed record RpcOutcome(string? Payload = null, RpcError? Error = null);

    private sealed record RpcError(bool IsUnknownFunction, string Message);

    private async Task<RpcOutcome> CallAsync(string id, ServerUser user, string payload)
    {
        if (!m_Scripts.Has(id))
        {
            return new RpcOutcome(Error: new RpcError(true, "RPC function not found"));
        }

        // Off the connection's thread, as a script may take a while.
        return await Task.Run(() => Run(id, user, payload));
    }

    private RpcOutcome Run(string id, ServerUser user, string payload)
    {
        try
        {
            var reply = m_Scripts.Call(id, user, payload, NextOvertaker(id));
            Log.Enqueue("rpc " + id);
            return new RpcOutcome(reply);
        }
        catch (ScriptRuntimeException error)
        {
            Log.Enqueue("error: " + (error.DecoratedMessage ?? error.Message));
            return new RpcOutcome(Error: new RpcError(false, error.DecoratedMessage ?? error.Message));
        }
    }
}
