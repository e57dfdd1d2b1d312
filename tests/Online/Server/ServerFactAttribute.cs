namespace Zolt.Online;

/// <summary>A test on the real game server. Where none can run it is skipped with the reason, except in CI, where it fails.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ServerFactAttribute : FactAttribute
{
    public ServerFactAttribute() => Skip = NakamaServer.SkipReason;
}
