namespace Zolt.Game;

/// <summary>A challenge's track of rewards, with a stamp on each one that has been won.</summary>
public sealed partial class Panel_ChallengeResult : Panel_Placing
{
    public const string StampName = "ImgComplete";

    /// <summary>The window that the reward track shows through.</summary>
    public const string TrackName = "Track";

    public void ShowPosition() => PopIn(PositionDisplay);

    public List<Cell_Reward> SpawnRewards(int amount)
    {
        var cells = new List<Cell_Reward>(amount);
        for (var i = 0; i < amount; i++)
        {
            if (i > 0)
            {
                m_RewardParent.Add(MakeLine());
            }

            cells.Add(m_RewardParent.Add(MakeCell()));
        }

        return cells;
    }

    public void SetRewardOffset(float offset) => m_RewardParent.AnchoredPosition = m_RewardParent.AnchoredPosition with { X = offset };
}
