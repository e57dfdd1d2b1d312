namespace Zolt.Game;

/// <summary>An event that has just been unlocked.</summary>
public sealed class Reward_Challenge : Reward_Base
{
    // A press on the banner is a tap on the screen, like any other.
    private readonly Cell_Event m_EventCell = new() { IgnoresInput = true };

    public Reward_Challenge() => LayOutCentred(m_EventCell, 960, 360);

    public void SetupChallenge(string title, string subTitle, Sprite? sprite)
    {
        m_EventCell.SetTitle(title);
        m_EventCell.SetSubTitle(subTitle);
        m_EventCell.SetBackgroundImage(sprite);
    }

    protected override Sequence GetEnterSequence() => GetCentredEnterSequence();
}
