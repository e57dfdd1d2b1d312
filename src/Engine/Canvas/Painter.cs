namespace Zolt.Engine;

/// <summary>Turns a widget's shapes, given in its own space, into the draw list's triangles.</summary>
public sealed class Painter
{
    /// <summary>What a widget inherits from those above it.</summary>
    public Inherited State;

    private Matrix3x2 m_ToPixels;

    public DrawList List { get; private set; } = new();

    /// <summary>How finely to rasterise for the current widget. Shrinking is ignored, so a pop-in needs one size only.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Where a rectangle of the current widget lands, in window pixels.</summary>
    public Rect ToPixels(Rect rect) => rect.Transformed(m_ToPixels);

    public bool IsVisible(Rect rect) => !ToPixels(rect).Intersect(State.Clip).IsEmpty;

    /// <summary>The colour as it is to be drawn here: faded, greyed and premultiplied.</summary>
    public uint Pack(Color color) => (State.Grey ? color.Greyed() : color).WithAlpha(color.A * State.Alpha).PackPremultiplied();

    /// <summary>The UV rectangle runs from the texture's top left, as its pixels do.</summary>
    public void Quad(Texture texture, Rect rect, Rect uv, uint top, uint bottom)
    {
        var topLeft = Vertex(rect.At(Anchor.TopLeft), uv.Min, top);
        var bottomRight = Vertex(rect.At(Anchor.BottomRight), uv.Max, bottom);
        var topRight = Vertex(rect.Max, new Vector2(uv.Max.X, uv.Y), top);
        var bottomLeft = Vertex(rect.Min, new Vector2(uv.X, uv.Max.Y), bottom);
        List.AddTriangles(texture, topLeft, bottomLeft, bottomRight, topLeft, bottomRight, topRight);
    }

    public DrawVertex Vertex(Vector2 point, Vector2 uv, uint color) => new(Vector2.Transform(point, m_ToPixels), uv, color);

    internal static Matrix3x2 Flatten(in Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    internal void Reset(DrawList list)
    {
        List = list;
        var toPixels = Matrix3x2.CreateScale(Screen.PixelsPerUnit, -Screen.PixelsPerUnit);
        toPixels.Translation = Screen.Viewport.Center;
        State = new Inherited { Alpha = 1, Clip = Screen.Viewport, CanvasToPixels = toPixels };
    }

    internal void Begin(Widget widget)
    {
        var world = Flatten(widget.WorldMatrix);
        m_ToPixels = world * State.CanvasToPixels;
        var scale = Math.Min(new Vector2(world.M11, world.M12).Length(), new Vector2(world.M21, world.M22).Length());
        PixelsPerUnit = Screen.PixelsPerUnit * (scale > 1.4f ? 2 : 1);
        List.Clip = State.Clip;
    }

    /// <summary>Narrows the clip to a rectangle of the current widget. False when nothing is left of it.</summary>
    internal bool ClipTo(Rect rect)
    {
        State.Clip = State.Clip.Intersect(ToPixels(rect));
        return !State.Clip.IsEmpty;
    }

    public struct Inherited
    {
        public float Alpha;
        public bool Grey;
        public Rect Clip;
        public Matrix3x2 CanvasToPixels;
    }
}
