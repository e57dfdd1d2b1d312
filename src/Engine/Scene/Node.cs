namespace Zolt.Engine;

/// <summary>
/// An object of the scene tree: a name, a transform, ordered children and components. A tree is built detached, and
/// comes to life when it is put under a live node or given to <see cref="Scene.Add"/>.
/// </summary>
public partial class Node : SceneObject
{
    private readonly List<Node> m_Children = [];
    private readonly List<Component> m_Components = [];

    public Node(string? name = null) => Name = name ?? GetType().Name;

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => m_Children;

    public IReadOnlyList<Component> Components => m_Components;

    /// <summary>Whether a top-level node survives a scene load.</summary>
    public bool Persistent { get; set; }

    /// <summary>This node's own switch. See <see cref="SceneObject.IsLive"/> for the effect of its ancestors.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.OnChildrenChanged();
                RefreshLive();
            }
        }
    } = true;

    /// <summary>The place among the parent's children. On a canvas, later siblings are in front.</summary>
    public int SiblingIndex
    {
        get => Parent?.m_Children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { m_Children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Parent.OnChildrenChanged();
            }
        }
    }

    /// <summary>Makes a node the last child of this one, keeping its local transform.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.SetParent(this);
        return child;
    }

    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed)
        {
            return;
        }

        var (position, rotation) = keepWorldPose ? (Position, Rotation) : default;
        Detach();
        Parent = parent;
        parent?.m_Children.Add(this);
        MarkMoved();
        OnParentChanged();
        parent?.OnChildrenChanged();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
        }

        RefreshLive();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void DestroyChildren()
    {
        foreach (var child in m_Children.ToArray())
        {
            child.Destroy();
        }
    }

    public T AddComponent<T>(T component) where T : Component
    {
        m_Components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>This node if it is a <typeparamref name="T"/>, else its first component that is.</summary>
    public T? Get<T>() where T : class
    {
        var found = this as T;
        for (var i = 0; found == null && i < m_Components.Count; i++)
        {
            found = m_Components[i] as T;
        }

        return found;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this node or above it.</summary>
    public T? FindInParents<T>() where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first <typeparamref name="T"/> on this node or below it, depth first.</summary>
    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Tree(includeInactive).SelectMany(node => node.m_Components.Prepend<SceneObject>(node)).OfType<T>();

    /// <summary>The first descendant of that name, active or not, depth first.</summary>
    public Node? Find(string name) => Tree(includeInactive: true).Skip(1).FirstOrDefault(node => node.Name == name);

    /// <summary>This node and its descendants, depth first.</summary>
    public IEnumerable<Node> Tree(bool includeInactive = false)
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.m_Children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.m_Children[i].Active)
                {
                    open.Push(node.m_Children[i]);
                }
            }
        }
    }

    public override string ToString() => Parent?.Parent == null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => m_Components.Remove(component);

    internal void CollectLive(List<SceneObject> into)
    {
        into.Add(this);
        foreach (var component in m_Components)
        {
            into.Add(component);
        }

        foreach (var child in m_Children)
        {
            if (child.IsLive)
            {
                child.CollectLive(into);
            }
        }
    }

    /// <summary>A child was added, removed, reordered or switched.</summary>
    protected virtual void OnChildrenChanged() { }

    protected virtual void OnParentChanged() { }

    private protected override void Dismantle()
    {
        Detach();
        foreach (var component in m_Components.ToArray())
        {
            component.Destroy();
        }

        DestroyChildren();
    }

    private void Detach()
    {
        var parent = Parent;
        Parent = null;
        parent?.m_Children.Remove(this);
        parent?.OnChildrenChanged();
    }

    private void RefreshLive()
    {
        var live = Active && !IsDestroyed && Parent is { IsLive: true };
        if (live == IsLive)
        {
            return;
        }

        SetLive(live);

        // Index loops, because a hook may add to or remove from either list.
        for (var i = 0; i < m_Components.Count; i++)
        {
            m_Components[i].RefreshLive();
        }

        for (var i = 0; i < m_Children.Count; i++)
        {
            var child = m_Children[i];
            child.RefreshLive();
            if (child.Parent != this)
            {
                i--;
            }
        }
    }
}
