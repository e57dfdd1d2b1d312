namespace Tolvenak.Common.Runtime;

/// <summary>Makes the scene objects of services, which outlive every scene load.</summary>
public static class PersistentObject
{
    public static T Create<T>(string name, T behaviour) where T : Component =>
        Scene.Add(new Node(name) { Persistent = true }).AddComponent(behaviour);

    public static T Spawn<T>(string templateKey) where T : class =>
        Assets.Spawn(templateKey)?.With(new DontDestroyOnLoad()).Get<T>()
        ?? throw new KeyNotFoundException($"There is no template {templateKey} with a {typeof(T).Name}.");
}
