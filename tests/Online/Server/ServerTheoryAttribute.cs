namespace Zolt.Online;

/// <summary>A table of tests on the real game server, skipped or failed as <see cref="ServerFactAttribute"/> says.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ServerTheoryAttribute : TheoryAttribute
{
    public ServerTheoryAttribute() => Skip = NakamaServer.SkipReason;
}
