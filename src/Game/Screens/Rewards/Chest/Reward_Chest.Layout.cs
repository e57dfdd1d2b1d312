/*
 * Builds the chest's widgets as three separate groups: the light behind it, the chest itself, and
 * the shine and flash at its mouth. Being separate, the light can grow while the chest rattles.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public sealed partial class Reward_Chest
{
    private const float Floor = -290;
    /// <summary>
    /// Shared by the glow and the mouth group, so that light and sparkles come from one point, 240
    /// above Floor.
    /// </summary>
    private const float MouthY = -50;

    private readonly Widget m_Light;
    private readonly PexoImage m_Glow;
    /// <summary>
    /// Its parent group stands at Floor, so it rests at (0, 0) and the animations can return it to
    /// zero.
    /// </summary>
    private readonly Widget m_Moveable;
    private readonly PexoImage m_ImgChest;
    /// <summary>
    /// Its centre is 230 up and it is 460 tall, so its lower edge falls exactly on Floor.
    /// </summary>
    private readonly UIChestHandler m_3DChest;
    private readonly Widget m_Mouth;
    private readonly PexoImage m_Shine;
    private readonly PexoImage m_Flash;

    // What moves is scaled and turned about the chest's feet.
    public Reward_Chest() => this.With(
        m_Light = Group(
            Picture(Shapes.Glow).Tinted(Tone.Blue.Bottom).Sized(2400),
            new Sunburst(2200) { Color = Tone.Blue.Top.WithAlpha(0.45f) },
            m_Glow = Picture(Shapes.Glow).Sized(1150).At(Anchor.Center, 0, MouthY),
            new PexoImage(Shapes.Glow) { Fit = ImageFit.Stretch, Color = Palette.Ink }
                .Sized(980, 260).At(Anchor.Center, 0, Floor - 20)).SpillingIntoBars(),
        Group(
            m_Moveable = Group(
                m_ImgChest = Picture().Sized(660).CenteredAt(Anchor.Center, 0, 260),
                m_3DChest = new UIChestHandler().Sized(640, 460).CenteredAt(Anchor.Center, 0, 230))).At(Anchor.Center, 0, Floor),
        m_Mouth = Group(
            m_Shine = Picture(Shapes.Glow).Tinted(Tone.Yellow.Top.WithAlpha(0.22f)).Sized(560).Faded(0).With(new Pulse(0.12f)),
            m_Flash = Picture(Shapes.Glow).Sized(2600).Faded(0)).At(Anchor.Center, 0, MouthY).SpillingIntoBars());
}
