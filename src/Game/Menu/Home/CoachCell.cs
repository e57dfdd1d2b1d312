namespace Zolt.Game;

/// <summary>One training slot. Which parts it has depends on whether it is empty, idle, training or complete.</summary>
public sealed partial class CoachCell : PexoButton
{
    private int m_Index;

    /// <summary>Gets the slot's index and its place on the screen.</summary>
    public Action<int, Vector3>? OnPressed { get; set; }

    public void SetupCell(int index, Color rarityPrimary, Sprite? coachSprite)
    {
        m_Index = index;
        SetAction(() => OnPressed?.Invoke(m_Index, Position));
        m_ImgBg?.Color = rarityPrimary;
        m_ImgCoach?.Sprite = coachSprite;
    }

    public void HeaderActive(bool value) => m_Header?.Active = value;

    public void SetTopTxt(string text) => m_TxtTop.Text = text;

    public void SetBotTxt(string text) => m_TxtBot.Text = text;

    public void SetTimer(TimeSpan time) => m_Timer.SetTime(time);
}
