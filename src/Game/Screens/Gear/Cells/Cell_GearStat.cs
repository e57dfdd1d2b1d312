/*
 * Shows an icon, a title, a value and an optional extra on one line. The whole line is a button
 * that ignores input until SetTooltip supplies a text; a press then spawns that tooltip above the
 * cell.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>One line about a gear, such as its speed on a terrain. Pressing it explains it.</summary>
public sealed class Cell_GearStat : Widget
{
    private static readonly string[] s_IconNames =
    [
        "icon_stat_run", "icon_stat_climb", "icon_stat_fly", "icon_stat_smash",
        "icon_uses", "icon_distance", "icon_charge", "icon_lock",
    ];

    /// <summary>
    /// SetIcon searches these by sprite name, so a new icon must be added to s_IconNames before it
    /// can be shown.
    /// </summary>
    private readonly List<Sprite> m_Sprites = [.. s_IconNames.Select(Art.Get)];
    private readonly PexoImage m_ImgIcon;
    private readonly PexoText m_TxtTitle;
    private readonly PexoText m_TxtValue;
    private readonly PexoText m_TxtExtra;
    private readonly PexoButton m_Btn;
    private string m_Tooltip = "";

    public Cell_GearStat(float height, float textSize)
    {
        this.Height(height).Add(m_Btn = Pressable("Button",
            Picture(Shapes.Flat).Tinted(Palette.Well),
            Row(Gap.S,
                m_ImgIcon = Icon(height * 0.74f),
                m_TxtTitle = InkLabel(size: textSize).Aligned(Anchor.Left).Grow(),
                m_TxtValue = InkLabel(size: textSize),
                m_TxtExtra = InkLabel(size: textSize).Colored(Palette.Good).Hidden()).Inset(left: Gap.S, right: Gap.M)));
        m_Btn.IgnoresInput = true;
    }

    /// <summary>
    /// An unknown name keeps the current icon.
    /// </summary>
    public void SetIcon(string name) => m_ImgIcon.Sprite = m_Sprites.FindLast(sprite => sprite.Name == name) ?? m_ImgIcon.Sprite;

    public void SetTitle(string text) => m_TxtTitle.Text = text;

    /// <summary>
    /// The colour follows the text's first character: "-5" gets the bad colour, while "5" and an
    /// empty text get the normal ink.
    /// </summary>
    public void SetValue(string text) =>
        (m_TxtValue.Text, m_TxtValue.Color) = (text, text.StartsWith('-') ? Palette.Bad : Palette.Ink);

    public void SetExtra(bool visible, string text) => (m_TxtExtra.Active, m_TxtExtra.Text) = (visible, text);

    /// <summary>
    /// May be called again to change the text, since OnBtn reads m_Tooltip at the time of the
    /// press.
    /// </summary>
    public void SetTooltip(string text)
    {
        m_Tooltip = text;
        m_Btn.IgnoresInput = false;
        m_Btn.SetAction(OnBtn);
    }

    private void OnBtn() => GameServices.TooltipSpawner.SpawnTooltip(m_Tooltip, Position, TooltipSpawner.eDirection.Above);
}
