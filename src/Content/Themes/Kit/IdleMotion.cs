namespace Zolt.Content;

/// <summary>Keeps a piece of scenery moving, out of step with its copies.</summary>
internal sealed class IdleMotion(Action<Node, float> pose) : Component
{
    private float m_Time = Dice.Range(0f, 10f);

    protected override void OnUpdate()
    {
        m_Time += Time.Delta;
        pose(Node, m_Time);
    }
}
