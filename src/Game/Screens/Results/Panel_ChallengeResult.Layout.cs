using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_ChallengeResult
{
    public const float CellWidth = 280;
    public const float CellGap = 32;

    /// <summary>
    /// From the start of the unmoved track to the right of the middle one of the three cells in view, so that the track moves
    /// a whole cell at a time and the last one won stays in the middle.
    /// </summary>
    public const float TrackLead = 2 * (CellWidth + CellGap) - CellGap;

    /// <summary>Three whole cells, with room for the stamps that overhang them.</summary>
    private const float WindowWidth = 3 * CellWidth + 2 * CellGap + 2 * Gap.M;

    private readonly Widget m_RewardParent;

    public Panel_ChallengeResult() => this.With(
        Group(Plate(Tone.Navy).FillingBars(), TrackWindow(m_RewardParent = Row(0).At(Anchor.Left, 0, -Gap.S)))
            .Height(410).DockBottom(230, -Gap.XL),
        Banner(Tone.Yellow, Label("Challenge Rewards", TextSize.Large)).Width(680).CenteredAt(Anchor.Bottom, 0, 650));

    /// <summary>The track moves by its anchored x, so the room for the stamps is kept by the group around it.</summary>
    private static Widget TrackWindow(Widget track) =>
        new Widget(TrackName) { ClipsChildren = true }.With(Group(track).Inset(Gap.M, 0, Gap.M, 0)).Width(WindowWidth).SpanHeight();

    private static Widget MakeLine() => new Box(Tone.Yellow.Top).Sized(CellGap, Gap.M);

    private static Cell_Reward MakeCell() => new Cell_Reward().Sized(CellWidth)
        .With(Hollow(Icon("stamp_pass", 150).CenteredAt(Anchor.TopRight, -Gap.XL, -Gap.L))
            .Inset(Shapes.Outline).Named(StampName).Hidden());
}
