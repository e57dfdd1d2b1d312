namespace Tolvenak.Common.Runtime;

/// <summary>
/// Destroys its node once that has been live for some seconds.
/// One of the runtime's stock components; the game does not use it.
/// </summary>
public sealed class DestroyAfterTime(float duration = 1) : Component
{
    private readonly float m_Duration = duration;
    private float m_Time;

    protected override void OnUpdate()
    {
        m_Time += Time.Delta;
        if (m_Time >= m_Duration)
        {
            Node.Destroy();
        }
    }
}
