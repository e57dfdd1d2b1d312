namespace Zolt.Game;

/// <summary>The way to the skins, and a slot for each emoji of the character's set.</summary>
public sealed partial class Panel_Customisation : Panel
{
    public Action? OnChangeSkin { get; set; }

    public List<Cell_EmojiShop> EmojiCells { get; } = [];

    public override void Initialise() => m_BtnChangeSkin.AddAction(() => OnChangeSkin?.Invoke());

    public void SetSkinIcon(Sprite? icon) => m_BtnChangeSkin.SetIcon(icon ?? Art.Get(SkinIcon));

    public void WiggleEmojis()
    {
        m_EmojisTop.RebuildLayout();
        m_EmojisBottom.RebuildLayout();
        EmojiCells.PopInOneByOne();
    }
}
