using Microsoft.AspNetCore.Http;
using MoonSharp.Interpreter;

namespace Zolt.Online;

// The calls of scripted functions, shared by both ways in, with the faults that a test has planned.
public sealed partial class StandInServer
{
    /// <summary>How a call ended: with a reply (whose payload may be null), refused, or cut off with no reply at all.</summary>
    private sealed record RpcOutcome(bool Cut, string? Payload = null, RpcError? Error = null);

    private sealed record RpcError(bool IsUnknownFunction, string Message);

    private async Task<RpcOutcome> CallAsync(HttpContext connection, string id, ServerUser user, string payload)
    {
        var fault = NextFault(id);
        if (fault == Fault.CutBefore)
        {
            Drop(connection);
            return new RpcOutcome(Cut: true);
        }

        var scripts = Scripts;
        if (!scripts.Has(id))
        {
            return new RpcOutcome(false, Error: new RpcError(true, "RPC function not found"));
        }

        // Off the connection's thread, as a script may take a while and the reply can wait.
        var outcome = await Task.Run(() => Run(scripts, id, user, payload, fault));
        await HoldFor(id);
        if (fault == Fault.CutAfter)
        {
            Drop(connection);
            return new RpcOutcome(Cut: true);
        }

        return fault == Fault.Truncate ? outcome with { Payload = outcome.Payload?[..(outcome.Payload.Length / 2)] } : outcome;
    }

    private RpcOutcome Run(ServerScripts scripts, string id, ServerUser user, string payload, Fault? fault)
    {
        try
        {
            if (fault == Fault.ScriptError)
            {
                scripts.Fail("planned failure in " + id);
            }

            var reply = scripts.Call(id, user, payload, NextOvertaker(id));
            Log.Enqueue("rpc " + id);
            return new RpcOutcome(false, reply);
        }
        catch (ScriptRuntimeException error)
        {
            Log.Enqueue("error: " + (error.DecoratedMessage ?? error.Message));
            return new RpcOutcome(false, Error: new RpcError(false, error.DecoratedMessage ?? error.Message));
        }
    }
}
