/*
 * Builds the fixtures at both ends of a race: a lettered gate, and stepped stands whose fans hop.
 * TrackTheme hands AtStart and AtFinish to Dress, which calls them for 1 to 8 lanes, and each
 * fixture carries its lane count as both of its limits, tying it to that one width. Gates and the
 * back stand are modelled per width through ForWidth, while the side stands share one template.
 * Bodies come from Prop.Of as still meshes; crowds and balloons are parts from Prop.Moving, added
 * to them.
 */
namespace Zolt.Content;

/// <summary>The gates and the crowded stands around the start and the finish.</summary>
internal sealed class Stadium(TrackPalette palette)
{
    private const float BannerBottom = LevelData.GateBannerBottom;
    private const float BannerHeight = 1.9f;

    private const int Tiers = 3;
    private const float TierDepth = 1.15f;
    private const float TierRise = 0.65f;
    private const float SeatWidth = 1.3f;
    private const float SideStandLength = 5.4f;

    private static readonly uint[] s_Fans = [0xFFD43B, 0xFF6B6B, 0x3FD9D0, 0xA779F5, 0x5CB4FF, 0xFF9F43, 0xFF8FC7];

    /// <summary>
    /// Made on first use and then kept, because its length does not depend on the lanes. Both ends
    /// of the race and all widths place copies of this one template.
    /// </summary>
    private Func<Node> SideStand => field ??= Stand(SideStandLength, yaw: -90);

    /// <summary>
    /// The back stand is turned by 180 so that its fans face +z, down the track. Its tiers then
    /// reach back 3 * 1.15 = 3.45, from z = 3.7 to 0.25, which keeps it on the chunk's first row of
    /// ground.
    /// </summary>
    public IEnumerable<CustomPropData> AtStart(int lanes) =>
    [
        Fixture("Gate", ForWidth(lanes, () => Gate("START", lanes, chequered: false)), Middle(lanes), 11, lanes),
        Fixture("BackStand", ForWidth(lanes, () => Stand(lanes * LevelData.PlayerWidth, yaw: 180)), Middle(lanes), 3.7f, lanes),
        .. SideStands(7.6f, lanes),
    ];

    /// <summary>
    /// The gate's z of 5.25 is the middle of the chequered line that TrackTiles.FinishLine paints
    /// from 4.5 to 6. The side stands are 5.4 long, so centres at 2.9 and 8.4 cover 0.2 to 5.6 and
    /// 5.7 to 11.1 without touching.
    /// </summary>
    public IEnumerable<CustomPropData> AtFinish(int lanes) =>
    [
        Fixture("Gate", ForWidth(lanes, () => Gate("FINISH", lanes, chequered: true)), Middle(lanes), 5.25f, lanes),
        .. SideStands(2.9f, lanes),
        .. SideStands(8.4f, lanes),
    ];

    /// <summary>
    /// A fixture as wide as the track, built ahead for the races' width. A level of any other width is rare enough to
    /// wait for its own the first time.
    /// </summary>
    private static Func<Node> ForWidth(int lanes, Func<Func<Node>> declare) =>
        lanes == TrackTheme.RaceLanes ? declare() : Prop.OnFirstPlacing(declare);

    /// <summary>
    /// The x of the track's middle, counted from the outer side of the left edge. Twice this is the
    /// full width, which SideStands uses to mirror a place.
    /// </summary>
    private static float Middle(int lanes) => LevelData.EdgeWidth + lanes * LevelData.HalfPlayerWidth;

    private static CustomPropData Fixture(string id, Func<Node> prop, float x, float z, int lanes, bool opposite = false) =>
        new() { Id = id, Object = prop, SpawnPoint = new Vector3(x, 0, z), OppositeSide = opposite, LaneLimits = (lanes, lanes) };

    /// <summary>
    /// Stands on the origin and faces -z. The pupils lie 0.02 in front of the whites, and the mouth
    /// further out still, so that none is hidden by what is behind it.
    /// </summary>
    private static void Fan(MeshBuilder mesh, uint color) => mesh
        .Paint(Color.Hex(color) * Color.Hex(0xD8D0E8), Color.Hex(color))
        .Column(Vector3.Zero, 6, new(0.3f, 0), new(0.45f, 0.36f), new(0.34f, 0.82f), new(0, 1.05f))
        .Glow(0.6f)
        .Mirrored(eye => eye
            .Paint(Color.White).Spot(new Vector3(0.14f, 0.64f, -0.41f), new Vector2(0.13f, 0.15f))
            .Paint(TrackPalette.Ink).Spot(new Vector3(0.13f, 0.63f, -0.43f), new Vector2(0.07f, 0.09f), 5))
        .Paint(0x8A1F3D).Polygon(new(-0.11f, 0.43f, -0.46f), new(0.11f, 0.43f, -0.46f), new(0, 0.28f, -0.46f));

    /// <summary>Every other fan of a stand. The two halves hop at their own pace.</summary>
    private static Func<Node> Crowd(float length, float yaw, int half) => Prop.Moving("Crowd", Vector3.Zero, crowd =>
    {
        // Part of a seat is dropped: 5.4 / 1.3 gives 4. A stand too short for one seat still gets
        // one.
        int seats = Math.Max(1, (int)(length / SeatWidth));
        for (int i = 0; i < seats * Tiers; i++)
        {
            (int tier, int seat) = Math.DivRem(i, seats);
            // Along a tier the index grows by 3 + tier, so by 3, 4 or 5. None is a multiple of the
            // seven colours, so neighbours in a tier always differ; another number of colours
            // could break that.
            uint color = s_Fans[(seat * 3 + tier * 2 + seat * tier) % s_Fans.Length];
            var place = new Vector3((seat - (seats - 1) / 2f) * SeatWidth + (tier - 1) * 0.2f, (tier + 1) * TierRise,
                (tier + 0.5f) * TierDepth);
            // Both halves walk all the seats with the same colours and places, and each keeps its
            // own squares of the chequer, so together they fill every seat once.
            if ((seat + tier) % 2 == half)
            {
                // The crowd is a part of its own, outside the stand's turned mesh, so it has to
                // repeat the stand's yaw. The turn goes outside the place, to swing the seats
                // about the stand's front edge.
                crowd.At(Vector3.Zero, new Vector3(0, yaw, 0), turned => turned.At(place, fan => Fan(fan, color)));
            }
        }
    }, Prop.Hop(0.22f, 5 + half));

    private IEnumerable<CustomPropData> SideStands(float z, int lanes) =>
        [Fixture("Stand", SideStand, 6, z, lanes), Fixture("Stand", SideStand, 2 * Middle(lanes) - 6, z, lanes, opposite: true)];

    /// <summary>Centred on its front edge. At a yaw of 0 the fans face -z.</summary>
    private Func<Node> Stand(float length, float yaw) => Prop.Of(
        "Stand",
        mesh => mesh.At(Vector3.Zero, new Vector3(0, yaw, 0), stand => stand
            .Repeat(Tiers, (tiers, i) => tiers
                .Paint(Color.Lerp(palette.Seats, TrackPalette.Ink, 0.3f), palette.Seats)
                .BoxBetween(
                    new Vector3(-length / 2, 0, i * TierDepth), new Vector3(length / 2, (i + 1) * TierRise, (i + 1) * TierDepth)))
            .At(new Vector3(0, 4.3f, Tiers * TierDepth), line => Bunting(line, length))
            .Mirrored(pole => pole
                .Paint(palette.Post)
                .Column(new Vector3(length / 2, 0, Tiers * TierDepth), 4, new(0.1f, 0), new(0.08f, 4.4f), new(0, 4.6f)))),
        Crowd(length, yaw, 0),
        Crowd(length, yaw, 1));

    /// <summary>A sagging line of pennants, centred on the origin.</summary>
    private void Bunting(MeshBuilder mesh, float length)
    {
        // The line is cut into equal spans of at least 0.6. Knot(0) and Knot(count) are its ends
        // at height 0, and the middle sags by 0.45.
        int count = (int)(length / 0.6f);
        Vector3 Knot(int i) => new(length * ((float)i / count - 0.5f), -0.45f * float.SinPi((float)i / count), 0);
        mesh.Glow(0.6f).Repeat(count, (flags, i) =>
        {
            // The tip hangs 0.6 below the middle of its span. The triangle is added twice, in
            // opposite corner order, so that it shows from both sides.
            Vector3 tip = (Knot(i) + Knot(i + 1)) / 2 - Vector3.UnitY * 0.6f;
            flags.Paint(palette.Accents[i % palette.Accents.Length]).Polygon(Knot(i), Knot(i + 1), tip)
                .Polygon(Knot(i + 1), Knot(i), tip);
        });
    }

    private Func<Node> Gate(string word, int lanes, bool chequered)
    {
        // Half the lanes' width plus 0.65. A pillar's foot has a radius of 0.62, so it stands 0.03
        // clear of the outermost lane.
        float reach = lanes * LevelData.HalfPlayerWidth + 0.65f;
        return Prop.Of(
            "Gate",
            gate => gate
                .Mirrored(side => side.At(new Vector3(reach, 0, 0), Pillar))
                .At(new Vector3(0, BannerBottom + BannerHeight / 2, 0), banner => Banner(banner, word, reach, chequered)),
            Prop.Moving(
                "Balloons",
                new Vector3(0, BannerBottom + BannerHeight, 0),
                balloons => balloons.Mirrored(side => side.At(new Vector3(reach, 0, 0), Balloons)),
                Prop.Drift(0.12f, 2)));
    }

    /// <summary>
    /// Six bands of 0.75 start at 0.5, just inside the foot's top, and end at 5.
    /// </summary>
    private void Pillar(MeshBuilder mesh) => mesh
        .Paint(palette.Gate).Column(Vector3.Zero, 10, new(0.62f, 0), new(0.62f, 0.4f), new(0.4f, 0.55f))
        .Glow(palette.Glow)
        .Repeat(6, (bands, i) => bands
            .Paint(i % 2 == 0 ? palette.Kerb.B : palette.Kerb.A)
            .Column(new Vector3(0, 0.5f + i * 0.75f, 0), 10, new(0.4f, 0), new(0.4f, 0.75f)));

    /// <summary>
    /// Takes the first three accents, so the palette needs at least that many. The middle balloon
    /// floats higher than its neighbours.
    /// </summary>
    private void Balloons(MeshBuilder mesh) => mesh.Glow(0.35f).Repeat(3, (bunch, i) => bunch
        .Paint(palette.Accents[i])
        .Sphere(new Vector3((i - 1) * 0.62f, i == 1 ? 1.25f : 0.62f, 0), new Vector3(0.48f, 0.58f, 0.48f), 8));

    private void Banner(MeshBuilder mesh, string word, float reach, bool chequered)
    {
        // The word shrinks with a narrow gate: a reach of 1.6 gives 0.5, and from 3.04 on it stays
        // at 0.95. The box's face is at z = -0.45, so the word's shadow at -0.47 and the word at
        // -0.49 are layered in front of it.
        float scale = MathF.Min(0.95f, reach / 3.2f);
        mesh.Glow(0.6f).Paint(Color.Lerp(palette.Gate, TrackPalette.Ink, 0.25f), palette.Gate)
            .RoundedBox(Vector3.Zero, new Vector3(2 * reach + 1.2f, BannerHeight, 0.9f), 0.22f)
            .Glow(0.9f)
            .BothWays(face => face
                .At(new Vector3(0.04f, -0.08f, -0.47f), Vector3.Zero, new Vector3(scale), drop => drop
                    .Paint(TrackPalette.Ink).Word(word))
                .At(new Vector3(0, 0, -0.49f), Vector3.Zero, new Vector3(scale), text => text.Paint(Color.White).Word(word))
                .Mirrored(wing => wing.At(new Vector3(3.2f, 0, -0.47f), trim => BannerTrim(trim, reach - 3, chequered))));
    }

    private void BannerTrim(MeshBuilder mesh, float length, bool chequered)
    {
        const float Square = 0.44f;
        if (chequered)
        {
            // Whole columns of three squares, filled from the bottom up: a length of 1.5 holds 3
            // columns, so 9 squares. As a column has an odd number of squares, the parity of i
            // alone makes a chequer.
            mesh.Repeat((int)(length / Square) * 3, (squares, i) =>
            {
                var corner = new Vector2(i / 3, i % 3 - 1.5f) * Square;
                squares.Paint(i % 2 == 0 ? Color.White : TrackPalette.Ink)
                    .Panel(corner.X, corner.Y, corner.X + Square, corner.Y + Square);
            });
        }
        else
        {
            // Each star has a cell of 1.2 and sits in its middle; a length of 3 holds two, at 0.6
            // and 1.8.
            mesh.Paint(palette.SmashKerb.A).Repeat((int)(length / 1.2f), (stars, i) => stars
                .Extrude(new Vector3(0.6f + 1.2f * i, -0.04f, 0), Outline.Star(5, 0.52f, 0.26f), 0.04f));
        }
    }
}
