/*
 * Shows a gear's icon and level on a background chosen and tinted by rarity. Initialise fills the
 * cell and remembers the gear, which a press then hands to OnPressed.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>
/// A plainer gear cell, with a mark for the equipped one.
/// Kept with the gear cells; every screen shows Cell_Gear instead.
/// </summary>
public sealed class Cell_GearOld : Widget
{
    /// <summary>
    /// Holds one sprite per rarity in order of enum value: plates below Rare, tiles from Rare up.
    /// Initialise indexes it with the rarity's number, so the enum's values must run from 0 without
    /// gaps.
    /// </summary>
    private readonly List<Sprite> m_RarityBackgrounds =
    [
        .. Enum.GetValues<eRarity>().Select(rarity => rarity < eRarity.Rare ? Shapes.Plate(Tone.Tintable) : Shapes.Tile(Tone.Tintable)),
    ];

    private readonly Widget m_Equipped;
    private readonly PexoImage m_ImgBg;
    private readonly PexoImage m_ImgFillBg;
    private readonly PexoImage m_ImgIcon;
    private readonly PexoText m_TxtLevel;
    private Gear? m_Gear;

    public Cell_GearOld() => Add(Pressable("Button",
        m_ImgBg = Picture(),
        m_ImgIcon = Picture().Inset(Gap.M, Gap.M, Gap.M, 88),
        m_ImgFillBg = Pill(Tone.Tintable, m_TxtLevel = Label(size: TextSize.Small)).DockBottom(Gap.M, Gap.S),
        m_Equipped = Icon("icon_tick", 64).At(Anchor.TopRight).Hidden())).AddAction(OnBtnPress);

    public Action<Gear?>? OnPressed { get; set; }

    public void Initialise(Gear gear)
    {
        m_Gear = gear;
        m_ImgBg.Color = m_ImgFillBg.Color = Rarity.GetColor(gear.Rarity);
        m_ImgBg.Sprite = m_RarityBackgrounds[(int)gear.Rarity];
        m_ImgIcon.Sprite = gear.Icon;
        m_TxtLevel.Text = $"Lvl {gear.Level}";
    }

    public void SetEquipped(bool equipped) => m_Equipped.Active = equipped;

    /// <summary>
    /// Passes null if the cell is pressed before Initialise.
    /// </summary>
    public void OnBtnPress() => OnPressed?.Invoke(m_Gear);
}
