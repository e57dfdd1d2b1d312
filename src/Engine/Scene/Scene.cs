namespace Zolt.Engine;

/// <summary>The tree of everything live.</summary>
public static class Scene
{
    private static readonly List<SceneObject> s_Updating = [];

    static Scene() => ProcessState.OnReset(() =>
    {
        s_Updating.Clear();
        Root = NewRoot();
    });

    public static Node Root { get; private set; } = NewRoot();

    /// <summary>Nodes and components in the scene, active or not.</summary>
    public static int ObjectCount => Root.FindAll<SceneObject>(includeInactive: true).Count();

    public static T Add<T>(T node) where T : Node => Root.Add(node);

    /// <summary>The first active node or component of a type.</summary>
    public static T? Find<T>() where T : class => Root.Find<T>();

    /// <summary>Next frame, replaces every top-level node that is not persistent with the template of that key.</summary>
    public static async Task LoadAsync(string key)
    {
        await Wait.NextFrame();
        foreach (var node in Root.Children.Where(node => !node.Persistent).ToArray())
        {
            node.Destroy();
        }

        _ = Assets.Spawn(key) ?? throw new KeyNotFoundException($"There is no scene named {key}.");
    }

    internal static void Update()
    {
        s_Updating.Clear();
        Root.CollectLive(s_Updating);
        ForEach(static sceneObject => sceneObject.Start());
        ForEach(static sceneObject => sceneObject.Update());
    }

    internal static void LateUpdate() => ForEach(static sceneObject => sceneObject.LateUpdate());

    private static void ForEach(Action<SceneObject> hook)
    {
        for (var i = 0; i < s_Updating.Count; i++)
        {
            Guard.Run(hook, s_Updating[i]);
        }
    }

    private static Node NewRoot()
    {
        var root = new Node("Scene");
        root.SetLive(true);
        return root;
    }
}
