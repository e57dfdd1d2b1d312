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

    /// <summary>An idle slot shows no header while another slot trains; it greys and says that it waits its turn.</summary>
    public void HeaderActive(bool value)
    {
        m_Header?.Active = value;
        if (m_Waiting != null && m_Tile != null)
        {
            m_Waiting.Active = !value;
            m_Tile.Sprite = Shapes.Tile(value ? Tone.Purple : Tone.Grey);
        }
    }

    public void SetTopTxt(string text) => m_TxtTop.Text = text;

    public void SetBotTxt(string text) => m_TxtBot.Text = text;

    public void SetTimer(TimeSpan time) => m_Timer.SetTime(time);
}
