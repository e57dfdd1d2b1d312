using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_LadderMeshes
{
    /// <summary>From the left of the screen to the middle of the bars.</summary>
    public const float RailX = 108;

    private const float RailWidth = 112;
    private const float BarWidth = 36;

    /// <summary>The meadow's picture reaches this far each side of the column: as far as a window twice as wide as tall.</summary>
    private const float MeadowWidth = 4320;

    private readonly LadderSky m_Sky;
    private readonly Widget m_Trough;
    private readonly PexoImage m_ImgPortrait;
    private readonly PexoText m_TxtValue;

    public Panel_LadderMeshes() => this.With(
        m_Sky = new LadderSky(),
        MapArea = Group(
            BackgroundParent = Group(Picture(Art.Get("ladder_meadow")).Sized(MeadowWidth, 480).At(Anchor.Bottom).SpillingIntoBars()),
            Rail(
                m_Trough = Bar(Palette.Ink, BarWidth + 2 * Gap.XS),
                FurthestBar = Bar(Palette.SoftInk, BarWidth),
                BottomBar = Bar(Tone.Yellow.Bottom, BarWidth).With(new Box(Tone.Yellow.Top).Inset(6, 0, 18, 0))),
            SegmentParent = Group(),
            Rail(ValuePointer = Group(
                Picture(Shapes.Glow).Tinted(Tone.Yellow.Top).Sized(280).With(new Pulse(0.1f)),
                Picture(Shapes.Round(Tone.Card)),
                m_ImgPortrait = Icon(140).At(Anchor.Center, 0, Gap.S),
                Pill(Tone.Orange, Row(0, Icon("icon_trophy", 44), m_TxtValue = Label()), 68).CenteredAt(Anchor.Bottom, 0, -Gap.XS))
                .Sized(152).CenteredAt(Anchor.BottomLeft))).Height(0).DockBottom(),
        ParticleSpawnPos = Group().Sized(0).At(Anchor.Center, 120));

    /// <summary>Its anchored y is the scroll offset.</summary>
    public Widget MapArea { get; }

    public Widget BackgroundParent { get; }

    public Widget SegmentParent { get; }

    /// <summary>Up to the most points that the player ever had.</summary>
    public Widget FurthestBar { get; }

    /// <summary>Up to the points that the player has.</summary>
    public Widget BottomBar { get; }

    public Widget ValuePointer { get; }

    public Widget ParticleSpawnPos { get; }

    private static Widget Rail(params IEnumerable<Widget> parts) =>
        Group(parts).Sized(RailWidth, 0).At(Anchor.BottomLeft, RailX - RailWidth / 2);

    private static Box Bar(Color colour, float width) => new Box(colour).Sized(width, 0).At(Anchor.Bottom);
}
