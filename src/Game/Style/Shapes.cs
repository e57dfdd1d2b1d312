using SkiaSharp;

namespace Zolt.Game;

/// <summary>The sprites that buttons, cards and bars are made of. All but the round ones stretch to any size.</summary>
public static class Shapes
{
    public const float Outline = 6;
    public const float Corner = 34;
    public const float Lip = 12;

    private const float RoundSide = 128;
    private const int RayCount = 12;

    private static readonly Dictionary<(string Name, Tone Tone), Sprite> s_Toned = [];

    /// <summary>A white rounded box, to be tinted.</summary>
    public static Sprite Flat { get; } = Sliced("flat", 26, (canvas, box) => canvas.RoundBox(box, 24, Brush.Fill(Color.White)));

    /// <summary>A white box with half-round ends, to be tinted.</summary>
    public static Sprite FlatPill { get; } = Sliced("pill", 48, (canvas, box) => canvas.RoundBox(box, 48, Brush.Fill(Color.White)));

    /// <summary>An outlined white box with no lip, so that an arrow can join it on any side.</summary>
    public static Sprite Bubble { get; } = Sliced("bubble", 26, (canvas, box) =>
    {
        canvas.RoundBox(box, 24, Brush.Fill(Palette.Ink));
        canvas.RoundBox(SKRect.Inflate(box, -Outline, -Outline), 24 - Outline, Brush.Fill(Color.White));
    });

    /// <summary>The glossy filling of a bar, to be tinted.</summary>
    public static Sprite BarFill { get; } = Sliced("bar", 24, (canvas, box) =>
    {
        canvas.RoundBox(box, 24, Brush.Gradient(box, Color.White, Tone.Tintable.Bottom));
    });

    /// <summary>A white outline alone, to be tinted and laid over a picture or around a selection.</summary>
    public static Sprite Frame { get; } = Sliced("frame", Corner + 2, (canvas, box) =>
    {
        canvas.RoundBox(SKRect.Inflate(box, -4, -4), Corner - 4, Brush.Stroke(Color.White, 8));
    });

    public static Sprite Circle { get; } = Whole("circle", (canvas, box) => canvas.RoundBox(box, RoundSide, Brush.Fill(Color.White)));

    public static Sprite Ring { get; } = Whole("ring", (canvas, box) =>
    {
        canvas.RoundBox(SKRect.Inflate(box, -6, -6), RoundSide, Brush.Stroke(Color.White, 11));
    });

    /// <summary>A soft spot of white light.</summary>
    public static Sprite Glow { get; } = Whole("glow", (canvas, box) =>
    {
        canvas.RoundBox(box, 0, Brush.Radial(box, Color.White, White(0.7f), White(0.22f), White(0)));
    }, maxSide: 256);

    /// <summary>White rays that fade outwards.</summary>
    public static Sprite Rays { get; } = Whole("rays", PaintRays);

    /// <summary>
    /// The top right quarter of <see cref="Rays"/>. The rays repeat every 30 degrees, so four of these turned about the
    /// centre draw the whole at a quarter of its pixels. A sunburst is drawn far larger than any other picture, so its
    /// quarter keeps a texture of its own, as the whole did, and leaves the shared page to the small pictures.
    /// </summary>
    public static Sprite RaysQuarter { get; } = new PaintedSprite("rays_quarter", new Vector2(RoundSide / 2), canvas =>
    {
        canvas.Translate(-RoundSide / 2, 0);
        PaintRays(canvas, SKRect.Create(RoundSide, RoundSide));
    })
    { MaxSide = 512, Alone = true };

    /// <summary>Outline, gradient, lip and gloss: the face of a button or a collectable.</summary>
    public static Sprite Tile(Tone tone) => Toned("tile", tone, name => Sliced(name, Corner + Lip, (canvas, box) =>
    {
        var face = PaintBlock(canvas, box, Corner, tone);
        canvas.RoundBox(new SKRect(face.Left + 14, face.Top + 8, face.Right - 14, face.Top + 30), 11, Brush.Fill(White(0.32f)));
    }));

    /// <summary>A tile without gloss: the face of a card or a bar.</summary>
    public static Sprite Plate(Tone tone) =>
        Toned("plate", tone, name => Sliced(name, Corner + Lip, (canvas, box) => PaintBlock(canvas, box, Corner, tone)));

    /// <summary>A plate with half-round ends and no lip, for tags and counts.</summary>
    public static Sprite Pill(Tone tone) => Toned("pill", tone, name => Sliced(name, 32, (canvas, box) =>
    {
        canvas.RoundBox(box, 32, Brush.Fill(Palette.Ink));
        canvas.RoundBox(SKRect.Inflate(box, -Outline, -Outline), 32 - Outline, Brush.Gradient(box, tone.Top, tone.Bottom));
    }));

    public static Sprite Round(Tone tone) =>
        Toned("round", tone, name => Whole(name, (canvas, box) => PaintBlock(canvas, box, RoundSide / 2, tone, outline: 8)));

    private static Color White(float alpha) => Color.White.WithAlpha(alpha);

    private static void PaintRays(SKCanvas canvas, SKRect box)
    {
        using var paint = Brush.Radial(box, Color.White, White(0.65f), White(0));
        for (var i = 0; i < RayCount; i++)
        {
            canvas.DrawArc(box, i * 360f / RayCount, 180f / RayCount, useCenter: true, paint);
        }
    }

    /// <summary>Gives the box of the face.</summary>
    private static SKRect PaintBlock(SKCanvas canvas, SKRect box, float radius, Tone tone, float outline = Outline)
    {
        var inner = SKRect.Inflate(box, -outline, -outline);
        var face = inner with { Bottom = inner.Bottom - Lip };
        canvas.RoundBox(box, radius, Brush.Fill(Palette.Ink));
        canvas.RoundBox(inner, radius - outline, Brush.Fill(tone.Lip));
        canvas.ClipRoundRect(new SKRoundRect(inner, radius - outline), antialias: true);
        canvas.RoundBox(face with { Top = face.Top - Lip }, radius - outline, Brush.Gradient(face, tone.Top, tone.Bottom));
        return face;
    }

    private static Sprite Toned(string name, Tone tone, Func<string, Sprite> make) =>
        s_Toned.TryGetValue((name, tone), out var sprite) ? sprite : s_Toned[(name, tone)] = make(name);

    private static PaintedSprite Whole(string name, Action<SKCanvas, SKRect> paint, int maxSide = 2048) =>
        new(name, new Vector2(RoundSide), canvas => paint(canvas, SKRect.Create(RoundSide, RoundSide))) { MaxSide = maxSide };

    // Tall, so that most of a gradient lies in the part that stretches.
    private static PaintedSprite Sliced(string name, float border, Action<SKCanvas, SKRect> paint)
    {
        var box = SKRect.Create(border * 2 + 8, border * 5);
        return new PaintedSprite(name, new Vector2(box.Width, box.Height), canvas => paint(canvas, box)) { Border = border };
    }
}
