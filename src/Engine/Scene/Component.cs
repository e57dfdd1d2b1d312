/*
 * Keeps a component live only while it is enabled and its node is live: attaching it, setting
 * Enabled and a change in the node's own liveness all lead to RefreshLive, which calls the hooks
 * through SetLive.
 */
namespace Zolt.Engine;

/// <summary>A piece of behaviour attached to a node.</summary>
public abstract class Component : SceneObject
{
    private Node? m_Node;

    public Node Node => m_Node ?? throw new InvalidOperationException($"{GetType().Name} is not attached to a node.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLive();
        }
    } = true;

    internal void AttachTo(Node node)
    {
        m_Node = node;
        RefreshLive();
    }

    internal void RefreshLive() => SetLive(Enabled && m_Node is { IsLive: true });

    private protected override void Dismantle() => m_Node?.Forget(this);
}
