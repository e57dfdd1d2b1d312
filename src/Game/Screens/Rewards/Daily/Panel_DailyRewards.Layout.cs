/*
 * Lays out the daily rewards screen as a backdrop and, over it, a body holding the heading, the
 * card of days, the banner, the timer and the two buttons. The other half of the class fills these
 * widgets and switches them on and off.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public sealed partial class Panel_DailyRewards
{
    private const float DayHeight = 320;

    /// <summary>
    /// Only the last cell is wide, because Days gives it a row to itself.
    /// </summary>
    private readonly Cell_DailyReward[] m_Rewards =
        [.. Enumerable.Range(1, DaysShown).Select(day => new Cell_DailyReward(isWide: day == DaysShown))];

    private readonly PexoTimer m_Timer = Timer(Label(size: TextSize.Body));
    /// <summary>
    /// The whole pill, so that hiding it takes the label away along with the time.
    /// </summary>
    private readonly Widget m_TimerObj;
    private readonly PexoButton m_BtnCollect;
    private readonly PexoButton m_BtnClose;

    public Panel_DailyRewards() => this.With(
        new Backdrop(Tone.Purple),
        Body = Group(
            Heading().At(Anchor.Center, 0, 760),
            Card(Days().Padded(new Edges(Top: Gap.XL))).Sized(1008, 1148).At(Anchor.Center, 0, 0),
            Banner(Tone.Orange, Label("Daily Rewards", TextSize.Title)).Width(720).At(Anchor.Center, 0, 574),
            m_TimerObj = Pill(Tone.Navy, Row(Gap.S, Label("Next reward"), m_Timer), 88).At(Anchor.Center, 0, -644),
            m_BtnCollect = MainButton("Collect").At(Anchor.Center, 0, -740).With(new Pulse()),
            m_BtnClose = MainButton("Close", Tone.Red).Sounding(PexoButton.eButtonSFX.Exit).At(Anchor.Center, 0, -800)));

    /// <summary>
    /// Leaves out the backdrop, so the screen can slide this in while the backdrop stays put.
    /// </summary>
    public Widget Body { get; }

    private static Widget Heading() => Group(
        new Sunburst(1100),
        Icon("currency_coin_4", 220).At(Anchor.Center, -230, -50),
        Icon("currency_gem_3", 220).At(Anchor.Center, 230, -50),
        Icon("icon_gift", 300).With(new Pulse(0.03f, 2)));

    /// <summary>
    /// The first six days form two rows of three and the seventh fills a third row of the same
    /// height.
    /// </summary>
    private LineLayout Days() => Column(Gap.M, Grid(3, DayHeight, Gap.M, m_Rewards[..^1]), m_Rewards[^1].Height(DayHeight));
}
