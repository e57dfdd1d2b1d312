/*
 * Moves the UV rectangle of ImgSprite over a sheet, one frame each time the timer reaches the
 * frame length. Initialise has to come before playing, since it sets the grid, the frame count and
 * the frame length. Starting goes through SetFrame, and from then on OnUpdate calls Advance, which
 * picks the next frame, another loop or the end.
 */
namespace Tolvenak.Common.Runtime;

/// <summary>Plays a sheet of equal frames, numbered row by row from its top left.</summary>
public sealed class SpritePlayer : Widget
{
    public const int Endless = -1;

    public Action? OnFinishedPlaying;

    private int m_XFrames = 1;
    private int m_TotalFrames;
    private float m_FrameLength;
    private int m_Loops = Endless;
    private int m_CurrentLoop;
    private int m_CurrentFrame;
    private float m_Timer;

    public SpritePlayer() => Add(ImgSprite);

    public Image ImgSprite { get; } = new();

    public bool IsPlaying { get; private set; }

    public float FrameWidth { get; private set; }
    public float FrameHeight { get; private set; }

    /// <summary>Takes a sheet without starting to play it.</summary>
    public void Initialise(Sprite sprite, float duration, int xFrames, int yFrames, int totalFrames)
    {
        (m_XFrames, m_TotalFrames, m_FrameLength) = (xFrames, totalFrames, duration / totalFrames);
        (FrameWidth, FrameHeight) = (sprite.Size.X / xFrames, sprite.Size.Y / yFrames);
        ImgSprite.Sprite = sprite;
        // Sets only the size of one cell, which Show multiplies by column and row to find the
        // position.
        ImgSprite.UVRect = new Rect(ImgSprite.UVRect.Min, new Vector2(1f / xFrames, 1f / yFrames));
    }

    public void Play(int loops = Endless) => PlayFromFrame(0, loops);

    public void PlayFromFrame(int frameToPlay, int loops)
    {
        SetFrame(frameToPlay);
        m_Loops = loops;
        // Has to come after SetFrame, which clears it.
        IsPlaying = true;
    }

    /// <summary>Stops on a frame.</summary>
    public void SetFrame(int frame)
    {
        IsPlaying = false;
        m_CurrentLoop = 0;
        Show(frame);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        m_Timer += Time.Delta;
        if (m_Timer >= m_FrameLength)
        {
            Advance();
        }
    }

    private void Advance()
    {
        // With 2 loops, the first end of the sheet raises m_CurrentLoop to 1 and starts over, and
        // the second raises it to 2 and stops on the last frame.
        if (m_CurrentFrame + 1 < m_TotalFrames)
        {
            Show(m_CurrentFrame + 1);
        }
        else if (++m_CurrentLoop < m_Loops || m_Loops == Endless)
        {
            Show(0);
        }
        else
        {
            // Cleared before the callback, so that a listener can call Play again and have it
            // last.
            IsPlaying = false;
            OnFinishedPlaying?.Invoke();
        }
    }

    private void Show(int frame)
    {
        (m_CurrentFrame, m_Timer) = (frame, 0);
        var (row, column) = Math.DivRem(frame, m_XFrames);
        var uv = ImgSprite.UVRect;
        // Rows count down while Y counts up: on a sheet of 4 by 2, frame 5 is row 1, column 1, so
        // X is 0.25 and Y is 1 - 0.5 - 0.5 = 0.
        ImgSprite.UVRect = uv with { X = uv.Width * column, Y = 1 - uv.Height - uv.Height * row };
    }
}
