namespace Zolt.Engine;

/// <summary>Another controller's state machine with some of its clips replaced.</summary>
public sealed class AnimatorOverrideController : AnimatorController
{
    private readonly Dictionary<AnimationClip, AnimationClip?> m_Overrides = [];

    public AnimatorOverrideController(AnimatorController original)
    {
        Original = original;
        Parameters = original.Parameters;
        States = original.States;
        Transitions = original.Transitions;
    }

    public AnimatorController Original { get; }

    /// <summary>The replacement for the first base clip of this name, if any. An unknown name is ignored.</summary>
    public AnimationClip? this[string clipName]
    {
        get => BaseClip(clipName) is { } clip ? m_Overrides.GetValueOrDefault(clip) : null;
        set
        {
            if (BaseClip(clipName) is { } clip)
            {
                m_Overrides[clip] = value;
            }
        }
    }

    public override AnimationClip ClipOf(AnimatorState state) => m_Overrides.GetValueOrDefault(state.Clip) ?? Original.ClipOf(state);

    private AnimationClip? BaseClip(string name) => States.FirstOrDefault(state => state.Clip.Name == name)?.Clip;
}
