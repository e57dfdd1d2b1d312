namespace Tolvenak.Common.Runtime;

/// <summary>Keeps instances of templates by key for reuse, first in, first out. Disposing it destroys them all.</summary>
public sealed class ObjectPool<T> : IDisposable where T : Node
{
    private const int KeyCapacity = 4;
    private const int InstanceCapacity = 16;

    private readonly Dictionary<string, Spawnable> m_Prefabs = new(KeyCapacity);
    private readonly Dictionary<string, List<T>> m_Active = new(KeyCapacity);
    private readonly Dictionary<string, List<T>> m_Inactive = new(KeyCapacity);

    /// <summary>False, and nothing changes, when the key is taken.</summary>
    public bool RegisterObject(string key, Func<T> obj, Node parent, int prepopulationSize)
    {
        var spawnable = new Spawnable(obj, parent);
        if (!m_Prefabs.TryAdd(key, spawnable))
        {
            return false;
        }

        m_Active[key] = new List<T>(InstanceCapacity);
        m_Inactive[key] = new List<T>(InstanceCapacity);
        for (var i = 0; i < prepopulationSize; i++)
        {
            m_Inactive[key].Add(spawnable.Spawn().Hidden());
        }

        return true;
    }

    /// <summary>An instance that is not a <typeparamref name="U"/> gives null but is handed out all the same.</summary>
    public U? Retrieve<U>(string key) where U : class
    {
        var waiting = m_Inactive[key];
        var instance = waiting.Count > 0 ? waiting[0] : m_Prefabs[key].Spawn();
        waiting.Remove(instance);
        m_Active[key].Add(instance);
        instance.Active = true;
        return instance as U;
    }

    public void Return(string key, T? obj)
    {
        if (SceneObject.Exists(obj))
        {
            obj.Active = false;
            m_Active[key].Remove(obj);
            m_Inactive[key].Add(obj);
        }
    }

    public void Dispose()
    {
        foreach (var instance in m_Active.Values.Concat(m_Inactive.Values).SelectMany(instances => instances))
        {
            instance.Destroy();
        }

        m_Active.Clear();
        m_Inactive.Clear();
    }

    private sealed record Spawnable(Func<T> Obj, Node Parent)
    {
        public T Spawn() => Parent.Add(Obj());
    }
}
