namespace Zolt.Online;

/// <summary>What happens to the next call of an RPC between the client and the server.</summary>
public enum Fault
{
    /// <summary>Drops the connection before the call has changed anything.</summary>
    CutBefore,

    /// <summary>Lets the server apply the call, then drops the connection in place of the reply.</summary>
    CutAfter,

    /// <summary>Answers as the server does when a script raises an error; the server never has the call.</summary>
    ScriptError,

    /// <summary>Answers as the server does when other calls on the account kept getting there first; the server never has the call.</summary>
    Busy,

    /// <summary>Lets the server answer, and passes on the reply with the code of a busy account inside its payload.</summary>
    MarkBusy,

    /// <summary>Lets the server answer, and passes on the first half of the reply's payload.</summary>
    Truncate,
}
