using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class LadderObject
{
    protected const float RailX = Panel_LadderMeshes.RailX;

    /// <summary>
    /// How far the line across the map runs past the column's right side, on over the bar of a wide window: further than a
    /// window twice as wide as tall reaches, and twice the length that the line has in the column.
    /// </summary>
    protected const float PastTheColumn = 2 * (Screen.CanvasWidth - RailX);

    private const float BodyLeft = 372;
    private const float IslandWidth = 480;
    private const float RaceWidth = 816;
    private const float RaceHeight = 332;

    private readonly PexoText m_TxtValue;
    private readonly TerrainDisplay? m_Terrain;
    private readonly Widget? m_Current;
    private Widget? m_Island;

    protected LadderObject(SegmentShape shape)
    {
        this.Height(shape.Size).DockBottom().With(
            Line = Group(
                Stripe(Color.White.WithAlpha(0.55f)),
                WhenComplete(Stripe(Tone.Yellow.Top))).Height(0).DockBottom(shape.DistanceToLine),
            Body = Group().Inset(BodyLeft, 0, Gap.Margin, shape.Size - shape.BodySize),
            Group(
                Picture(Shapes.Round(Tone.Card)).Sized(76).CenteredAt(Anchor.Left, RailX),
                WhenComplete(Picture(Shapes.Round(Tone.Yellow)).With(Icon("icon_tick", 60).At(Anchor.Center, 2, 8)))
                    .Sized(76).CenteredAt(Anchor.Left, RailX),
                Pill(Tone.Navy, Row(Gap.XS, Icon("icon_trophy", 40), m_TxtValue = Label(size: TextSize.Small)), 68)
                    .CenteredAt(Anchor.Left, (RailX + BodyLeft) / 2 + Gap.M)).Height(0).DockBottom(shape.DistanceToLine));
        if (shape.HasRace)
        {
            Add(RacePreview(out m_Terrain, out m_Current));
        }
    }

    /// <summary>Runs across the map at the height that completes the segment.</summary>
    protected Widget Line { get; }

    /// <summary>The room for what the segment offers.</summary>
    protected Widget Body { get; }

    /// <summary>Stands a prize on a floating island whose grass is this far above the foot of the body.</summary>
    protected void PutOnIsland(Widget prize, float lawn)
    {
        m_Island = Body.Add(Group(
            new Sunburst(prize.Size.Y * 1.9f, 0.5f).CenteredAt(Anchor.Bottom, 0, lawn + prize.Size.Y / 2),
            new Island(IslandWidth).StandingAt(lawn),
            prize.At(Anchor.Bottom, 0, lawn - Gap.XS),
            Tick().CenteredAt(Anchor.BottomRight, -Gap.L, lawn - Gap.XS)).Width(IslandWidth));
    }

    /// <summary>The mark on a prize that has been won.</summary>
    protected Widget Tick() => WhenComplete(Icon("stamp_pass", 104));

    private static Box Stripe(Color colour) => new Box(colour).Inset(RailX, -5, -PastTheColumn, -5).SpillingIntoBars();

    private static Widget RacePreview(out TerrainDisplay terrain, out Widget current)
    {
        var levelName = Label().Aligned(Anchor.Left);
        return Plate(Tone.Navy,
            Picture(Shapes.Flat).Tinted(Palette.Well).Inset(Gap.S, 80, Gap.S, Gap.S + Shapes.Lip)
                .With(terrain = new TerrainDisplay(levelName).Inset(Gap.XS)),
            Row(Gap.S, Icon("icon_finish_flag", 56), levelName.Grow()).Height(60).DockTop(Gap.S, Gap.L),
            current = Picture(Shapes.Frame).Tinted(Tone.Yellow.Top).Inset(-Shapes.Outline).With(
                Pill(Tone.Green, Label("NEXT RACE", TextSize.Small), 68).CenteredAt(Anchor.TopRight, -150, -Gap.XS).With(new Pulse())))
            .Sized(RaceWidth, RaceHeight).At(Anchor.BottomRight, -Gap.Margin, Gap.M);
    }

    private Widget WhenComplete(Widget decoration)
    {
        m_Completes.Add(decoration);
        return decoration;
    }
}
