namespace Zolt.Game;

/// <summary>Keeps its node looking at the main camera. Part of the character kit; no model of the game needs it yet.</summary>
public sealed class Billboard2 : Component
{
    private Node? m_Camera;

    protected override void OnCreated() => m_Camera = Camera.Main?.Node;

    protected override void OnLateUpdate()
    {
        if (Exists(m_Camera))
        {
            Node.LookAt(m_Camera.Position);
        }
    }
}
