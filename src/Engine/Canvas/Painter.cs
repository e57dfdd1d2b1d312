namespace Zolt.Engine;

/// <summary>Turns a widget's shapes, given in its own space, into the draw list's triangles.</summary>
public sealed class Painter
{
    /// <summary>What a widget inherits from those above it.</summary>
    public Inherited State;

    /// <summary>
    /// A solid part narrower than this, in pixels, is drawn blended with the rest: an opaque run between two blended ones
    /// costs the card more in draw calls than it spares in blending.
    /// </summary>
    private const float MinSolidSide = 96;

    private Matrix3x2 m_ToPixels;

    public DrawList List { get; private set; } = new();

    /// <summary>How finely to rasterise for the current widget. Shrinking is ignored, so a pop-in needs one size only.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Where a rectangle of the current widget lands, in window pixels.</summary>
    public Rect ToPixels(Rect rect) => rect.Transformed(m_ToPixels);

    public bool IsVisible(Rect rect) => !ToPixels(rect).Intersect(State.Clip).IsEmpty;

    /// <summary>The colour as it is to be drawn here: faded, greyed and premultiplied.</summary>
    public uint Pack(Color color) => (State.Grey ? color.Greyed() : color).WithAlpha(color.A * State.Alpha).PackPremultiplied();

    /// <summary>
    /// The UV rectangle runs from the texture's top left, as its pixels do. Where the quad is of one opaque colour and
    /// shows enough of the patch's solid part, that part goes to the list as opaque, alone or in the middle of a grid of
    /// nine.
    /// </summary>
    public void Quad(Patch patch, Rect rect, Rect uv, uint top, uint bottom)
    {
        var (solid, oneOpaqueColor) = (patch.Solid, top == bottom && top >> 24 == byte.MaxValue);
        var inside = !solid.IsEmpty && uv.Min.X >= solid.X && uv.Min.Y >= solid.Y && uv.Max.X <= solid.Max.X && uv.Max.Y <= solid.Max.Y;
        if (oneOpaqueColor && inside && Large(rect))
        {
            Quad(patch.Texture, rect, uv, top, bottom, opaque: true);
        }
        else if (oneOpaqueColor && Upright && uv is { Width: > 0, Height: > 0 } && uv.Intersect(solid) is { IsEmpty: false } part
            && Large(rect.Part(Fractions(uv, part))))
        {
            QuadAroundSolid(patch.Texture, rect, uv, part, top);
        }
        else
        {
            Quad(patch.Texture, rect, uv, top, bottom, opaque: false);
        }
    }

    public DrawVertex Vertex(Vector2 point, Vector2 uv, uint color) => new(Vector2.Transform(point, m_ToPixels), uv, color);

    /// <summary>
    /// Unturned, the grid's corners on the quad's edges lie exactly on the edges of the quads beside it, as a nine-sliced
    /// picture's are; turned, they could stray from them by a rounding and open a seam.
    /// </summary>
    private bool Upright => m_ToPixels.M12 == 0 && m_ToPixels.M21 == 0;

    private bool Large(Rect rect) => ToPixels(rect) is { Width: >= MinSolidSide, Height: >= MinSolidSide };

    /// <summary>Where <paramref name="part"/> of the texture lies in <paramref name="uv"/>, as fractions from its lower left.</summary>
    private static Rect Fractions(Rect uv, Rect part)
    {
        var from = uv.FractionOf(part.Min);
        var to = uv.FractionOf(part.Max);
        return Rect.Between(new Vector2(from.X, 1 - to.Y), new Vector2(to.X, 1 - from.Y));
    }

    private void Quad(Texture texture, Rect rect, Rect uv, uint top, uint bottom, bool opaque)
    {
        var topLeft = Vertex(rect.At(Anchor.TopLeft), uv.Min, top);
        var bottomRight = Vertex(rect.At(Anchor.BottomRight), uv.Max, bottom);
        var topRight = Vertex(rect.Max, new Vector2(uv.Max.X, uv.Y), top);
        var bottomLeft = Vertex(rect.Min, new Vector2(uv.X, uv.Max.Y), bottom);
        List.AddTriangles(texture, opaque, topLeft, bottomLeft, bottomRight, topLeft, bottomRight, topRight);
    }

    /// <summary>
    /// The quad as a grid of three by three that share their corners, so that no seam can open between them: the middle
    /// one opaque, the rest blended.
    /// </summary>
    private void QuadAroundSolid(Texture texture, Rect rect, Rect uv, Rect solid, uint color)
    {
        ReadOnlySpan<float> us = [uv.X, solid.X, solid.Max.X, uv.Max.X];
        ReadOnlySpan<float> vs = [uv.Y, solid.Y, solid.Max.Y, uv.Max.Y];

        // The outer corners where the whole quad has them, to the last bit; y runs down the texture and up the widget.
        ReadOnlySpan<float> across = [0, (solid.X - uv.X) / uv.Width, (solid.Max.X - uv.X) / uv.Width, 1];
        ReadOnlySpan<float> up = [1, 1 - (solid.Y - uv.Y) / uv.Height, 1 - (solid.Max.Y - uv.Y) / uv.Height, 0];
        Span<DrawVertex> corners = stackalloc DrawVertex[16];
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                corners[row * 4 + column] = Vertex(rect.At(new Vector2(across[column], up[row])), new Vector2(us[column], vs[row]), color);
            }
        }

        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var (topLeft, topRight) = (corners[row * 4 + column], corners[row * 4 + column + 1]);
                var (bottomLeft, bottomRight) = (corners[row * 4 + column + 4], corners[row * 4 + column + 5]);
                if (topLeft.UV.X < topRight.UV.X && topLeft.UV.Y < bottomLeft.UV.Y)
                {
                    List.AddTriangles(texture, row == 1 && column == 1, topLeft, bottomLeft, bottomRight, topLeft, bottomRight, topRight);
                }
            }
        }
    }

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
    /// <summary>Narrows the clip to a rectangle, or only to its top and bottom when it carries on across the bars.</summary>
    internal bool ClipTo(Rect rect, bool acrossBars = false)
    {
        var pixels = ToPixels(rect);
        State.Clip = State.Clip.Intersect(acrossBars ? new Rect(0, pixels.Y, Screen.WindowSize.X, pixels.Height) : pixels);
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
