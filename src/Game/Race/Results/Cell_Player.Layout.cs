/*
 * Builds the row's widgets once, in the constructor, and keeps those that the other half of the
 * class fills in later. Everything hangs from one moving group, with the background plate first
 * and the content inset over it. The place, the points and the pass stamp start hidden, so a row
 * that is given no outcome shows only the runner.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Cell_Player
{
    private readonly Widget m_Mover;
    private readonly Widget m_Info;
    private readonly PexoImage m_ImgBackground;
    private readonly PositionDisplay m_Position;
    private readonly PexoImage m_ImgPlayer;
    private readonly PexoText m_TxtName;
    private readonly PexoText m_TxtPower;
    private readonly Cell_Gear m_GearUI;
    private readonly Widget m_Points;
    private readonly PexoText m_TxtPoints;
    private readonly PexoImage m_PassFail;

    public Cell_Player(float height)
    {
        // What is left of the row's height inside its outlines and lip; the portrait, texts and
        // gear are sized from it, so they scale with the row.
        var face = height - 2 * Shapes.Outline - Shapes.Lip;
        this.Height(height).With(m_Mover = Group(
            m_ImgBackground = Plate(Tone.Card),
            Group(
                m_Info = Row(Gap.S,
                    m_Position = new PositionDisplay(face).Hidden(),
                    Group(Picture(Shapes.Circle).Tinted(Tone.Blue.Top).Inset(Gap.XS), m_ImgPlayer = Picture()).Sized(face),
                    Column(0,
                        m_TxtName = InkLabel(size: face * 0.36f).Aligned(Anchor.Left),
                        Row(Gap.XS, Icon("icon_power", face * 0.34f), m_TxtPower = InkLabel(size: face * 0.28f).Colored(Palette.SoftInk))
                            .Aligned(Anchor.Left)).Grow(),
                    m_GearUI = new Cell_Gear(TextSize.Tiny).Sized(face * 1.1f, face - Gap.XS)).Padded(Edges.Of(Gap.XS, 0)),
                m_Points = Pill(Tone.Navy, Row(Gap.XS, Icon("icon_trophy", 52), m_TxtPoints = Label(size: TextSize.Large)), 80)
                    .Width(PointsWidth - Gap.XS).At(Anchor.Right).Hidden(),
                m_PassFail = Icon(PassFailWidth).At(Anchor.Right).Hidden())
                .Inset(Gap.S, Shapes.Outline, Gap.S, Shapes.Outline + Shapes.Lip)));
    }
}
