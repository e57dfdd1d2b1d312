namespace Zolt.Engine;

/// <summary>
/// A change over game time. It plays from the moment it is made, unless a <see cref="Sequence"/> takes it over,
/// and dies without completing when its target is destroyed.
/// </summary>
public abstract class Tween
{
    private float m_Time;
    private bool m_Ended;
    private bool m_Killed;

    private protected Tween(SceneObject? target)
    {
        Target = target;
        Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive => !m_Killed && (!m_Ended || Loops) && !IsOrphaned;

    /// <summary>The seconds of one pass, without the delay.</summary>
    public float Duration { get; private protected set; }

    internal SceneObject? Target { get; set; }

    internal Ease Ease { get; set; }

    internal float Delay { get; set; }

    internal bool Loops { get; set; }

    internal bool IsNested { get; set; }

    internal Action? Completed { get; set; }

    internal virtual bool IsOrphaned => Target is { IsDestroyed: true };

    /// <summary>Hands every value between two numbers to an action.</summary>
    public static Tween Value(float from, float to, float seconds, Action<float> set) => Value(() => from, to, seconds, set);

    /// <summary>The same, from the value that is read when the tween begins.</summary>
    public static Tween Value(Func<float> from, float to, float seconds, Action<float> set) =>
        Of(null, seconds, from, (start, t) => set(float.Lerp(start, to, t)));

    /// <summary>Any other change: <paramref name="show"/> gets what was read at the beginning, and the eased progress.</summary>
    public static Tween Of<T>(SceneObject? target, float seconds, Func<T> read, Action<T, float> show) =>
        new PropertyTween<T>(target, seconds, read, show);

    /// <summary>Runs an action after some seconds.</summary>
    public static Tween After(float seconds, Action action) => new Sequence().AppendInterval(seconds).OnComplete(action);

    /// <summary>Stops where it is. No further callback runs.</summary>
    public void Kill() => m_Killed = true;

    /// <summary>Jumps to the end now, running every callback that is still due.</summary>
    public void Complete()
    {
        Loops = false;
        Seek(float.PositiveInfinity);
    }

    internal void Advance(float seconds)
    {
        m_Time += seconds;
        Seek(m_Time);
        if (m_Ended && Loops)
        {
            m_Time = Delay + (Duration > 0 ? (m_Time - Delay) % Duration : 0);
            Rewind();
            if (Duration > 0)
            {
                Seek(m_Time);
            }
        }
    }

    /// <summary>Moves forward to a time counted from before the delay.</summary>
    internal void Seek(float time)
    {
        time -= Delay;
        if (!IsActive || time < 0)
        {
            return;
        }

        TryShow(time);

        // A callback may have killed or completed it meanwhile.
        if (time >= Duration && !m_Killed && !m_Ended)
        {
            m_Ended = true;
            Guard.Run(Loops ? null : Completed);
        }
    }

    internal virtual void Rewind() => m_Ended = false;

    internal virtual void KillFor(SceneObject target)
    {
        if (Target == target)
        {
            Kill();
        }
    }

    private protected abstract void Show(float time);

    private void TryShow(float time)
    {
        try
        {
            Show(time);
        }
        catch (Exception exception)
        {
            // It would fail again in every frame.
            Kill();
            Log.Exception(exception);
        }
    }
}
