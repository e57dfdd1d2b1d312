/*
 * Draws one reward as layers: a coloured tile, a glow, a picture and an amount. The picture is
 * either a still icon or a sprite player, and SetIcon and SetupSpritePlayer each switch one on and
 * the other off, so the last call wins. The margin methods adjust both, whichever is showing. The
 * amount's size follows the cell's height through OnSizeChanged, so callers only size the cell.
 */
using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>One reward: its picture and amount on a tile of its rarity's colour. It fits whatever size it is given.</summary>
public partial class Cell_Reward : Widget
{
    private const float AmountShareOfHeight = 0.22f;

    private readonly PexoImage m_ImgBg;
    private readonly PexoImage m_ImgOverlay;
    private readonly PexoImage m_ImgIcon;
    private readonly SpritePlayer m_SpritePlayer;
    private readonly PexoText m_TxtAmount;
    /// <summary>
    /// Null until SetupProgress first needs it.
    /// </summary>
    private GearProgressBar? m_ProgressBar;

    public Cell_Reward() => this.With(
        m_ImgBg = Tile(Tone.Grey),
        m_ImgOverlay = Picture(Shapes.Glow).Tinted(Color.White.WithAlpha(0.6f)).Inset(Gap.XS, Gap.XS, Gap.XS, Gap.S),
        m_ImgIcon = new PexoImage { AnchorMin = new(0.1f, 0.2f), AnchorMax = new(0.9f, 0.92f) },
        m_SpritePlayer = new SpritePlayer().Hidden(),
        m_TxtAmount = Label());

    private Image SpritePlayerImg => m_SpritePlayer.ImgSprite;

    public static void FitToSize(Cell_Reward reward, float offsetLeft, float offsetRight, float offsetTop, float offsetBottom)
    {
        // Inset takes left, top, right, bottom, while this method takes left, right, top, bottom,
        // hence the changed order. The sprite player uses offsetLeft alone, so uneven margins
        // shape only the icon.
        reward.m_ImgIcon.Inset(offsetLeft, offsetTop, offsetRight, offsetBottom);
        reward.SpritePlayerImg.Inset(offsetLeft);
    }

    public void FitToSize(float offsetLeft, float offsetRight, float offsetTop, float offsetBottom) =>
        FitToSize(this, offsetLeft, offsetRight, offsetTop, offsetBottom);

    /// <summary>Sets the picture's margins from the anchors that it has.</summary>
    public void ResizeImage(float left, float right, float top, float bottom)
    {
        // Offsets run from the anchors towards the upper right, so right and top are negated to
        // move inwards. Left 10, right 10, top 4 and bottom 6 give (10, 6) and (-10, -4).
        m_ImgIcon.SetOffsets(new Vector2(left, bottom), new Vector2(-right, -top));
        SpritePlayerImg.SetOffsets(m_ImgIcon.OffsetMin, m_ImgIcon.OffsetMax);
    }

    public void SetIcon(Sprite? sprite)
    {
        // A null sprite still makes the icon the active picture and hides the sprite player.
        m_ImgIcon.Sprite = sprite;
        (m_ImgIcon.Active, m_SpritePlayer.Active) = (true, false);
    }

    public void SetAmount(string text) => m_TxtAmount.Text = text;

    /// <summary>
    /// Swaps in a tile sprite made for the colour's tone rather than tinting the present one.
    /// </summary>
    public void SetBgColour(Color colour) => m_ImgBg.Sprite = Shapes.Tile(Tone.From(colour));

    public void ShowBg(bool show) => m_ImgBg.Active = m_ImgOverlay.Active = show;

    /// <summary>Plays a sprite sheet endlessly in place of the icon.</summary>
    public void SetupSpritePlayer(Sprite sprite, float duration, int xFrames, int yFrames, int totalFrames)
    {
        m_SpritePlayer.Initialise(sprite, duration, xFrames, yFrames, totalFrames);
        (m_ImgIcon.Active, m_SpritePlayer.Active) = (false, true);
        m_SpritePlayer.Play();
    }

    /// <summary>The cell has no bar until this is called. It hangs just below the tile.</summary>
    public void SetupProgress(int current, int max)
    {
        // The bar is created once; later calls only change its fill.
        m_ProgressBar ??= Add(new GearProgressBar(44).DockBottom(-Gap.L, Gap.XS));
        m_ProgressBar.SetFill(current, max);
    }

    protected override void OnSizeChanged()
    {
        // A cell 300 high gets a font size of 66, and a small one stops at TextSize.Tiny to stay
        // readable. The size is set first because the label's height comes from it: 66 * 1.4 =
        // 92.4, placed 18 above the bottom edge.
        m_TxtAmount.FontSize = Math.Max(TextSize.Tiny, MathF.Round(Size.Y * AmountShareOfHeight));
        m_TxtAmount.Height(m_TxtAmount.FontSize * 1.4f).DockBottom(Size.Y * 0.06f, Gap.XS);
    }
}
