/*
 * Assembles a chest from three meshes and hands it to a controller with the shared chest
 * animation. Create builds the box and lid for this look at the first call and keeps them, while
 * the treasure is the same for all looks and is held statically. The parts hang under one body
 * node, so squashing or lifting the body carries them along. The build methods share the size
 * constants, which keep straps, rims and seams overlapping as intended.
 */
namespace Zolt.Content;

/// <summary>
/// Builds a chest: a strapped box of planks with a barrel lid over a heap of treasure. It is as tall as a character and faces -z.
/// Its meshes are made on first use and shared.
/// </summary>
internal sealed class ChestModel(ChestLook look)
{
    /// <summary>
    /// The clips in ChestAnimation address these names, so nodes and clips must keep using the same
    /// constants.
    /// </summary>
    public const string Body = "Body";
    public const string Lid = "Lid";
    public const string Treasure = "Treasure";

    private const float Width = 2;
    private const float Depth = 1.3f;
    private const float BoxHeight = 0.88f;
    private const float LidHeight = 0.72f;
    private const float StrapX = 0.62f;
    private const float StrapWidth = 0.25f;
    /// <summary>
    /// How far the straps stand out from the planks. It has to stay under the rim's overhang of
    /// 0.08 and above the lid seams' radius of 0.022, so that rims cover the strap ends and straps
    /// cover the seams.
    /// </summary>
    private const float Relief = 0.045f;
    private const float RimHeight = 0.13f;
    private const float Yaw = 18;

    private static readonly Material s_Finish = new("Chest") { Shading = Shading.Toon, Outline = 0.03f, Gloss = 0.35f };
    private static readonly Lazy<Mesh> s_Treasure = Models.OnFirstUse(BuildTreasure);

    private Mesh? m_Box;
    private Mesh? m_Lid;

    public ChestController Create()
    {
        var body = new Node(Body).Placed(Vector3.Zero, new Vector3(0, Yaw, 0));
        body.AddMesh(m_Box ??= BuildBox(), s_Finish);
        body.AddMesh(s_Treasure.Value, s_Finish).Placed(new Vector3(0, BoxHeight, 0));
        // The chest faces -z, so half the depth in +z is the back edge. The lid's origin goes
        // there because the clips turn it about that point.
        body.AddMesh(m_Lid ??= BuildLid(), s_Finish).Placed(new Vector3(0, BoxHeight, Depth / 2));
        return new ChestController(ChestAnimation.Controller).With(body);
    }

    private static MeshBuilder Painted(MeshBuilder mesh, ColourPair paint) => mesh.Paint(paint.Primary, paint.Secondary);

    /// <summary>A slice of the lid's barrel, across the chest.</summary>
    private static void Barrel(MeshBuilder mesh, float x, float width, float swell) => mesh.At(new(x, 0, 0), new(0, 90, 0), slice =>
        slice.Extrude(Vector3.Zero, Outline.Arc(Vector2.Zero, new(Depth / 2 + swell, LidHeight + swell), 0, 180, 14), width));

    /// <summary>
    /// Adds 0.16 to both width and depth, which is 0.08 beyond the box on each side.
    /// </summary>
    private static void Rim(MeshBuilder mesh, float y) =>
        mesh.RoundedBox(new(0, y, 0), new(Width + 0.16f, RimHeight, Depth + 0.16f), 0.05f);

    /// <summary>
    /// The gold disc lies 0.004 above the coin's top at 0.1, so the two surfaces don't flicker
    /// through each other.
    /// </summary>
    private static void Coin(MeshBuilder mesh) => mesh
        .Paint(Toy.Lemon).Ink(0.7f).Cylinder(new(0, 0.04f, 0), new(0, 0.1f, 0), 0.16f, 12)
        .Paint(Toy.Gold).Ink(0).Disc(new(0, 0.104f, 0), 0.105f, 12);

    private static Mesh BuildTreasure()
    {
        var heap = new Vector3(0.86f, 0.3f, 0.52f);
        return new MeshBuilder().Glow(0.5f).Paint(Toy.Orange, Toy.Gold).Dome(Vector3.Zero, heap, 16)
            .Repeat(14, (mesh, i) =>
            {
                // A sunflower's spiral spreads them evenly.
                var (sin, cos) = MathF.SinCos(i * 2.4f);
                // The square root gives each coin an equal share of the area: reach goes from 0.24
                // for the first to 0.91 for the last. With more than 17 coins it would pass 1, and
                // the height's square root below would become NaN.
                var reach = MathF.Sqrt((i + 1) / 17f);
                // Puts the coin on the dome's surface: the further out it reaches, the lower it
                // sits.
                var place = heap * new Vector3(cos * reach, MathF.Sqrt(1 - reach * reach), sin * reach);
                // Remainders vary the tilt without random numbers: -35, -50 or -65 degrees, with a
                // turn from -40 to 40.
                mesh.At(place, new(-35 - i % 3 * 15, i % 5 * 20 - 40, 0), Coin);
            })
            .Flat().Paint(Toy.Purple, Toy.Lilac)
            .Lathe(new(0.05f, 0.24f, -0.12f), [new(0, 0), new(0.22f, 0.24f), new(0.13f, 0.36f), new(0, 0.36f)], sides: 6)
            .Build(Treasure);
    }

    private Mesh BuildBox()
    {
        var mesh = new MeshBuilder();
        Painted(mesh, look.Planks).RoundedBox(new(0, BoxHeight / 2 - 0.02f, 0), new(Width, BoxHeight - 0.04f, Depth), 0.1f);
        // The straps end at 0.81, hidden in the rim that spans 0.75 to 0.88.
        Painted(mesh, look.Metal)
            .Mirrored(side => side.RoundedBox(new(StrapX, 0.39f, 0), new(StrapWidth, 0.84f, Depth + 2 * Relief), 0.06f));
        Rim(mesh, BoxHeight - RimHeight / 2);
        // Two crossed boxes make one groove line: the first shows 0.003 beyond the ends, the
        // second 0.003 beyond the front and back. The floor is 0.004 above the rim's top so that
        // it isn't hidden by it.
        return mesh.Paint(look.Groove).Ink(0)
            .Box(new(0, 0.38f, 0), new(Width + 0.006f, 0.04f, Depth - 0.18f))
            .Box(new(0, 0.38f, 0), new(Width - 0.18f, 0.04f, Depth + 0.006f))
            .Floor(new(0, BoxHeight + 0.004f, 0), new(Width - 0.14f, Depth - 0.14f))
            .Build("Box");
    }

    /// <summary>The lid's origin is its hinge.</summary>
    private Mesh BuildLid() => new MeshBuilder().At(new Vector3(0, RimHeight / 2, -Depth / 2), mesh =>
    {
        Barrel(Painted(mesh, look.Planks), 0, Width, 0);
        Painted(mesh, look.Metal)
            .Mirrored(side => Barrel(side, StrapX, StrapWidth, Relief))
            .At(new Vector3(0, -0.08f, -Depth / 2 - 0.13f), look.Lock)
            .At(new Vector3(0, LidHeight, 0), look.Crest);
        Rim(mesh, 0);

        // The lining is brightest at the hinge, as if lit by the treasure.
        mesh.Ink(0).Paint(point => Color.Lerp(Toy.Lemon, look.Groove, Scalar.Clamp01(-point.Z / (Depth - 0.2f))))
            .Box(new(0, -RimHeight / 2, 0), new(Width - 0.18f, 0.01f, Depth - 0.18f))
            .Paint(look.Groove);
        // The arc is drawn in the barrel's cross-section, so its X becomes z here and each seam
        // runs the full width along x.
        foreach (var seam in Outline.Arc(Vector2.Zero, new(Depth / 2, LidHeight), 36, 144, 3))
        {
            mesh.Cylinder(new(-Width / 2, seam.Y, seam.X), new(Width / 2, seam.Y, seam.X), 0.022f, sides: 6);
        }
    }).Build(Lid);
}
