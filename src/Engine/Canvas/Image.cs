namespace Zolt.Engine;

/// <summary>Shows a sprite: nine-sliced if it has a border, whole or partly filled. Without a sprite it shows nothing.</summary>
public class Image(Sprite? sprite = null) : Widget
{
    private const int CornerSteps = 6;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>When set, the tint runs from <see cref="Color"/> at the top to this.</summary>
    public Color? BottomColor { get; set; }

    public ImageFit Fit { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>From 0 to 1. With a linear fill, clipped children are revealed along with the image.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Scalar.Clamp01(value); } = 1;

    /// <summary>The part of the sprite to show, in fractions from its lower left.</summary>
    public Rect UVRect { get; set; } = Rect.Unit;

    /// <summary>Rounds off a picture. The cut is not smoothed, so lay a frame over it.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Draws the sprite without its colours.</summary>
    public bool Grey { get; set; }

    /// <summary>
    /// For a repeated sprite that is mostly empty: the parts of one repeat, in fractions from its lower left, that hold all
    /// of its ink. Only those are drawn, which spares a software renderer the blending of the empty pixels between them.
    /// </summary>
    public IReadOnlyList<Rect> InkedParts { get; set; } = [];

    protected override Rect ClipRect => Filled(Rect);

    protected override void Draw(Painter painter)
    {
        if (Sprite == null || FillAmount <= 0 || Rect.IsEmpty || Color.A + (BottomColor?.A ?? 0) <= 0 || !painter.IsVisible(Rect))
        {
            return;
        }

        if (Sprite.Border != default)
        {
            DrawSliced(painter, Sprite);
        }
        else
        {
            DrawWhole(painter, Sprite);
        }
    }

    private void DrawSliced(Painter painter, Sprite sprite)
    {
        var patch = Atlas.Get(sprite, painter.PixelsPerUnit, Grey || painter.State.Grey, repeats: false);
        var border = sprite.Border;
        var shrink = Math.Min(1, Math.Min(Size.X / border.Horizontal, Size.Y / border.Vertical));
        ReadOnlySpan<float> xs = [0, border.Left * shrink / Size.X, 1 - border.Right * shrink / Size.X, 1];
        ReadOnlySpan<float> ys = [0, border.Bottom * shrink / Size.Y, 1 - border.Top * shrink / Size.Y, 1];
        ReadOnlySpan<float> us = [0, border.Left / sprite.Size.X, 1 - border.Right / sprite.Size.X, 1];
        ReadOnlySpan<float> vs = [0, border.Bottom / sprite.Size.Y, 1 - border.Top / sprite.Size.Y, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var rect = Rect.Part(Rect.Between(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1])));
                var uv = Rect.Between(new(us[column], vs[row]), new(us[column + 1], vs[row + 1]));
                DrawQuad(painter, patch, rect, uv, Filled(Rect));
            }
        }
    }

    private void DrawWhole(Painter painter, Sprite sprite)
    {
        var natural = sprite.Size * UVRect.Size;
        var ratio = Size / natural;
        var scale = Fit == ImageFit.Contain ? Math.Min(ratio.X, ratio.Y) : Math.Max(ratio.X, ratio.Y);
        var rect = Fit is ImageFit.Contain or ImageFit.Cover ? Rect.Around(Rect.Center, natural * scale) : Rect;
        var patch = Atlas.Get(sprite, scale * painter.PixelsPerUnit, Grey || painter.State.Grey, Fit == ImageFit.Repeat);
        if (FillMode >= FillMode.Clockwise && FillAmount < 1)
        {
            DrawSector(painter, patch, rect);
        }
        else if (CornerRadius > 0)
        {
            DrawRounded(painter, patch, rect);
        }
        else if (Fit == ImageFit.Repeat && InkedParts.Count > 0)
        {
            DrawInkedParts(painter, patch, rect, Filled(rect.Intersect(Rect)));
        }
        else
        {
            DrawQuad(painter, patch, rect, UVRect, Filled(rect.Intersect(Rect)));
        }
    }

    /// <summary>Each inked part of each repeat in view, with the texture coordinates that the whole quad would give it.</summary>
    private void DrawInkedParts(Painter painter, Patch patch, Rect rect, Rect shown)
    {
        for (var row = MathF.Floor(UVRect.Y); row < UVRect.Max.Y; row++)
        {
            for (var column = MathF.Floor(UVRect.X); column < UVRect.Max.X; column++)
            {
                foreach (var inked in InkedParts)
                {
                    var uv = new Rect(inked.Min + new Vector2(column, row), inked.Size).Intersect(UVRect);
                    var part = rect.Part(Rect.Between(UVRect.FractionOf(uv.Min), UVRect.FractionOf(uv.Max)));
                    if (!uv.IsEmpty)
                    {
                        DrawQuad(painter, patch, rect, UVRect, part.Intersect(shown));
                    }
                }
            }
        }
    }

    private void DrawQuad(Painter painter, Patch patch, Rect rect, Rect uv, Rect shown)
    {
        var part = rect.Intersect(shown);
        if (!part.IsEmpty)
        {
            var from = patch.At(uv.At(rect.FractionOf(part.At(Anchor.TopLeft))));
            var to = patch.At(uv.At(rect.FractionOf(part.At(Anchor.BottomRight))));
            painter.Quad(patch, part, Rect.Between(from, to), Tint(painter, part.Max), Tint(painter, part.Min));
        }
    }

    private void DrawSector(Painter painter, Patch patch, Rect rect)
    {
        var turn = FillMode == FillMode.Clockwise ? MathF.Tau : -MathF.Tau;
        for (var start = 0f; start < FillAmount; start += 0.125f)
        {
            DrawWedge(painter, patch, rect, RimAt(rect, start * turn), RimAt(rect, Math.Min(start + 0.125f, FillAmount) * turn));
        }
    }

    private void DrawRounded(Painter painter, Patch patch, Rect rect)
    {
        var centres = rect.Intersect(Rect).Inset(CornerRadius);
        var previous = centres.At(Anchor.BottomRight) + new Vector2(CornerRadius, 0);
        ReadOnlySpan<Vector2> corners = [Anchor.TopRight, Anchor.TopLeft, Anchor.BottomLeft, Anchor.BottomRight];
        for (var corner = 0; corner < corners.Length; corner++)
        {
            for (var step = 0; step <= CornerSteps; step++)
            {
                var (sin, cos) = MathF.SinCos((corner + (float)step / CornerSteps) * MathF.PI / 2);
                var point = centres.At(corners[corner]) + new Vector2(cos, sin) * CornerRadius;
                DrawWedge(painter, patch, rect, previous, point);
                previous = point;
            }
        }
    }

    private void DrawWedge(Painter painter, Patch patch, Rect rect, Vector2 from, Vector2 to)
    {
        painter.List.AddTriangles(patch.Texture, Corner(rect.Center), Corner(from), Corner(to));

        DrawVertex Corner(Vector2 point) => painter.Vertex(point, patch.At(UVRect.At(rect.FractionOf(point))), Tint(painter, point));
    }

    private static Vector2 RimAt(Rect rect, float radiansFromTop)
    {
        var (sin, cos) = MathF.SinCos(radiansFromTop);
        return rect.Center + new Vector2(sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos)) * rect.Size / 2;
    }

    private uint Tint(Painter painter, Vector2 point) =>
        painter.Pack(BottomColor is { } bottom ? Color.Lerp(bottom, Color, Rect.FractionOf(point).Y) : Color);

    private Rect Filled(Rect rect) => rect.Part(FillMode switch
    {
        FillMode.FromLeft => new Rect(0, 0, FillAmount, 1),
        FillMode.FromRight => new Rect(1 - FillAmount, 0, FillAmount, 1),
        FillMode.FromBottom => new Rect(0, 0, 1, FillAmount),
        FillMode.FromTop => new Rect(0, 1 - FillAmount, 1, FillAmount),
        _ => Rect.Unit,
    });
}
