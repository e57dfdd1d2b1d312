using static Zolt.Game.Kit;

namespace Zolt.Game;

/// <summary>An animated emoji on a tinted background.</summary>
public class Cell_Emoji : Widget
{
    private const float ScaleInSeconds = 0.35f;

    private readonly PexoImage m_ImgBackground;
    private readonly SpritePlayer m_SpritePlayer = new();

    /// <param name="background">A white shape; a tile when none is given.</param>
    public Cell_Emoji(Sprite? background = null)
    {
        m_SpritePlayer.AnchorMin = new Vector2(0.06f, 0.09f);
        m_SpritePlayer.AnchorMax = new Vector2(0.94f, 0.97f);
        Face = Add(Group(m_ImgBackground = Picture(background ?? Shapes.Tile(Tone.Tintable)), m_SpritePlayer));
    }

    public bool ScaleInOnStart { get; init; }

    /// <summary>The scale to grow to. The default turns canvas units into metres; on a canvas, use 1.</summary>
    public float MaxScaleSize { get; init; } = 0.005f;

    /// <summary>The background and the emoji together.</summary>
    protected Widget Face { get; }

    public void Initialise(EmojiData emojiData, Action? onFinished)
    {
        Name = emojiData.Id;
        m_SpritePlayer.OnFinishedPlaying = onFinished;
        if (emojiData.SpriteSheet is { } sheet)
        {
            m_SpritePlayer.Initialise(sheet, emojiData.Duration, emojiData.FramesOnX, emojiData.FramesOnY, emojiData.TotalFrames);
        }
    }

    public void Initialise(EmojiData emojiData, Color backgroundColor, Action? onFinished)
    {
        m_ImgBackground.Color = backgroundColor;
        Initialise(emojiData, onFinished);
    }

    /// <summary>With -1, it never stops.</summary>
    public void Play(int loops) => m_SpritePlayer.Play(loops);

    public void SetFrame(int frame) => m_SpritePlayer.SetFrame(frame);

    protected override void OnStart()
    {
        if (ScaleInOnStart)
        {
            LocalScale = Vector3.Zero;
            this.TweenScale(MaxScaleSize, ScaleInSeconds).WithEase(Ease.OutBounce);
        }
    }
}
