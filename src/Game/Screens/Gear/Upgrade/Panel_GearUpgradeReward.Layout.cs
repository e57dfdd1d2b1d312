/*
 * Lays out the level-up card: backdrop, sunburst, confetti, icon, title, progress bar, level
 * banner, stat comparison and a tap area. The constructor only places the widgets; the setters in
 * the other half of the class fill them, and AnimateIn hides and then reveals them.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_GearUpgradeReward
{
    /// <summary>
    /// Shared by the sunburst, the glow and the icon, so that they stay concentric when it changes.
    /// </summary>
    private const float IconY = 230;
    /// <summary>
    /// The progress bar and the level banner both sit here, so AnimateIn has to shrink the bar away
    /// as the banner pops in.
    /// </summary>
    private const float LevelY = -190;

    private readonly Backdrop m_ImgBg;
    /// <summary>
    /// Starts hidden; AnimateIn switches it on together with the level banner.
    /// </summary>
    private readonly Confetti m_Confetti;
    /// <summary>
    /// The pulse is attached to the group around this icon, so AnimateIn can scale the icon itself
    /// without both acting on one widget.
    /// </summary>
    private readonly PexoImage m_ImgIcon;
    private readonly PexoText m_TxtTitle;
    private readonly Widget m_Level;
    private readonly PexoText m_TxtLevel;
    private readonly GearProgressBar m_ProgressBar;
    private readonly Widget m_UpgradeArea;
    private readonly Widget m_Arrow;
    private readonly Widget m_TxtTapToContinue;
    private readonly Cell_GearStat m_OldStat;
    private readonly Cell_GearStat m_NewStat;
    private readonly PexoButton m_BtnFullScreen;

    // The arrow is drawn pointing left because it pops in mirrored.
    public Panel_GearUpgradeReward() => this.With(
        m_ImgBg = new Backdrop(),
        new Sunburst(1700, strength: 0.45f).CenteredAt(Anchor.Center, 0, IconY),
        m_Confetti = new Confetti().Hidden(),
        Picture(Shapes.Glow).Faded(0.7f).Sized(900).CenteredAt(Anchor.Center, 0, IconY),
        Group(m_ImgIcon = Icon(560)).Sized(560).CenteredAt(Anchor.Center, 0, IconY).With(new Pulse(0.03f, 2)),
        m_TxtTitle = Label(size: TextSize.Huge).Sized(1000, 140).CenteredAt(Anchor.Center, 0, 660),
        m_ProgressBar = new GearProgressBar(height: 96).Width(620).CenteredAt(Anchor.Center, 0, LevelY),
        m_Level = Banner(Tone.Card, m_TxtLevel = Label(size: TextSize.Huge)).Sized(560, 170).CenteredAt(Anchor.Center, 0, LevelY),
        m_UpgradeArea = Plate(Tone.Navy, Row(Gap.S,
            m_OldStat = new Cell_GearStat(112, TextSize.Body).Grow(),
            m_Arrow = Icon("icon_arrow_left", 72),
            m_NewStat = new Cell_GearStat(112, TextSize.Body).Grow()).Inset(Gap.M, 0, Gap.M, Shapes.Lip))
            .Sized(1008, 184).CenteredAt(Anchor.Center, 0, -430),
        m_TxtTapToContinue = new ContinueHint().CenteredAt(Anchor.Bottom, 0, 190),
        m_BtnFullScreen = TapArea("Continue"));
}
