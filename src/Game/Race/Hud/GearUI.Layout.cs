/*
 * Builds the dial's widgets and holds its measures and colours; the other half of the class only
 * switches, fills and recolours what is made here. The constructor stacks the layers from back to
 * front: glow, ring, fill, marks, inner disc, icon, then the effects and labels. The groups for
 * uses and charges start out empty, and Initialise fills them once the gear is known.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class GearUI
{
    public const float Diameter = 276;

    /// <summary>The share of the ring that a full gauge covers.</summary>
    private const float SpeedoFillAmount = 1;
    /// <summary>
    /// In degrees: 133.2, shared out between the first pip and the last.
    /// </summary>
    private const float PipSpan = 0.37f * 360;
    private const float PipStartOffset = -22;
    /// <summary>
    /// A pip with a use left sits here; a spent one tweens to the inactive position, 12 lower.
    /// </summary>
    private const float PipActivePos = 158;
    private const float PipInactivePos = 146;
    private const int SpeedoMarks = 12;

    private static readonly Color s_FillNeutralColour = Tone.Blue.Top;
    private static readonly Color s_FillActiveColour = Tone.Green.Top;
    private static readonly Color s_FillChargeColour = Tone.Orange.Top;
    private static readonly Color s_FillNegativeColour = Tone.Red.Bottom;
    private static readonly Color s_FillUnlockColour = Tone.Yellow.Top;
    private static readonly Color s_PipSpentColour = Tone.Grey.Lip;

    private readonly PexoImage m_GearIcon;
    private readonly PexoImage m_GlowEffect;
    private readonly PexoImage m_ImgFill;
    private readonly PexoText m_TxtUses;
    private readonly Widget m_Speedo;
    private readonly Widget m_Uses;
    private readonly Widget m_Charge;
    private readonly Widget m_BubbleEffect;
    private readonly Widget m_ChevronEffect;
    private readonly Widget m_Unlock;

    public GearUI()
    {
        // Turns the arc of the pips to the top of the dial.
        const float ArcTurn = PipSpan / 2 - PipStartOffset;

        this.Sized(Diameter).With(
            m_GlowEffect = Picture(Shapes.Glow).Tinted(s_FillActiveColour).Inset(-110).With(new Pulse(0.08f, 0.6f)).SpillingIntoBars(),
            Picture(Shapes.Circle).Tinted(Palette.Ink),
            Picture(Shapes.Ring).Tinted(Tone.Navy.Top).Inset(Gap.XS),
            m_ImgFill = new PexoImage(Shapes.Ring) { FillMode = FillMode.Clockwise }.Inset(Gap.XS),
            m_Speedo = Group(Enumerable.Range(0, SpeedoMarks).Select(SpeedoMark)),
            new PexoImage(Shapes.Circle) { Color = Tone.Card.Top, BottomColor = Palette.Well }.Inset(42),
            m_GearIcon = Icon(156),
            m_BubbleEffect = Group(Sparkle(-104, 30, 0), Sparkle(100, 50, 0.12f), Sparkle(-60, 96, 0.25f)),
            m_Uses = Group().Turned(ArcTurn),
            m_ChevronEffect = Group(Chevron(-16), Chevron(16)).Sized(100).CenteredAt(Anchor.Left, -48),
            m_Charge = Row(-Gap.XS).Height(64).CenteredAt(Anchor.Top, 0, 84),
            m_Unlock = Icon("icon_lock", 104).CenteredAt(Anchor.Bottom, 0, Gap.M),
            m_TxtUses = Label(size: TextSize.Large).CenteredAt(Anchor.Bottom, 0, Gap.S));
    }

    /// <summary>
    /// Twelve marks stand 30 degrees apart: each group is turned as a whole, which carries its mark
    /// from the top round to its place.
    /// </summary>
    private static Widget SpeedoMark(int index) =>
        Group(new Box(Palette.Ink).Sized(Shapes.Outline, 28).At(Anchor.Top, 0, -Shapes.Outline)).Turned(index * 360f / SpeedoMarks);

    private static Widget Sparkle(float x, float y, float delay) => Icon("icon_sparkle", 52).Tinted(Tone.Yellow.Top)
        .With(new MovePulse(new Vector2(x, y), new Vector2(x, y + 30)) { Delay = delay });

    /// <summary>
    /// Drawn pointing right only; ShowChevron mirrors the whole group for the other direction.
    /// </summary>
    private static Widget Chevron(float x) =>
        Icon("icon_arrow_right", 64).With(new MovePulse(new Vector2(x - 8, 0), new Vector2(x + 8, 0)));

    private static Widget ChargePip() => Icon("icon_energy", 64);
}
