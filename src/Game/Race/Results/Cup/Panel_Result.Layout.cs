/*
 * Places the medal above the centre, the reward card below it and a tap area for moving on. The
 * three loose stars are added last, so they are drawn over the card they fly to. All of it is laid
 * out at full size here; Initialise then shrinks away what is to appear later.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

public partial class Panel_Result
{
    private readonly Widget[] m_Stars = [FlyingStar(-1), FlyingStar(0), FlyingStar(1)];
    private readonly PositionDisplay m_Position;
    private readonly Widget m_RewardArea;
    private readonly Widget m_StarTarget;
    private readonly GearProgressBar m_StarProgress;
    private readonly Cell_Reward m_RewardCell;
    private readonly Widget m_Collected;
    private readonly PexoText m_TxtTapToContinue;
    private readonly PexoButton m_BtnNext;

    public Panel_Result()
    {
        this.With(
            m_Position = new PositionDisplay(360).CenteredAt(Anchor.Center, 0, 720),
            m_RewardArea = Card(Row(Gap.M,
                m_StarTarget = Icon("icon_star", 120),
                m_StarProgress = new GearProgressBar(72, hasArrow: false).Grow(),
                Group(m_RewardCell = new Cell_Reward(), m_Collected = Icon("icon_tick", 130)).Sized(190)))
                .Width(920).CenteredAt(Anchor.Center, 0, -590),
            m_TxtTapToContinue = Label("Tap to continue", TextSize.Title).CenteredAt(Anchor.Bottom, 0, 120),
            m_BtnNext = TapArea("Next"));
        this.With(m_Stars);
    }

    /// <summary>
    /// Uses the mesh panel's spacing and height, so each flying star starts exactly over the star
    /// it seems to leave: -1 gives X -250, 0 the middle and 1 gives 250.
    /// </summary>
    private static Widget FlyingStar(int fromMiddle) =>
        Icon("icon_star", 180).CenteredAt(Anchor.Center, fromMiddle * Panel_ResultMeshes.StarSpacing, Panel_ResultMeshes.StarsY);
}
