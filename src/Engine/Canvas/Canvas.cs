namespace Zolt.Engine;

/// <summary>The root of a widget tree, as large as the screen. Its space is the canvas space of <see cref="Screen"/>.</summary>
public sealed class Canvas : Widget
{
    private static readonly List<Canvas> s_Live = [];
    private static readonly Painter s_Painter = new();

    private readonly int m_Layer;

    static Canvas() => ProcessState.OnReset(s_Live.Clear);

    /// <summary>A canvas of a higher layer is in front.</summary>
    public Canvas(string name, int layer = 0) : base(name)
    {
        m_Layer = layer;
        SizeDelta = Screen.CanvasSize;
    }

    /// <summary>Back to front.</summary>
    public static IReadOnlyList<Canvas> Live => s_Live;

    internal static void LayOutAll()
    {
        for (var i = 0; i < s_Live.Count; i++)
        {
            s_Live[i].SizeDelta = Screen.CanvasSize;
            Guard.Run(static canvas => canvas.RebuildLayout(), s_Live[i]);
        }
    }

    internal static void DrawAll(DrawList list)
    {
        Atlas.BeginFrame();
        for (var i = 0; i < s_Live.Count; i++)
        {
            s_Painter.Reset(list);
            Guard.Run(static canvas => canvas.DrawTree(s_Painter), s_Live[i]);
        }
    }

    protected override void OnEnabled() => s_Live.Insert(s_Live.Count(canvas => canvas.m_Layer <= m_Layer), this);

    protected override void OnDisabled() => s_Live.Remove(this);
}
