/*
 * Lays out the bar with the back button and title, the full-screen continue button and the jump
 * button, which sits just above the bar's height.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_Ladder
{
    private const float BarHeight = 180;

    private readonly Widget m_BackBar;
    private readonly PexoButton m_BtnExit;
    private readonly PexoButton m_BtnFullScreen;
    private readonly PexoButton m_BtnJump;
    /// <summary>
    /// The picture points right and is turned a quarter, so mirroring its X scale swaps up and
    /// down.
    /// </summary>
    private readonly Widget m_JumpIcon;

    public Panel_Ladder() => this.With(
        m_BackBar = Bar(
            m_BtnExit = BackButton().At(Anchor.Left, Gap.Margin),
            Row(Gap.S, Icon("icon_trophy", 96), Label("League Ladder", TextSize.Title)).At(Anchor.Center, Gap.XL)),
        m_BtnFullScreen = TapArea("Continue", Bar(new ContinueHint().CenteredAt(Anchor.Center)))
            .Sounding(PexoButton.eButtonSFX.Continue),
        m_BtnJump = Pressable("Jump", Picture(Shapes.Round(Tone.Yellow)),
                m_JumpIcon = Icon("icon_arrow_right", 84).At(Anchor.Center, 0, Shapes.Lip / 2).Turned(-90))
            .Sized(144).At(Anchor.BottomRight, -Gap.Margin, BarHeight + Gap.M));

    /// <summary>
    /// The title and the continue hint both use this, so they take the same strip at the bottom.
    /// </summary>
    private static Widget Bar(params IEnumerable<Widget> content) =>
        Group(Sheet(Tone.Navy, Gap.XL)).With(content).Height(BarHeight).DockBottom();
}
