namespace Zolt.Game;

/// <summary>The matchmaking screen: the field fills up, row by row.</summary>
public sealed partial class Panel_FindingPlayers : PlayerListPanel
{
    public void SetPlayerCount(string text)
    {
        m_TxtPlayerCount.Text = text;
        m_Counter.KillTweens();
        m_Counter.LocalScale = new Vector3(1.25f);
        m_Counter.TweenScale(1, 0.25f).WithEase(Ease.OutBack);
    }
}
