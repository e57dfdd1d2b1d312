/*
 * Spawns panels from templates onto one of two canvases, and gives them back to the asset manager
 * when they are popped. A template must first be registered under the type's key, as RegisterPanel
 * does. Screen panels are also listed in m_ActivePanels, which Get, GetOrPush and the typed Pop
 * search. Mesh panels are not listed, so whoever pushes one must keep the reference and pop it.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>Spawns panels, keeps those of the screen canvas in draw order, and releases them.</summary>
public sealed class UIManager : Node, IGameService
{
    public const string ResourceLocation = "UI/";
    public const string TemplateKey = "Prefabs/UI";

    private static UIManager? s_Instance;

    private readonly Canvas m_MeshCanvas = new("MeshCanvas", layer: 0);
    private readonly Canvas m_Canvas = new("Canvas", layer: 1);
    private readonly List<Panel> m_ActivePanels = new(16);

    /// <summary>
    /// A static field outlives the node, so a reset has to clear it or Instance would go on giving
    /// the old manager.
    /// </summary>
    static UIManager() => ProcessState.OnReset(() => s_Instance = null);

    public UIManager() => this.With(m_MeshCanvas, m_Canvas);

    public static UIManager? Instance => s_Instance;

    public Widget CanvasRect => m_Canvas;

    /// <summary>Behind the screen canvas. It holds the panels with a screen's backdrop and 3D models.</summary>
    public Widget MeshCanvasRect => m_MeshCanvas;

    public Camera? CanvasCamera { get; private set; }

    public Camera? MeshCanvasCamera { get; private set; }

    public static void RegisterPanel<T>() where T : Panel, new() => Assets.RegisterTemplate(KeyOf<T>(), () => new T());

    public void Setup()
    {
    }

    public void Shutdown()
    {
    }

    public void SetCanvasCamera(Camera camera) => CanvasCamera = camera;

    public void SetMeshCanvasCamera(Camera camera) => MeshCanvasCamera = camera;

    /// <summary>Null when the panel has no template.</summary>
    public T? Push<T>() where T : Panel
    {
        if (Spawn<T>(m_Canvas) is not { } panel)
        {
            return null;
        }

        // A panel destroyed by other means than Pop stays listed until this runs, so between
        // pushes the list can hold dead ones.
        m_ActivePanels.RemoveAll(listed => listed.IsDestroyed);
        m_ActivePanels.Add(panel);
        m_ActivePanels.Sort(ComparePanelOrder);
        // The new panel may land in the middle, which shifts those after it, so the whole list is
        // numbered again.
        for (var i = 0; i < m_ActivePanels.Count; i++)
        {
            m_ActivePanels[i].SiblingIndex = i;
        }

        // Comes last, so that the panel is listed and in its place when its own set-up runs.
        panel.Initialise();
        return panel;
    }

    public T? PushMesh<T>() where T : Panel
    {
        var panel = Spawn<T>(m_MeshCanvas);
        panel?.Initialise();
        return panel;
    }

    /// <summary>
    /// Gives the furthest back match, which may already be destroyed; GetOrPush checks for that.
    /// </summary>
    public new T? Get<T>() where T : Panel => m_ActivePanels.OfType<T>().FirstOrDefault();

    public T? GetOrPush<T>() where T : Panel => Get<T>() is { IsDestroyed: false } panel ? panel : Push<T>();

    public void Pop<T>() where T : Panel => Pop(Get<T>());

    public void Pop(Panel? panel)
    {
        // The typed Pop passes null when no such panel is listed, and this makes that a no-op.
        if (Exists(panel))
        {
            m_ActivePanels.Remove(panel);
            GameServiceRegistry.Get<AssetManager>().Release(panel);
        }
    }

    /// <summary>For a state, which cannot do without its panel.</summary>
    internal static T Require<T>(Func<UIManager, T?> push) where T : Panel =>
        push(GameServiceRegistry.Get<UIManager>()) ?? throw new KeyNotFoundException($"There is no template {KeyOf<T>()}.");

    protected override void OnCreated()
    {
        s_Instance = this;
        Persistent = true;
    }

    private static string KeyOf<T>() => ResourceLocation + typeof(T).GetGenericClassName();

    private static T? Spawn<T>(Canvas canvas) where T : Panel
    {
        var panel = GameServiceRegistry.Get<AssetManager>().SpawnObjectSync<T>(KeyOf<T>(), canvas);
        panel?.Name = typeof(T).GetGenericClassName();
        panel?.ResetTransform();
        panel?.RebuildLayout();
        return panel;
    }

    // Furthest back first.
    private static int ComparePanelOrder(Panel a, Panel b)
    {
        var byName = string.Compare(b.Name, a.Name, StringComparison.InvariantCulture);
        // The higher Order sorts first: -20 comes before -99, so the panel at -99 is drawn in
        // front. Ties go by name in reverse and then by the higher InstanceId, because List.Sort
        // does not keep equal items in order.
        return a.Order != b.Order ? b.Order.CompareTo(a.Order) : byName != 0 ? byName : b.InstanceId.CompareTo(a.InstanceId);
    }
}
