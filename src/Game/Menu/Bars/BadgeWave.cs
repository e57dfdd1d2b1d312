namespace Zolt.Game;

/// <summary>Times the wave in which the badges of the five tabs jump, one after another.</summary>
public sealed class BadgeWave
{
    private const int TabCount = 5;
    private const float PauseSeconds = 2;
    private const float StepSeconds = 0.2f;

    private int m_CurrentNotif;
    private float m_NotifAnimTime;
    private float m_NotifAnimDelay = PauseSeconds;

    /// <summary>Gives the tab whose badge jumps in this frame, if there is one.</summary>
    public int? Tick(float deltaTime)
    {
        if (m_NotifAnimDelay > 0)
        {
            m_NotifAnimDelay -= deltaTime;
            return null;
        }

        m_NotifAnimTime -= deltaTime;
        if (m_NotifAnimTime > 0)
        {
            return null;
        }

        var tab = m_CurrentNotif;
        m_CurrentNotif = (tab + 1) % TabCount;
        m_NotifAnimTime = StepSeconds;
        m_NotifAnimDelay = m_CurrentNotif == 0 ? PauseSeconds : 0;
        return tab;
    }
}
