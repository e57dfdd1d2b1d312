namespace Zolt.Online;

/// <summary>What the server does to the next call of an RPC, in place of answering it plainly.</summary>
public enum Fault
{
    /// <summary>Drops the connection before the call has changed anything.</summary>
    CutBefore,

    /// <summary>Runs the call, then drops the connection in place of the reply.</summary>
    CutAfter,

    /// <summary>Raises a script error in place of the call.</summary>
    ScriptError,

    /// <summary>Runs the call, and replies with the first half of its payload.</summary>
    Truncate,
}
