/*
 * Builds, for each terrain type, the front, middle, back and glow sprites that Cell_Terrain
 * strings together. Ground, Wall and Flight work out the sizes and hand Piece a paint callback,
 * which draws with the shared helpers. The sizes are tied to TerrainDisplay's overlap, wall offset
 * and row height, so a change on either side must keep the joints meeting. Callbacks measure down
 * from a sprite's top left corner, whereas cells place sprites from the bottom left.
 */
using SkiaSharp;
using TerrainImages = Zolt.Game.Cell_Terrain.TerrainImages;

namespace Zolt.Game;

/// <summary>The sprites of a level's preview. Each terrain has the colour of the stat that it tests.</summary>
public static class TerrainArt
{
    private const float Row = TerrainDisplay.RowHeight;

    /// <summary>The empty room above the ground, where crates and flags stand.</summary>
    private const float Sky = 88;

    /// <summary>Each end of a piece is empty for half of the overlap, so that neighbours just touch.</summary>
    private const float Margin = TerrainDisplay.Overlap / 2;

    private const float Cap = 18;
    private const float Segment = 68;
    private const float FlightSegment = 100;
    private const float WallWidth = 112;
    private const float WallSegment = 68;
    private const float Turf = 36;
    private const float Line = 8;
    private const float Corner = 24;

    /// <summary>How far a shape runs past the side of a sprite on which it goes on.</summary>
    private const float Beyond = 80;

    /// <summary>
    /// The keys must match a chunk's ThemeType, case included, and Cell_Terrain falls back on
    /// Connector, so that entry has to stay.
    /// </summary>
    public static IReadOnlyDictionary<string, TerrainImages> ByType { get; } = new Dictionary<string, TerrainImages>
    {
        ["Start"] = Ground("start", Tone.Grey, PaintStart),
        ["Run"] = Ground("run", Tone.Green, canvas => PaintChevron(canvas, new SKPoint(Segment / 2, 160), 0)),
        ["Smash"] = Ground("smash", Tone.Red, PaintCrate),
        ["Connector"] = Ground("connector", Tone.Grey, _ => { }),
        ["End"] = Ground("end", Tone.Yellow, PaintFinish),
        ["Climb"] = Wall(),
        ["Fly"] = Flight(),
    };

    /// <summary>
    /// With two middles a cell is 82 + 2 * 68 + 82 = 300 wide. The next one starts 128 sooner, at
    /// 172, and its block 64 further on, at 236, which is just where this block ends.
    /// </summary>
    private static TerrainImages Ground(string name, Tone tone, Action<SKCanvas> decorate) => new(
        Piece($"{name}_front", Margin + Cap, Row, canvas => PaintBlock(canvas, new(Margin, Sky, Margin + Beyond, Row), tone)),
        Piece($"{name}_middle", Segment, Row, canvas =>
        {
            // Runs past both sides, so that the rounded ends and their outline fall outside and
            // the middles join without a seam.
            PaintBlock(canvas, new(-Beyond, Sky, Segment + Beyond, Row), tone);
            decorate(canvas);
        }),
        Piece($"{name}_back", Cap + Margin, Row, canvas => PaintBlock(canvas, new(-Beyond, Sky, Cap, Row), tone)),
        Glow(Segment, Row, new SKRect(0, Sky + Line, Segment, Row - Line)));

    private static TerrainImages Wall()
    {
        // TerrainDisplay moves a wall right by WallOffset, so the rock starts that much nearer the
        // sprite's edge: 64 - 17 = 47.
        const float Left = Margin - TerrainDisplay.WallOffset;
        const float Right = Left + WallWidth;
        const float Width = Right + Margin;
        const float Foot = Row - Sky;

        // The foot, 120 high, matches the ground beside it. The surface of the back piece lies 88
        // below the wall's top, level with the ground that TerrainDisplay places next.
        return new(
            Piece("climb_front", Width, Foot, canvas => PaintRock(canvas, -Beyond, Foot, Foot / 2)),
            Piece("climb_middle", Width, WallSegment, canvas => PaintRock(canvas, -Beyond, WallSegment + Beyond, WallSegment / 2)),
            Piece("climb_back", Width, Sky + Turf + Line, canvas =>
                PaintBlock(canvas, new(Left, Sky, Right, Row + Beyond), Tone.Orange)),
            Glow(Width, WallSegment, new SKRect(Left + Line, 0, Right - Line, WallSegment)));

        // From a top of -80 the turf ends at -44, above the sprite, so only plain rock shows.
        static void PaintRock(SKCanvas canvas, float top, float bottom, float chevronAt)
        {
            PaintBlock(canvas, new SKRect(Left, top, Right, bottom), Tone.Orange);
            PaintChevron(canvas, new SKPoint((Left + Right) / 2, chevronAt), -90);
        }
    }

    private static TerrainImages Flight()
    {
        // Both ends are this one empty sprite, 2 wider than the margin, which keeps the dots just
        // clear of the neighbours.
        var gap = Piece("fly_end", Margin + 2, Row, _ => { });
        var ring = SKRect.Create(0, Sky - 20, FlightSegment, FlightSegment);
        var middle = Piece("fly_middle", FlightSegment, Row, canvas =>
        {
            canvas.RoundBox(ring, ring.Width, Brush.Fill(Palette.Ink));
            canvas.RoundBox(SKRect.Inflate(ring, -Line, -Line), ring.Width, Brush.Gradient(ring, Color.White, Tone.Blue.Top));
            PaintArt(canvas, "icon_stat_fly", SKRect.Inflate(ring, -12, -12));
        });
        return new(gap, middle, gap, Halo(FlightSegment, Row, ring));
    }

    /// <summary>A bright rim and a light wash over a flight's dot, through which its icon still shows as it glows.</summary>
    private static PaintedSprite Halo(float width, float height, SKRect ring) =>
        Piece("fly_glow", width, height, canvas =>
        {
            canvas.RoundBox(ring, ring.Width, Brush.Fill(Color.White.WithAlpha(0.3f)));
            canvas.RoundBox(SKRect.Inflate(ring, -Line / 2, -Line / 2), ring.Width, Brush.Stroke(Color.White, Line));
        });

    /// <summary>
    /// Takes the size of the middle that it covers, as Cell_Terrain places both at the same point.
    /// </summary>
    private static PaintedSprite Glow(float width, float height, SKRect box) =>
        Piece("glow", width, height, canvas => canvas.RoundBox(box, 12, Brush.Fill(Color.White.WithAlpha(0.75f))));

    private static PaintedSprite Piece(string name, float width, float height, Action<SKCanvas> paint) =>
        new($"terrain_{name}", new Vector2(width, height), paint);

    private static void PaintBlock(SKCanvas canvas, SKRect box, Tone tone)
    {
        var inner = SKRect.Inflate(box, -Line, -Line);
        canvas.RoundBox(box, Corner, Brush.Fill(Palette.Ink));
        canvas.RoundBox(inner, Corner - Line, Brush.Fill(tone.Bottom));
        // Turf counts from the outer top, so the light strip is 36 - 8 = 28 high.
        canvas.RoundBox(inner with { Bottom = box.Top + Turf }, Corner - Line, Brush.Fill(tone.Top));
    }

    private static void PaintChevron(SKCanvas canvas, SKPoint centre, float degrees)
    {
        using var chevron = SKPath.ParseSvgPathData("M-10-20 12 0-10 20");
        using var paint = Brush.Stroke(Color.White.WithAlpha(0.9f), 13);
        using var restore = new SKAutoCanvasRestore(canvas);
        // Moved before it is turned, so that it turns about its own centre. The path points right,
        // and -90 degrees points it up.
        canvas.Translate(centre);
        canvas.RotateDegrees(degrees);
        canvas.DrawPath(chevron, paint);
    }

    private static void PaintCrate(SKCanvas canvas)
    {
        var crate = new SKRect(1, Sky - 60, Segment - 1, Sky + Line);
        var face = SKRect.Inflate(crate, -Line, -Line);
        canvas.RoundBox(crate, 14, Brush.Fill(Palette.Ink));
        canvas.RoundBox(face, 6, Brush.Gradient(face, Color.Hex(0xFFD08A), Color.Hex(0xD98A3D)));

        using var brace = Brush.Stroke(Color.Hex(0x8A4A1E), 8);
        face.Inflate(-9, -9);
        canvas.DrawLine(face.Left, face.Top, face.Right, face.Bottom, brace);
        canvas.DrawLine(face.Left, face.Bottom, face.Right, face.Top, brace);
        PaintChevron(canvas, new SKPoint(Segment / 2, 160), 0);
    }

    private static void PaintStart(SKCanvas canvas)
    {
        // The open path runs up the pole and round the cloth. Filling closes it along the pole, so
        // only the triangle takes colour.
        using var flag = SKPath.ParseSvgPathData("M12 90V16l48 20-48 20");
        using var cloth = Brush.Fill(Tone.Green.Top);
        using var ink = Brush.Stroke(Palette.Ink, Line);
        canvas.DrawPath(flag, cloth);
        canvas.DrawPath(flag, ink);
    }

    private static void PaintFinish(SKCanvas canvas)
    {
        const float Square = Segment / 4;

        for (var i = 0; i < 8; i++)
        {
            // For i = 5 the row and column are both 1, an even sum, so the square is ink. Four
            // columns, an even count, let the chequers carry on into the next middle.
            var (row, column) = Math.DivRem(i, 4);
            var square = SKRect.Create(column * Square, 146 + row * Square, Square, Square);
            canvas.RoundBox(square, 0, Brush.Fill((row + column) % 2 == 0 ? Palette.Ink : Color.White));
        }

        PaintArt(canvas, "icon_finish_flag", SKRect.Create(0, Sky - Segment + Line, Segment, Segment));
    }

    private static void PaintArt(SKCanvas canvas, string name, SKRect box)
    {
        var art = Art.Get(name);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Location);
        // One scale for both axes, from the width alone: the box's height is not used, and the art
        // keeps its proportions.
        canvas.Scale(box.Width / art.Size.X);
        art.Paint(canvas);
    }
}
