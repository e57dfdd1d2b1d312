/*
 * Puts the list of unlocks and a tick on a purple card, and hides the whole card when the first
 * reward unlocks nothing that the list can show.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A segment that unlocks gear, a challenge or a feature.</summary>
public sealed class LadderUnlockObject : LadderUnlockingObject
{
    private readonly Widget m_Card;

    public LadderUnlockObject(SegmentShape shape) : base(shape) => m_Card = Body.Add(Tile(Tone.Purple,
        Unlocks.Inset(Gap.M, Gap.M, Gap.M, Gap.L),
        Tick().CenteredAt(Anchor.BottomRight, -Gap.L, Gap.XL)).DockTop(-Gap.XS));

    public void Initialise(List<RewardData> rewards) => m_Card.Active = Unlocks.ShowUnlock(rewards);
}
