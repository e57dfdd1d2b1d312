/*
 * Builds the experience screen as the children of one tap area: backdrop, level badge, banner,
 * bar, earned text and hint. The widgets that the other half of the class animates are assigned
 * inside the argument list, so they are set before the button that holds them.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public sealed partial class Panel_ExpReward
{
    private readonly PexoButton m_BtnNext;
    private readonly Widget m_Level;
    private readonly GearProgressBar m_ExpProgress = new(height: 110, hasArrow: false) { EmptyColour = BarColor(Tone.Yellow) };
    private readonly PexoText m_TxtEarned;
    private readonly Widget m_TxtTapToContinue;

    public Panel_ExpReward() => m_BtnNext = Add(TapArea("Next",
        new Backdrop(),
        m_Level = LevelBadge().CenteredAt(Anchor.Center, 0, 190),
        Banner(Tone.Yellow, Label("Experience", TextSize.Title)).Width(760).At(Anchor.Top, 0, -Gap.XL),
        m_ExpProgress.Width(820).At(Anchor.Center, Gap.M, -330).With(Icon("icon_xp", 170).CenteredAt(Anchor.Left)),
        m_TxtEarned = Label(size: TextSize.Huge).Colored(Tone.Yellow.Top).At(Anchor.Center, 0, -520),
        m_TxtTapToContinue = Group(Label("Tap to Continue", TextSize.Title).With(new Pulse())).CenteredAt(Anchor.Bottom, 0, 120)));

    /// <summary>
    /// Initialised before the constructor body runs, which LevelBadge relies on when it places this
    /// label in the badge.
    /// </summary>
    public PexoText TxtLevel { get; } = Label(size: 220);

    private Widget LevelBadge() => Group(
        new Sunburst(1800),
        Icon("laurel", 760),
        Picture(Shapes.Round(Tone.Purple)).Sized(500),
        Label("Level", TextSize.Title).At(Anchor.Center, 0, 130),
        TxtLevel.Sized(360, 260).At(Anchor.Center, 0, -10)).Sized(760);
}
