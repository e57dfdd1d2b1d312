namespace Zolt.Engine;

/// <summary>Another controller's state machine with some of its clips replaced.</summary>
public sealed class AnimatorOverrideController : AnimatorController
{
    private readonly Dictionary<string, AnimationClip?> m_Overrides = [];

    public AnimatorOverrideController(AnimatorController original)
    {
        Original = original;
        Parameters = original.Parameters;
        States = original.States;
        Transitions = original.Transitions;
        foreach (AnimatorState state in States)
        {
            m_Overrides[state.Clip.Name] = null;
        }
    }

    public AnimatorController Original { get; }

    /// <summary>The replacement for the original's clip of this name, if any. A name that the original lacks is ignored.</summary>
    public AnimationClip? this[string clipName]
    {
        get => m_Overrides.GetValueOrDefault(clipName);
        set
        {
            if (m_Overrides.ContainsKey(clipName))
            {
                m_Overrides[clipName] = value;
            }
        }
    }

    public override AnimationClip ClipOf(AnimatorState state) => this[state.Clip.Name] ?? Original.ClipOf(state);
}
