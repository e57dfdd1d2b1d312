namespace Zolt.Engine;

/// <summary>A number that flows through one or more keys, listed in time order, and holds their values outside them.</summary>
public sealed class AnimationCurve(params (float Time, float Value)[] keys)
{
    private readonly Func<float, Vector3> m_Track = Keys.Smooth([.. keys.Select(key => (key.Time, new Vector3(key.Value)))]);

    /// <summary>The time of the last key.</summary>
    public float Duration { get; } = keys[^1].Time;

    public float Evaluate(float time) => m_Track(time).X;
}
