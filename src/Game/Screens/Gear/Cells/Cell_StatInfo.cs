using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>
/// A stat's icon, name and value on one line.
/// Kept with the gear cells; the reward screen shows a stat with Cell_Stat instead.
/// </summary>
public sealed class Cell_StatInfo : Widget
{
    private readonly List<Sprite> m_Icons = [.. Stats.CoreStats.Select(stat => Art.Get(GearView.StatIcon(stat.ToLowerInvariant())))];
    private readonly PexoImage m_ImgIcon;
    private readonly PexoText m_TxtTitle;
    private readonly PexoText m_TxtValue;

    public Cell_StatInfo() =>
        Add(Well(Row(Gap.S, m_ImgIcon = Icon(56), m_TxtTitle = InkLabel().Aligned(Anchor.Left).Grow(), m_TxtValue = InkLabel())));

    public void SetIcon(string id) => m_ImgIcon.Sprite = m_Icons.FindLast(sprite => sprite.Name == id) ?? m_ImgIcon.Sprite;

    public void SetTitle(string text) => m_TxtTitle.Text = text;

    public void SetValue(string text) => m_TxtValue.Text = text;
}
