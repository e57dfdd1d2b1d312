namespace Zolt.Online;

/// <summary>A call that gets its write in first, as one sent at the same moment on another connection would.</summary>
public sealed record Overtaker(string RpcId, string Payload);
