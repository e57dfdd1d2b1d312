/*
 * Lays out the wheel screen and separates what turns from what stands still. Everything inside
 * m_Spinnable, which is the face, the segments, the rim and the border lines, rotates as one,
 * while the stand, hub and ticker stay put. The segment and border holders start empty and are
 * filled by SpawnSegment, one segment and one line at a time.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_SpinTheWheel
{
    private const float WheelSize = 1000;
    /// <summary>
    /// Shared by the face and the segment holder, so that the slices cover the disc exactly; the
    /// whole wheel is 1000 across, leaving 60 around the face.
    /// </summary>
    private const float FaceSize = 880;

    private readonly Widget m_SegmentHolder = Group().Sized(FaceSize);
    private readonly Widget m_BorderHolder = Group();
    private readonly PexoImage m_Background;
    private readonly PexoText m_Title;
    private readonly Widget m_Spinnable;
    private readonly PexoImage m_WheelTicker;
    private readonly Widget m_Buttons;
    private readonly KitButton m_Spin;
    private readonly KitButton m_SpinAgain;
    private readonly KitButton m_Exit;
    private readonly Confetti m_Particle;

    public Panel_SpinTheWheel()
    {
        var wheel = Group(
            new Sunburst(2200, 0.35f),
            Picture(Art.Get("wheel_stand")).Sized(720, 400).At(Anchor.Bottom, 0, -190),
            m_Spinnable = Group(
                Picture(Shapes.Circle).Tinted(Palette.Ink).Sized(FaceSize),
                m_SegmentHolder,
                Picture(Art.Get("wheel_rim")),
                m_BorderHolder),
            Icon("wheel_hub", 220),
            m_WheelTicker = Picture(Art.Get("wheel_ticker")).Sized(128, 192).At(Anchor.Top, 0, 16));
        // Swings the ticker about a point 0.68 along its height, about 131 of its 192 units,
        // instead of about its middle.
        m_WheelTicker.Pivot = new Vector2(0.5f, 0.68f);

        // The Spin button and the row with Exit and Spin Again occupy the same place, so only one
        // of them should be active at a time. Spin Again also has a switch of its own inside the
        // row.
        this.With(
            new ScrollerBackground(ScrollerBackground.SectionName.Wheel),
            m_Background = new PexoImage { Fit = ImageFit.Cover },
            new SafeAreaContainer().With(
                wheel.Sized(WheelSize).At(Anchor.Center, 0, 100),
                Banner(Tone.Orange, m_Title = Label(size: TextSize.Huge)).Sized(860, 170).At(Anchor.Top, 0, -70),
                m_Spin = MainButton("Spin").CenteredAt(Anchor.Bottom, 0, 220).With(new Pulse()),
                m_Buttons = Row(Gap.L,
                    m_Exit = Button("Exit", Tone.Red, height: 160).Width(320).Sounding(PexoButton.eButtonSFX.Exit),
                    m_SpinAgain = Button("Spin Again", Tone.Green, "icon_advert", 160).Width(600).With(new Pulse(0.02f)))
                    .CenteredAt(Anchor.Bottom, 0, 220)),
            m_Particle = new Confetti().Hidden());
    }

    /// <summary>Runs from the hub up to its peg on the rim, and turns about the hub.</summary>
    private static PexoImage BorderLine()
    {
        var line = Picture(Art.Get("wheel_spoke")).Sized(48, 470).At(Anchor.Center);
        line.Pivot = Anchor.Bottom;
        return line;
    }
}
