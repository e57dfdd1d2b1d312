namespace Zolt.Engine;

/// <summary>An animation state machine. It holds nothing that changes, so animators share it.</summary>
public class AnimatorController
{
    /// <summary>The names of the bools, integers, floats and triggers. All start at false or zero.</summary>
    public IReadOnlyList<string> Parameters { get; init; } = [];

    /// <summary>The first is where an animator starts.</summary>
    public IReadOnlyList<AnimatorState> States { get; init; } = [];

    /// <summary>The first one open is taken, one a frame.</summary>
    public IReadOnlyList<AnimatorTransition> Transitions { get; init; } = [];

    public virtual AnimationClip ClipOf(AnimatorState state) => state.Clip;
}
