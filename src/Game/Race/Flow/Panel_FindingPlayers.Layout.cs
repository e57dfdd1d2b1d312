/*
 * Builds the column of cup details, title with counter pill, and player list over a backdrop;
 * SetPlayerCount later writes into the text and scales the pill around it.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_FindingPlayers
{
    /// <summary>
    /// Goes to the base class and into the height of the list below. Both must use the same figure,
    /// or the view would no longer fit a whole number of rows and their gaps.
    /// </summary>
    private const float RowHeight = 204;
    private const int RowsInView = 6;

    private readonly PexoText m_TxtPlayerCount;
    private readonly Widget m_Counter;

    public Panel_FindingPlayers()
        : base(RowHeight, Gap.S)
    {
        this.With(
            new Backdrop(),
            new Sunburst(2400, 0.22f).CenteredAt(Anchor.Center, 0, 700),
            Column(Gap.L,
                m_CupInfo.Sized(940, 220),
                Row(Gap.M,
                    Label("Finding Players", TextSize.Title),
                    m_Counter = Pill(Tone.Yellow, m_TxtPlayerCount = Label(size: TextSize.Title), 96).Width(190)).Height(100),
                m_PlayersScrollRect.Height(RowsInView * (RowHeight + Gap.S))));
    }
}
