namespace Zolt.Engine;

/// <summary>
/// Tweens and callbacks on one timeline. "Append" places a step at the end of everything placed so far.
/// It dies with its target or, without one, when all that it animates has been destroyed.
/// </summary>
public sealed class Sequence(SceneObject? target = null) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> m_Steps = [];
    private float m_LastStart;

    internal override bool IsOrphaned => Target?.IsDestroyed ?? AnimatesOnlyDestroyed();

    public Sequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Starts a tween together with the one placed last.</summary>
    public Sequence Join(Tween tween) => Insert(m_LastStart, tween);

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback) => Insert(time, After(0, callback));

    public Sequence AppendInterval(float seconds)
    {
        Duration += Math.Max(seconds, 0);
        return this;
    }

    public Sequence Insert(float time, Tween tween)
    {
        if (tween.Loops || tween.IsNested)
        {
            throw new ArgumentException("A tween that loops or is in a sequence already cannot be added.", nameof(tween));
        }

        var start = time + tween.Delay;
        (tween.IsNested, tween.Delay, m_LastStart) = (true, 0, time);
        m_Steps.Insert(m_Steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.Duration);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        foreach (var step in m_Steps)
        {
            step.Tween.Rewind();
        }
    }

    internal override void KillFor(SceneObject target)
    {
        base.KillFor(target);
        foreach (var step in m_Steps)
        {
            step.Tween.KillFor(target);
        }
    }

    private protected override void Show(float time)
    {
        for (var i = 0; i < m_Steps.Count && m_Steps[i].Start <= time && IsActive; i++)
        {
            // Rounding in the subtraction must not leave a step just short of its end.
            var (start, tween) = m_Steps[i];
            tween.Seek(time >= start + tween.Duration ? float.PositiveInfinity : time - start);
        }
    }

    private bool AnimatesOnlyDestroyed()
    {
        var anyDestroyed = false;
        foreach (var (_, tween) in m_Steps)
        {
            if (tween.Target is { IsDestroyed: false })
            {
                return false;
            }

            anyDestroyed |= tween.IsOrphaned;
        }

        return anyDestroyed;
    }
}
