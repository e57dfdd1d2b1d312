/*
 * Builds the events screen from a background and a scrolling column that starts below the top bar,
 * padded so that its last cell can clear the bottom bar.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_Events
{
    private const float StandardCellHeight = 540;
    private const float WheelCellHeight = 350;

    private readonly LineLayout m_CellParent = Column(Gap.S).Padded(new Edges(Gap.Margin, 0, Gap.Margin, MenuBars.Bottom + Gap.M));

    public Panel_Events() => this.With(
        new ScrollerBackground(ScrollerBackground.SectionName.Event),
        new SafeAreaContainer().With(Scroll(m_CellParent).Inset(top: MenuBars.Top)));
}
