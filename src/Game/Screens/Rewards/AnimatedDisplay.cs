namespace Zolt.Game;

/// <summary>Something on the reward screen that plays one sequence at a time, which a tap can skip.</summary>
public abstract class AnimatedDisplay : Widget
{
    private Sequence? m_ActiveSequence;

    /// <summary>Jumps to the end of the running sequence. True when there was none to skip.</summary>
    public bool Complete()
    {
        if (m_ActiveSequence is not { IsActive: true } running)
        {
            return true;
        }

        running.Complete();
        return false;
    }

    /// <summary>The sequence that was running is dropped where it is.</summary>
    protected void Play(Sequence sequence, Action? onComplete)
    {
        m_ActiveSequence?.Kill();
        m_ActiveSequence = sequence.WithTarget(this).OnComplete(onComplete);
    }
}
