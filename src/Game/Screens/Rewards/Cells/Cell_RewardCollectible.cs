using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A reward that is ticked once it has been collected. For lists of rewards to collect; no screen has one yet.</summary>
public sealed class Cell_RewardCollectible : Cell_Reward
{
    private readonly Widget m_Checkmark;

    public Cell_RewardCollectible() => m_Checkmark = Add(Icon("icon_tick", 72).CenteredAt(Anchor.TopRight, -Gap.S, -Gap.S).Hidden());

    public void SetCheckmark(bool active) => m_Checkmark.Active = active;
}
