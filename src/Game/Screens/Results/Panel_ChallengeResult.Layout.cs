using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_ChallengeResult
{
    public const float CellWidth = 280;
    public const float CellGap = 32;

    /// <summary>From the start of the unmoved track to the right of a cell in the middle of the screen.</summary>
    public const float TrackLead = 440;

    private readonly Widget m_RewardParent;

    public Panel_ChallengeResult() => this.With(
        Plate(Tone.Navy, Group(m_RewardParent = Row(0).At(Anchor.Left)).Sized(0).At(Anchor.Center, CellWidth / 2 - TrackLead, -Gap.S))
            .Height(410).DockBottom(230, -Gap.XL),
        Banner(Tone.Yellow, Label("Challenge Rewards", TextSize.Large)).Width(680).CenteredAt(Anchor.Bottom, 0, 650));

    private static Widget MakeLine() => new Box(Tone.Yellow.Top).Sized(CellGap, Gap.M);

    private static Cell_Reward MakeCell() => new Cell_Reward().Sized(CellWidth)
        .With(Hollow(Icon("stamp_pass", 150).CenteredAt(Anchor.TopRight, -Gap.XL, -Gap.L))
            .Inset(Shapes.Outline).Named(StampName).Hidden());
}
