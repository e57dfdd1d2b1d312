namespace Zolt.Engine;

/// <summary>A state of a controller and the clip it plays, unless an override replaces that clip.</summary>
public sealed record AnimatorState(string Name, AnimationClip Clip)
{
    /// <summary>A float parameter that says how far into its clip (0 to 1) the state starts.</summary>
    public string? OffsetParameter { get; init; }

    public IReadOnlyList<Func<StateBehaviour>> Behaviours { get; init; } = [];
}
