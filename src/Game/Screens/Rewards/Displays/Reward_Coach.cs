using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>A training token, and the stat points that training with it can bring.</summary>
public sealed class Reward_Coach : Reward_Base
{
    private readonly PexoImage m_ImgIcon = Icon(104);
    private readonly PexoText m_TxtValue = InkLabel(size: TextSize.Title);

    public Reward_Coach()
    {
        LayOutSideBySide(Reward, Row(Gap.M, m_ImgIcon, m_TxtValue));
        SetBarTitle("Train to gain", Tone.Blue.Top);
    }

    public void SetValue(string text) => m_TxtValue.Text = text;

    public void SetIcon(Sprite? icon) => m_ImgIcon.Sprite = icon;
}
